using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quenbrook.Platform.Drawing;

/// <summary>An SVG picture. Its size is read at once; its shapes are parsed only when it is first drawn.</summary>
public sealed partial class Sprite
{
    private const float HitMaskScale = 0.25f;

    private readonly Lazy<SKPicture> shapes;
    private readonly Lazy<SKBitmap> hitMask;

    internal Sprite(string path, string svg)
    {
        Path = path;
        var attributes = Attribute().Matches(RootTag().Match(svg).Value)
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        Size = new Vector2(Number(attributes["width"]), Number(attributes["height"]));
        if (attributes.GetValueOrDefault("data-slice")?.Split(' ') is [var left, var top, var right, var bottom])
            Slices = new Insets(Number(left), Number(top), Number(right), Number(bottom));

        shapes = new Lazy<SKPicture>(() => Parse(svg));
        hitMask = new Lazy<SKBitmap>(() => Rasterise(HitMaskScale));
    }

    public string Path { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the picture is stretched, if it is a nine-slice.</summary>
    public Insets? Slices { get; }

    /// <summary>Parses the shapes now, on any thread, so that the first drawing need not.</summary>
    internal void Prepare() => _ = shapes.Value;

    internal SKBitmap Rasterise(float pixelsPerUnit)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Size.X * pixelsPerUnit - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(Size.Y * pixelsPerUnit - 0.01f));
        var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(shapes.Value);
        }

        bitmap.SetImmutable();
        return bitmap;
    }

    /// <summary>The opacity at a point given as fractions of the picture from its bottom left corner.</summary>
    internal float AlphaAt(Vector2 fraction)
    {
        var mask = hitMask.Value;
        var x = Math.Clamp((int)(fraction.X * mask.Width), 0, mask.Width - 1);
        var y = Math.Clamp((int)((1 - fraction.Y) * mask.Height), 0, mask.Height - 1);
        return mask.GetPixel(x, y).Alpha / 255f;
    }

    // Only the drawing commands are kept: the parsed document is hundreds of times larger.
    private SKPicture Parse(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(document.Picture);
        return recorder.EndRecording();
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""([\w:-]+)=["']([^"']*)["']""")]
    private static partial Regex Attribute();
}
