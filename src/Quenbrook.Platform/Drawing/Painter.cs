/*
 * Paint walks the stage's tree from parent to child, after the backdrop if there is room for it.
 * For each node, Visit works out the matrix and opacity and leaves them in toPixels and alpha,
 * which the drawing methods read while the node's Draw runs. clipInPixels follows the canvas's
 * clip, so that whatever lies outside can be skipped early. Canvas throws until the first Paint
 * has set it.
 */
using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>Walks the tree, and draws for each node in that node's own coordinates and at its opacity.</summary>
public sealed partial class Painter
{
    /// <summary>
    /// Just over one step of a colour byte, 1/255, so anything fainter hardly shows.
    /// </summary>
    private const float InvisibleAlpha = 0.004f;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly RasterCache rasters = new();
    private SKSurface? surface;
    private Viewport viewport;
    private Matrix3x2 toPixels;
    private Rect clipInPixels;
    private float alpha;

    internal Painter()
    {
    }

    private SKCanvas Canvas { get => field ?? throw new InvalidOperationException("Nothing is being drawn."); set; }

    /// <summary>Draws another node again, with its children, where it stands in the world.</summary>
    public void DrawAgain(Node node) =>
        Visit(node, (node.Parent?.WorldTransform ?? Matrix3x2.Identity) * viewport.WorldToPixels, alpha, evenIfInvisible: true);

    internal void Paint(Stage stage, SKSurface target, Viewport area)
    {
        (surface, Canvas, viewport) = (target, target.Canvas, area);
        // Must come before any node is drawn, since it may dispose the cached images of the frame
        // before.
        rasters.BeginFrame(area.PixelsPerUnit, stage.Scene, target.Context as GRContext);
        clipInPixels = new Rect(Vector2.Zero, new Vector2(area.PixelWidth, area.PixelHeight));
        if (area.HasRoomAtSides && stage.Backdrop is { } backdrop)
            Visit(backdrop, area.WorldToPixels, 1);

        // Set again because the backdrop's visit leaves its own matrix here, and BeginClip reads
        // it.
        toPixels = area.WorldToPixels;
        var outer = BeginClip(stage.Root.Bounds);
        Visit(stage.Root, toPixels, 1);
        EndClip(outer);
    }

    internal void Dispose()
    {
        paint.Dispose();
        rasters.Dispose();
        blurSurface?.Dispose();
    }

    /// <summary>Limits drawing to the rectangle until <see cref="EndClip"/> is given the answer.</summary>
    internal Rect BeginClip(Rect area)
    {
        var outer = clipInPixels;
        clipInPixels = outer.Intersect(area.Transformed(toPixels));
        Canvas.Save();
        UseNodeCoordinates();
        Canvas.ClipRect(ToSkia(area));
        return outer;
    }

    internal void EndClip(Rect outer)
    {
        // This also brings back an older matrix, which is why drawing methods set theirs each
        // time.
        Canvas.Restore();
        clipInPixels = outer;
    }

    // Skia's y points down, so everything is handed to it mirrored and mirrored back by the matrix.
    private static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// The negated second row undoes the mirroring. With M22 at -2 and M32 at 100, y = 10 is handed
    /// over as -10 and lands at 2 * -10 + 100 = 80, just as -2 * 10 + 100 does.
    /// </summary>
    private void UseNodeCoordinates() =>
        Canvas.SetMatrix(new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1));

    private bool IsOnScreen(Rect area) => area.Transformed(toPixels).Overlaps(clipInPixels);

    /// <summary>
    /// The exception for invisible nodes covers the given node only and is not passed on to its
    /// children.
    /// </summary>
    private void Visit(Node node, Matrix3x2 parentToPixels, float parentAlpha, bool evenIfInvisible = false)
    {
        var opacity = parentAlpha * node.Alpha;
        if (!node.Active || !(node.Visible || evenIfInvisible) || node.IsDestroyed || opacity < InvisibleAlpha)
            return;
        if (node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var transform = node.LocalTransform * parentToPixels;
        // The left matrix applies first, so the effect works in the node's own coordinates, and
        // the children inherit it.
        if (node.DrawingEffect is { } effect)
            transform = effect * transform;
        (toPixels, alpha) = (transform, opacity);
        // Skips the children too, so the margin must cover whatever they draw outside the bounds.
        // Without a margin, the node is not culled.
        if (node.CullMargin is { } margin && !IsOnScreen(node.Bounds.Grown(margin)))
            return;

        Rect? outerClip = node.ClipsChildren ? BeginClip(node.Bounds) : null;
        node.Draw(this);
        // Each child's visit overwrites toPixels and alpha, so the children get this node's values
        // from the locals.
        foreach (var child in node.Children.Items)
            Visit(child, transform, opacity);
        if (outerClip is { } outer)
            EndClip(outer);
    }
}
