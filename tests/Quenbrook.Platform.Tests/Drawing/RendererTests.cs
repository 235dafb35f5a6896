/*
 * Renders a stage to PNG and reads single pixels back, and checks how a missing picture is
 * treated. The 1080 by 1920 canvas is drawn at half size with its origin in the middle and Y
 * upward, so canvas (x, y) lands on pixel (270 + x / 2, 480 - y / 2).
 */
using SkiaSharp;

namespace Quenbrook.Platform.Tests.Drawing;

public sealed class RendererTests
{
    [Fact]
    public void OrderGroupAlphaClippingTintAndFillReachThePixels()
    {
        using var game = Driver.Showing(() => new Shape(Color.Black)
        {
            Children =
            {
                new Node
                {
                    Y = 400,
                    Size = new(100),
                    Alpha = 0.5f,
                    ClipsChildren = true,
                    Children = { new Shape(Color.White) { Size = new(400) } },
                },
                new Picture("Sprites/theme/card") { Y = -400, Size = new(800, 200), Tint = new(1, 0, 0), Fill = 0.5f },
            },
        });
        using var renderer = new Renderer();
        using var pixels = SKBitmap.Decode(renderer.ToPng(game.App.Stage, new Viewport(540, 960)));

        // Y = 400 gives row 280, where half-transparent white over black is about 127.5. Pixel 320
        // is 100 units to the right, inside the white child but outside its parent's 50.
        Assert.InRange(pixels.GetPixel(270, 280).Green, 126, 129);
        Assert.Equal(SKColors.Black, pixels.GetPixel(320, 280));
        // The picture spans columns 70 to 470; filled by half, it ends at 270.
        Assert.Equal(SKColors.Red, pixels.GetPixel(170, 680));
        Assert.Equal(SKColors.Black, pixels.GetPixel(370, 680));
    }

    [Fact]
    public void AMissingPictureFailsAPlaytestUnlessTheCallerHasAFallback()
    {
        using var game = Driver.WithoutScene();
        Assert.Null(game.App.Sprites.Find("Sprites/optional"));
        game.Step();

        game.App.Stage.Overlay.Add(new Picture("Sprites/needed"));
        Assert.Contains("Sprites/needed", Assert.Throws<PlaytestException>(game.Step).Message);
    }
}
