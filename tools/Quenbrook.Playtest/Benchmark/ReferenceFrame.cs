/*
 * Draws one fixed picture, so its time can serve as the divisor for another drawing's time. The
 * constructor rasterises the sprite and lays out the label once, leaving Draw to issue just canvas
 * calls. Scatter derives positions from the loop index, not from chance, so repeated calls at one
 * size do the same work.
 */
using SkiaSharp;

namespace Quenbrook.Playtest.Benchmark;

/// <summary>
/// The yardstick for drawing: 7 full-width bands, 300 rotated 48 px sprites and 30 outlined labels. It goes straight to
/// Skia with everything prepared, so none of the game's own overhead is in it.
/// </summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int Bands = 7;
    private const int Sprites = 300;
    private const int SpritePixels = 48;
    private const int Labels = 30;

    private readonly SKPaint band = new();
    private readonly SKPaint letters = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKImage sprite;
    private readonly SKTextBlob label;

    public ReferenceFrame(Sprite picture)
    {
        using var pixels = Renderer.ToBitmap(picture, SpritePixels);
        sprite = SKImage.FromBitmap(pixels);
        using var face = SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(face, 16);
        label = SKTextBlob.Create("123.45aa", font) ?? throw new PlaytestException("The typeface has no glyphs.");
    }

    public void Draw(SKCanvas canvas, Viewport area)
    {
        var (width, height) = (area.PixelWidth, area.PixelHeight);
        for (var i = 0; i < Bands; i++)
        {
            band.Color = SKColor.FromHsv(360f * i / Bands, 50, 50);
            // Float division keeps the bands gapless: at height 960 each is about 137.14 high.
            canvas.DrawRect(0, (float)height * i / Bands, width, (float)height / Bands, band);
        }

        for (var i = 0; i < Sprites; i++)
        {
            // Moving before rotating makes each sprite turn about its own centre.
            canvas.Translate(Scatter(i * 137, width), Scatter(i * 211, height));
            canvas.RotateDegrees(1 + 7 * i);
            canvas.DrawImage(sprite, -SpritePixels / 2, -SpritePixels / 2, new SKSamplingOptions(SKFilterMode.Linear));
            // Without this, each sprite's move and turn would add to the last; it also drops any
            // matrix the caller had set.
            canvas.ResetMatrix();
        }

        for (var i = 0; i < Labels; i++)
        {
            var (x, y) = (Scatter(i * 97, width - SpritePixels), Scatter(i * 31, height));
            // The outline goes first, so the fill covers the stroke's inner half.
            canvas.DrawText(label, x, y, outline);
            canvas.DrawText(label, x, y, letters);
        }
    }

    public void Dispose() => Array.ForEach<IDisposable>([band, letters, outline, sprite, label], part => part.Dispose());

    /// <summary>
    /// Gives 24 to side - 25, and needs side above 48: for side 540, number 548 gives 24 + 56 = 80.
    /// </summary>
    private static float Scatter(int number, int side) => SpritePixels / 2 + number % (side - SpritePixels);
}
