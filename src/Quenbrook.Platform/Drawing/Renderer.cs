using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>Draws a stage onto a surface: the window's, or one in memory for a screenshot.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x1f, 0x12, 0x36);

    private readonly Painter painter = new();

    /// <summary>The host sets the stage's height to the viewport's <see cref="Viewport.CanvasHeight"/> beforehand.</summary>
    public void Draw(Stage stage, SKSurface surface, Viewport viewport)
    {
        surface.Canvas.Clear(Backdrop);
        painter.Paint(stage, surface, viewport);
    }

    public byte[] ToPng(Stage stage, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        Draw(stage, surface, viewport);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>One picture as pixels of that width, such as for the window's icon.</summary>
    public static SKBitmap ToBitmap(Sprite sprite, int pixelWidth) => sprite.Rasterise(pixelWidth / sprite.Size.X);

    public void Dispose() => painter.Dispose();
}
