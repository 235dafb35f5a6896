namespace Quenbrook.Platform.Widgets;

/// <summary>Blurs whatever is drawn behind it. Its alpha mixes the blurred picture with the sharp one.</summary>
public class Blur : Node
{
    /// <summary>The size, in canvas units, of the details that are lost.</summary>
    public float Radius { get; set; } = 6;

    protected internal override void Draw(Painter painter) => painter.BlurBehind(Bounds, Radius);
}
