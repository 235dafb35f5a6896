using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>Pictures as pixels at the window's scale, and at halves and doubles of it for those drawn much smaller or larger.</summary>
internal sealed class RasterCache : IDisposable
{
    private const float MaxEnlargedPixels = 1_500_000;

    // A picture may be drawn about a tenth larger than its pixels before the next level is needed.
    private const float Slack = 0.15f;

    private readonly Dictionary<(Sprite Sprite, int Level), SKImage> images = [];
    private float pixelsPerUnit;

    public void SetScale(float newPixelsPerUnit)
    {
        if (newPixelsPerUnit != pixelsPerUnit)
            Dispose();
        pixelsPerUnit = newPixelsPerUnit;
    }

    /// <param name="magnification">How many times its native size the picture is drawn.</param>
    public SKImage Get(Sprite sprite, float magnification)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification) - Slack), -2, 2);
        var nativePixels = sprite.Size.X * sprite.Size.Y * pixelsPerUnit * pixelsPerUnit;
        while (level > 0 && nativePixels * (1 << (2 * level)) > MaxEnlargedPixels)
            level--;

        if (!images.TryGetValue((sprite, level), out var image))
        {
            using var bitmap = sprite.Rasterise(MathF.ScaleB(pixelsPerUnit, level));
            images[(sprite, level)] = image = SKImage.FromBitmap(bitmap);
        }

        return image;
    }

    public void Dispose()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }
}
