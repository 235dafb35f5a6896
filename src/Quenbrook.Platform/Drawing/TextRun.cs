using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>The part of a span that lies on one line, placed from the text's top left corner with y pointing down.</summary>
internal sealed class TextRun(TextSpan span, Typeface face, float fontSize, int line)
{
    private SKTextBlob? blob;

    public TextSpan Span => span;

    public float FontSize => fontSize;

    public int Line => line;

    public float Width { get; } = face.Measure(span.Text, fontSize);

    public float X { get; set; }

    public float Baseline { get; set; }

    /// <summary>The glyphs, shaped when they are first drawn.</summary>
    public SKTextBlob Blob => blob ??= face.Shape(span.Text, fontSize) ?? throw new InvalidOperationException("A run is never empty.");

    public void ReleaseGlyphs() => blob?.Dispose();
}
