namespace Quenbrook.Platform.Widgets;

/// <summary>A rectangle of one colour, rounded and outlined if wished. A radius larger than fits makes a pill or a disc.</summary>
public class Shape(Color color) : Node
{
    public Color Color { get; set; } = color;

    public float CornerRadius { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter)
    {
        var bounds = Bounds;
        var radius = Math.Min(CornerRadius, Math.Min(bounds.Size.X, bounds.Size.Y) / 2);
        painter.FillRect(bounds, Color, radius);
        if (OutlineWidth > 0)
            painter.StrokeRect(bounds, OutlineColor, OutlineWidth, radius);
    }
}
