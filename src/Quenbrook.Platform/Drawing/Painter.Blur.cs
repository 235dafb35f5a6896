using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

public sealed partial class Painter
{
    private SKSurface? blurSurface;
    private SKSizeI blurSurfaceSize;

    /// <summary>Blurs what has been drawn in the area by shrinking it and drawing it back, which software can afford.</summary>
    internal void BlurBehind(Rect area, float radius)
    {
        var pixels = area.Transformed(toPixels).Intersect(clipInPixels);
        var source = SKRectI.Round(SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Size.X, pixels.Size.Y));
        var shrink = radius * viewport.PixelsPerUnit;
        if (surface is null || shrink <= 1 || source.Width < shrink || source.Height < shrink)
            return;

        var size = new SKSizeI(viewport.PixelWidth, viewport.PixelHeight);
        if (blurSurface is null || blurSurfaceSize != size)
        {
            blurSurface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height);
            blurSurface = surface.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
            blurSurfaceSize = size;
        }

        var small = new SKRectI(0, 0, (int)(source.Width / shrink), (int)(source.Height / shrink));
        using (var sharp = surface.Snapshot(source))
            blurSurface.Canvas.DrawImage(sharp, small, Smooth);

        // A snapshot of a whole surface copies nothing. The half pixel keeps what lies around the small picture out of it.
        using var blurred = blurSurface.Snapshot();
        imagePaint.Color = Color.White.ToSkia(alpha);
        Canvas.ResetMatrix();
        Canvas.DrawImage(blurred, SKRect.Inflate(small, -0.5f, -0.5f), source, Smooth, imagePaint);
    }
}
