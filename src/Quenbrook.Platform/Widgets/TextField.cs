namespace Quenbrook.Platform.Widgets;

/// <summary>One line of text that the player types or pastes into. Of a long text it shows the end.</summary>
public class TextField : Shape, ITextTarget
{
    private const float Padding = 24;
    private const int MostLettersShown = 80;

    private readonly Label words;
    private readonly Shape caret;

    public TextField(TextStyle style, Color background) : base(background)
    {
        BlocksPointer = true;
        Size = new Vector2(400, 88);
        words = new Label("", style with { Wraps = false }) { Dock = Anchors.Left };
        caret = new Shape(style.Color) { Dock = Anchors.Left, Size = new(4, style.Size * 1.2f), Visible = false };
        Add(new Node { Stretch = Stretch.Both, Margins = new(Padding, 0), ClipsChildren = true, Children = { words, caret } });
    }

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = int.MaxValue;

    public bool DigitsOnly { get; init; }

    /// <summary>Called when the player changes the text, not when the code does.</summary>
    public Action<string>? OnChanged { get; set; }

    void ITextTarget.Insert(string text)
    {
        var joined = Text + string.Concat(text.Where(Accepts));
        Edit(joined[..Math.Min(joined.Length, MaxLength)]);
    }

    void ITextTarget.Erase() => Edit(Text[..Math.Max(Text.Length - 1, 0)]);

    protected internal override void OnLateUpdate(float deltaTime)
    {
        var isEmpty = Text.Length == 0;
        words.Text = isEmpty ? Placeholder : Text[Math.Max(Text.Length - MostLettersShown, 0)..];
        words.Alpha = isEmpty ? 0.45f : 1;
        words.X = isEmpty ? 0 : Math.Min(0, Width - 2 * Padding - caret.Width - words.Width);
        caret.X = isEmpty ? 0 : words.X + words.Width;
        caret.Visible = App.Current.Input.Focus == this && App.Current.Clock.RealTime % 1 < 0.6;
    }

    // The typeface has no letter that takes a surrogate pair, and erasing or cutting would leave half of one behind.
    private bool Accepts(char letter) =>
        DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter);

    private void Edit(string text)
    {
        Text = text;
        OnChanged?.Invoke(text);
    }
}
