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
    private Node? scene;
    private GRContext? gpu;

    /// <summary>Starts afresh when the scale or the scene has changed, so that only what is in use takes up memory.</summary>
    /// <param name="newGpu">Where the pixels are to be kept, or null for drawing in software.</param>
    public void BeginFrame(float newPixelsPerUnit, Node? newScene, GRContext? newGpu)
    {
        if (newPixelsPerUnit == pixelsPerUnit && newScene == scene && newGpu == gpu)
            return;

        Dispose();
        gpu?.PurgeResources();
        (pixelsPerUnit, scene, gpu) = (newPixelsPerUnit, newScene, newGpu);
    }

    /// <param name="magnification">How many times its native size the picture is drawn.</param>
    public SKImage Get(Sprite sprite, float magnification)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification) - Slack), -2, 2);
        var nativePixels = sprite.Size.X * sprite.Size.Y * pixelsPerUnit * pixelsPerUnit;
        while (level > 0 && nativePixels * (1 << (2 * level)) > MaxEnlargedPixels)
            level--;

        if (!images.TryGetValue((sprite, level), out var image))
            images[(sprite, level)] = image = Rasterise(sprite, MathF.ScaleB(pixelsPerUnit, level));
        return image;
    }

    public void Dispose()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }

    private SKImage Rasterise(Sprite sprite, float scale)
    {
        using var bitmap = sprite.Rasterise(scale);
        var pixels = SKImage.FromBitmap(bitmap);
        if (gpu is null || pixels.ToTextureImage(gpu) is not { } texture)
            return pixels;

        pixels.Dispose();
        return texture;
    }
}
