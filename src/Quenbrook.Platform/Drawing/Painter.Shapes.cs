/*
 * Draws plain shapes and text for the node being visited. Callers give coordinates with y pointing
 * up; each method sets the node's matrix, mirrors its points through ToSkia and draws with the one
 * paint that Pen sets up. The node's opacity comes in through Pen, so callers pass colours without
 * it.
 */
using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

public sealed partial class Painter
{
    public void FillRect(Rect area, Color color, float cornerRadius = 0) => DrawRect(area, color, cornerRadius, 0);

    public void StrokeRect(Rect area, Color color, float width, float cornerRadius = 0) => DrawRect(area, color, cornerRadius, width);

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        UseNodeCoordinates();
        Canvas.DrawCircle(ToSkia(center), radius, Pen(color, 0));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        UseNodeCoordinates();
        Canvas.DrawLine(ToSkia(from), ToSkia(to), Pen(color, width));
    }

    /// <summary>Fills a strip of triangles whose colour blends from corner to corner.</summary>
    internal void FillStrip(IReadOnlyList<(Vector2 Point, Color Color)> corners)
    {
        UseNodeCoordinates();
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            [.. corners.Select(corner => ToSkia(corner.Point))],
            [.. corners.Select(corner => corner.Color.ToSkia())]);
        // Dst keeps the colours blended from the corners and drops the pen's white.
        Canvas.DrawVertices(vertices, SKBlendMode.Dst, Pen(Color.White, 0));
    }

    internal void DrawText(TextLayout text, Vector2 topLeft, Color color)
    {
        var outline = text.OutlineWidth;
        // With y pointing up, the text hangs below topLeft, so its rectangle begins one text
        // height lower.
        if (!IsOnScreen(new Rect(topLeft - new Vector2(0, text.Size.Y), text.Size).Grown(outline)))
            return;

        UseNodeCoordinates();
        var origin = ToSkia(topLeft);

        // All outlines go first, so that none cuts into a neighbouring letter.
        foreach (var run in text.Runs)
        {
            // A stroke lies half on each side of the letter's edge. Twice the width leaves the
            // full outline outside, and the fill drawn later covers the inner half.
            if (outline > 0)
                Canvas.DrawText(run.Blob, origin.X + run.X, origin.Y + run.Baseline, Pen(text.Style.OutlineColor, 2 * outline));
        }

        foreach (var run in text.Runs)
        {
            var pen = Pen(run.Span.Color ?? color, 0);
            Canvas.DrawText(run.Blob, origin.X + run.X, origin.Y + run.Baseline, pen);
            // Underlines a link in the text's own colour: at font size 50, the line begins 6 units
            // below the baseline and is 3.5 thick.
            if (run.Span.Link is not null)
                Canvas.DrawRect(origin.X + run.X, origin.Y + run.Baseline + 0.12f * run.FontSize, run.Width, 0.07f * run.FontSize, pen);
        }
    }

    private void DrawRect(Rect area, Color color, float cornerRadius, float strokeWidth)
    {
        if (color.A <= 0 || !IsOnScreen(area.Grown(strokeWidth)))
            return;

        UseNodeCoordinates();
        Canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, Pen(color, strokeWidth));
    }

    /// <summary>
    /// The paint is shared and the next call overwrites it, so draw with it before asking for
    /// another. A width of 0 means filling.
    /// </summary>
    private SKPaint Pen(Color color, float strokeWidth)
    {
        paint.Color = color.ToSkia(alpha);
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
