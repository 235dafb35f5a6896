/*
 * Measures text for line breaking and shapes it for drawing, with both going through the same font
 * settings so that the measured widths suit the drawn glyphs. Widths are taken once at a reference
 * size and scaled, which spares a font object for each common measurement.
 */
using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>One of the two built-in weights of the game's type.</summary>
public sealed class Typeface
{
    public static readonly Typeface ExtraBold = new("OpenSans-ExtraBold.ttf");
    public static readonly Typeface SemiBold = new("OpenSans-SemiBold.ttf");

    private const float ReferenceSize = 100;

    private readonly SKTypeface face;
    private readonly float[] latinWidths;

    private Typeface(string fileName)
    {
        using var data = SKData.Create(typeof(Typeface).Assembly.GetManifestResourceStream(fileName));
        face = SKTypeface.FromData(data);
        using var font = FontOf(ReferenceSize);
        // Indexed by character code, so the range must start at 0 without gaps.
        latinWidths = font.GetGlyphWidths(new string([.. Enumerable.Range(0, 256).Select(code => (char)code)]));
    }

    /// <summary>
    /// Width grows in proportion to size, as hinting is off and metrics are linear: 250 at the
    /// reference size of 100 becomes 50 at size 20.
    /// </summary>
    internal float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var letter in text)
            width += letter < latinWidths.Length ? latinWidths[letter] : MeasureRare(letter);
        return width * size / ReferenceSize;
    }

    internal SKTextBlob? Shape(string text, float size)
    {
        using var font = FontOf(size);
        return SKTextBlob.Create(text, font);
    }

    private float MeasureRare(char letter)
    {
        using var font = FontOf(ReferenceSize);
        return font.MeasureText(letter.ToString());
    }

    private SKFont FontOf(float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
