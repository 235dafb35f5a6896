namespace Quenbrook.Platform.Drawing;

/// <summary>Where the canvas lies on a surface of that many pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public float PixelsPerUnit => Math.Min(Math.Max(PixelWidth, 1) / Stage.Width, Math.Max(PixelHeight, 1) / Stage.MinHeight);

    public float CanvasHeight => Math.Clamp(PixelHeight / PixelsPerUnit, Stage.MinHeight, Stage.MaxHeight);

    internal bool HasRoomAtSides => PixelWidth > Stage.Width * PixelsPerUnit + 1;

    internal Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / PixelsPerUnit;
}
