/*
 * Turns a drag into a value and paints it. Drag measures the pointer's place along Track and
 * assigns Value, whose setter clamps it; Draw lays the fill and the knob along the same Track, so
 * the two agree.
 */
namespace Quenbrook.Platform.Widgets;

/// <summary>A value from 0 to 1 that is set by dragging a knob along a track.</summary>
public class Slider : Node, IDraggable
{
    private const float TrackHeight = 26;

    public Slider()
    {
        BlocksPointer = true;
        Size = new Vector2(400, 72);
    }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Called when the player moves the knob, not when the code does.</summary>
    public Action<float>? OnChanged { get; set; }

    public Color TrackColor { get; set; } = Color.Black;

    public Color FillColor { get; set; } = Color.White;

    public Sprite? Knob { get; set; }

    /// <summary>
    /// Inset by half the height at each end, which leaves the knob room: at 400 by 72 the track
    /// starts 36 in and is 328 long.
    /// </summary>
    private Rect Track => new(Bounds.Min + new Vector2(Height, Height - TrackHeight) / 2, new Vector2(Width - Height, TrackHeight));

    bool IDraggable.AcceptsDrag(Vector2 travelled) => true;

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        var before = Value;
        Value = (ToLocal(point).X - Track.Min.X) / Track.Size.X;
        // Compared after the clamp, so dragging on past an end calls nothing.
        if (Value != before)
            OnChanged?.Invoke(Value);
    }

    void IDraggable.EndDrag()
    {
    }

    protected internal override void Draw(Painter painter)
    {
        var track = Track;
        var filled = track with { Size = track.Size * new Vector2(Value, 1) };
        // The radius grows with the rectangle, which keeps the border even around the rounded
        // ends.
        painter.FillRect(track.Grown(5), TrackColor, TrackHeight / 2 + 5);
        painter.FillRect(filled, FillColor, TrackHeight / 2);

        var knobCenter = new Vector2(filled.Max.X, track.Center.Y);
        if (Knob is null)
            painter.FillCircle(knobCenter, TrackHeight, Color.White);
        else
            painter.DrawSprite(Knob, new Rect(knobCenter - Knob.Size / 2, Knob.Size), Color.White);
    }
}
