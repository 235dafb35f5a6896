/*
 * Builds a strip of paired corners, one on each side of the line through the points, and hands it
 * to the painter. The corners list is refilled at each draw instead of being made anew.
 */
namespace Quenbrook.Platform.Widgets;

/// <summary>A ribbon through its points that widens, and fades in, from the oldest to the newest.</summary>
public sealed class Trail : Node
{
    private readonly List<(Vector2, Color)> corners = [];

    /// <summary>In the trail's own coordinates, oldest first.</summary>
    public List<Vector2> Points { get; } = [];

    public Color Color { get; set; } = Color.White;

    public float OldestWidth { get; set; }

    public float NewestWidth { get; set; } = 20;

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        corners.Clear();
        var side = Vector2.UnitY;
        for (var i = 0; i < Points.Count; i++)
        {
            // Runs from the previous point to the next, or stops at the point itself at either
            // end. A zero vector has no direction to normalize, so the last side is kept.
            var along = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            if (along != Vector2.Zero)
                side = Vector2.Normalize(new Vector2(-along.Y, along.X));

            // Three points give 0, 0.5 and 1, and with the default widths a reach of 0, 5 and 10.
            var newness = i / (Points.Count - 1f);
            var reach = side * float.Lerp(OldestWidth, NewestWidth, newness) / 2;
            corners.Add((Points[i] + reach, Color.WithAlpha(Color.A * newness)));
            corners.Add((Points[i] - reach, Color.WithAlpha(Color.A * newness)));
        }

        painter.FillStrip(corners);
        painter.FillCircle(Points[^1], NewestWidth / 2, Color);
    }
}
