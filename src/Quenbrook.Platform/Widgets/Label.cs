namespace Quenbrook.Platform.Widgets;

/// <summary>A text. It is as large as its words; given a size or a greatest width, it wraps or shrinks to fit.</summary>
public class Label(string text, TextStyle style) : Node
{
    private TextLayout? layout;
    private Vector2 layoutRoom;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>A colour in place of the style's.</summary>
    public Color? Color { get; set; }

    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The size that the text is drawn at, in the label's own units, after any shrinking to fit.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The text as the player reads it.</summary>
    public virtual string PlainText => Text;

    protected override Vector2 NaturalSize => Layout.Size;

    private protected TextLayout Layout
    {
        get
        {
            var room = new Vector2(GivenWidth ?? MaxWidth, GivenHeight ?? float.PositiveInfinity);
            if (layout is null || room != layoutRoom)
                (layout, layoutRoom) = (TextLayout.Fit(Spans(), Style, room), room);
            return layout;
        }
    }

    /// <summary>The top left corner of the words, which are centred vertically and aligned as the style says.</summary>
    private protected Vector2 TextCorner
    {
        get
        {
            var bounds = Bounds;
            var spare = bounds.Size - Layout.Size;
            return new Vector2(bounds.Min.X + spare.X * (int)Style.Align / 2, bounds.Max.Y - spare.Y / 2);
        }
    }

    protected internal override void Draw(Painter painter) => painter.DrawText(Layout, TextCorner, Color ?? Style.Color);

    private protected virtual IReadOnlyList<TextSpan> Spans() => [new TextSpan(Text)];

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        layout?.ReleaseGlyphs();
        layout = null;
        NotifySizeChanged();
    }
}
