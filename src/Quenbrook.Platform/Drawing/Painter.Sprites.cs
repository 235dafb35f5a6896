/*
 * Draws pictures, plain, tinted, as a shine or stretched in nine slices. The public and internal
 * methods test visibility and put the opacity into the shared imagePaint, then DrawImage picks a
 * raster of fitting size from the cache and the way to draw it. Colour filters are set only around
 * a single draw, because the paint also serves pictures without one.
 */
using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

public sealed partial class Painter
{
    private const int MaxTints = 256;
    private const float ShineSlant = 0.45f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Turns all but the darkest colours white, so that a shine leaves a picture's outline standing.
    private static readonly SKColorFilter Whiten = SKColorFilter.CreateColorMatrix(
    [
        1.5f, 1.5f, 1.5f, 0, -0.52f,
        1.5f, 1.5f, 1.5f, 0, -0.59f,
        1.5f, 1.5f, 1.5f, 0, -0.48f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (!IsOnScreen(area))
            return;

        // The tint's alpha travels in the paint and not in the filter, so one filter serves a
        // colour at every opacity.
        imagePaint.Color = Color.White.ToSkia(alpha * tint.A);
        if (tint is { R: 1, G: 1, B: 1 })
            DrawImage(sprite, area);
        else
            DrawFiltered(sprite, area, TintFilter(tint));
    }

    /// <summary>Draws a slanted band of light, cut to the picture's shape. Location and width are fractions of the sweep.</summary>
    internal void DrawShine(Sprite sprite, Rect area, float location, float width, float strength)
    {
        if (!IsOnScreen(area))
            return;

        var band = 3 * width * area.Size.X;
        // The sweep carries the slanted band from just outside one edge to just outside the other.
        // For an area of 100 by 40 and a width of 0.1, the band is 30 and the sweep 148; at
        // location 0 its centre lies 74 left of the middle, and its slanted top corner just
        // touches the left edge.
        var sweep = area.Size.X + ShineSlant * area.Size.Y + band;
        var center = ToSkia(area.Center);
        Canvas.Save();
        UseNodeCoordinates();
        Canvas.Translate(center.X + (location - 0.5f) * sweep, center.Y);
        Canvas.Skew(-ShineSlant, 0);
        // The clip is fixed in pixels once set, so it keeps its slant and place when DrawImage
        // sets another matrix below.
        Canvas.ClipRect(new SKRect(-band / 2, -area.Size.Y, band / 2, area.Size.Y), SKClipOperation.Intersect, antialias: true);
        imagePaint.Color = Color.White.ToSkia(alpha * strength);
        DrawFiltered(sprite, area, Whiten);
        Canvas.Restore();
    }

    private SKColorFilter TintFilter(Color tint)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (tints.TryGetValue((uint)color, out var filter))
            return filter;

        // A tint that changes gradually could add a filter in every step, so a full table is
        // emptied and filled anew.
        if (tints.Count == MaxTints)
            tints.Clear();
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void DrawFiltered(Sprite sprite, Rect area, SKColorFilter filter)
    {
        imagePaint.ColorFilter = filter;
        DrawImage(sprite, area);
        imagePaint.ColorFilter = null;
    }

    private void DrawImage(Sprite sprite, Rect area)
    {
        // The lengths of the matrix rows are pixels per node unit on each axis, even when rotated.
        // Divided by the viewport's scale, they give 1 for a node that is not scaled.
        var zoom = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length())
            / viewport.PixelsPerUnit;
        if (sprite.Slices is { } slices)
        {
            // Borders are not stretched with the area, so only the zoom decides the raster here,
            // not the area's size.
            DrawNineSlice(rasters.Get(sprite, Math.Max(1, zoom.Y)), sprite.Size, slices, area);
            return;
        }

        // A picture 50 wide drawn 100 wide at zoom 1 is magnified 2 times; the larger axis picks
        // the raster.
        var magnification = zoom * area.Size / sprite.Size;
        var image = rasters.Get(sprite, Math.Max(magnification.X, magnification.Y));
        var isUpright = toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright && Vector2.DistanceSquared(magnification, Vector2.One) < 1e-9f)
        {
            // Pixel for pixel: sharp, free of seams, and the cheapest thing to draw in software.
            var corner = area.Transformed(toPixels).Min;
            Canvas.ResetMatrix();
            // Snaps to whole pixels, with an exact half going down: 10.5 becomes 10, and 10.6
            // becomes 11.
            Canvas.DrawImage(image, MathF.Floor(corner.X + 0.49f), MathF.Floor(corner.Y + 0.49f), Exact, imagePaint);
        }
        else
        {
            UseNodeCoordinates();
            Canvas.DrawImage(image, ToSkia(area), Smooth, imagePaint);
        }
    }

    private void DrawNineSlice(SKImage image, Vector2 nativeSize, Insets slices, Rect area)
    {
        var density = new Vector2(image.Width, image.Height) / nativeSize;
        var left = Math.Min((int)(slices.Left * density.X), image.Width - 1);
        var top = Math.Min((int)(slices.Top * density.Y), image.Height - 1);
        // Leaves the stretched middle at least one pixel: in an image 100 wide with borders of 60
        // pixels, left is 60 and right becomes 61, not 40.
        var right = Math.Max(left + 1, image.Width - (int)(slices.Right * density.X));
        var bottom = Math.Max(top + 1, image.Height - (int)(slices.Bottom * density.Y));

        // Skia keeps the borders at one unit a pixel, so it must draw in the image's pixels.
        UseNodeCoordinates();
        Canvas.Scale(1 / density.X, 1 / density.Y);
        var target = ToSkia(new Rect(area.Min * density, area.Size * density));
        Canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, imagePaint);
    }
}
