namespace Quenbrook.Ui.Theme;

/// <summary>A glossy pill of colour, of which only the part from the left up to <see cref="Fill"/> shows.</summary>
public sealed class Gauge : Node
{
    private readonly Node mask;

    public Gauge(Vector2 size, Color color)
    {
        Size = size;
        var gloss = new Shape(Color.White.WithAlpha(0.35f))
        {
            Size = new(size.X - size.Y * 0.7f, size.Y * 0.22f),
            Y = size.Y * 0.24f,
            CornerRadius = size.Y,
        };
        var pill = new Shape(color) { Dock = Anchors.Left, Size = size, CornerRadius = size.Y, Children = { gloss } };
        mask = Add(new Node { Dock = Anchors.Left, Size = size, ClipsChildren = true, Children = { pill } });
    }

    public float Fill
    {
        get => mask.Width / Width;
        set => mask.Width = Width * Math.Clamp(value, 0, 1);
    }

    /// <summary>The dark groove for gauges of that size.</summary>
    public static Shape Track(Vector2 size) =>
        new(Palette.Well) { Size = size + new Vector2(10), CornerRadius = size.Y, OutlineWidth = 5, OutlineColor = Palette.Ink };
}
