namespace Quenbrook.Platform.Drawing;

/// <summary>A text broken into lines at one type size.</summary>
internal sealed class TextLayout
{
    // Half the height of a capital: it puts digits and capitals in the optical middle of their line.
    private const float BaselineBelowMiddle = 0.357f;
    private const float SmallestSize = 8;

    private readonly float fontSize;
    private readonly float wrapWidth;
    private int line;
    private float penX;

    private TextLayout(IReadOnlyList<TextSpan> spans, TextStyle style, float fontSize, float wrapWidth)
    {
        (Style, this.fontSize, this.wrapWidth) = (style, fontSize, wrapWidth);
        for (var i = 0; i < spans.Count; i++)
            Flow(spans[i]);

        var width = 0f;
        foreach (var run in Runs)
            width = Math.Max(width, run.X + run.Width);
        Size = new Vector2(width, (line + 1) * LineHeight);
        AlignLines();
    }

    public TextStyle Style { get; }

    public List<TextRun> Runs { get; } = [];

    public Vector2 Size { get; }

    /// <summary>The size that the text is set at, after any shrinking to fit.</summary>
    public float FontSize => fontSize;

    public float OutlineWidth => Style.Outline * fontSize;

    public float LineHeight => Style.LineHeight * fontSize;

    /// <summary>The text at its style's size, or as much smaller as it takes to fit the room.</summary>
    public static TextLayout Fit(IReadOnlyList<TextSpan> spans, TextStyle style, Vector2 room)
    {
        var wrapWidth = style.Wraps ? room.X : float.PositiveInfinity;
        var layout = new TextLayout(spans, style, style.Size, wrapWidth);
        while ((layout.Size.X > room.X + 0.5f || layout.Size.Y > room.Y + 0.5f) && layout.fontSize > SmallestSize)
        {
            var shrink = style.Wraps ? 0.95f : Math.Min(room.X / layout.Size.X, room.Y / layout.Size.Y);
            layout = new TextLayout(spans, style, Math.Max(MathF.Floor(layout.fontSize * shrink), SmallestSize), wrapWidth);
        }

        return layout;
    }

    public void ReleaseGlyphs() => Runs.ForEach(static run => run.ReleaseGlyphs());

    private void Flow(TextSpan span)
    {
        var face = span.IsBold ? Typeface.ExtraBold : Style.Face;
        var text = span.Text;
        for (var start = 0; start < text.Length;)
        {
            var end = EndOfLine(text, start, face);
            var breaks = end < text.Length;
            var piece = breaks ? text[start..end].TrimEnd() : text[start..];
            if (piece.Length > 0)
            {
                Runs.Add(new TextRun(span with { Text = piece }, face, fontSize, line) { X = penX });
                penX += Runs[^1].Width;
            }

            if (breaks)
                (line, penX) = (line + 1, 0);
            start = breaks && char.IsWhiteSpace(text[end]) ? end + 1 : end;
        }
    }

    /// <summary>The index of the first letter from <paramref name="start"/> on that does not go on the current line.</summary>
    private int EndOfLine(string text, int start, Typeface face)
    {
        var limit = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
        if (float.IsInfinity(wrapWidth))
            return limit;

        var end = start;
        while (end < limit)
        {
            var wordEnd = text.IndexOf(' ', end + 1, limit - end - 1) is >= 0 and var space ? space : limit;

            // A first word always stays: on an empty line nothing fits it better, and after a tag it may be punctuation.
            var mustStay = end == start && (penX == 0 || char.IsPunctuation(text[start]));
            if (!mustStay && penX + face.Measure(text[start..wordEnd].TrimEnd(), fontSize) > wrapWidth)
                break;
            end = wordEnd;
        }

        return end;
    }

    private void AlignLines()
    {
        var (alignedLine, shift) = (-1, 0f);
        for (var i = Runs.Count - 1; i >= 0; i--)
        {
            var run = Runs[i];
            if (run.Line != alignedLine)
                (alignedLine, shift) = (run.Line, (Size.X - run.X - run.Width) * (int)Style.Align / 2);
            run.X += shift;
            run.Baseline = (run.Line + 0.5f) * LineHeight + BaselineBelowMiddle * fontSize;
        }
    }
}
