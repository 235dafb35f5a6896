namespace Quenbrook.Platform.Widgets;

/// <summary>A window onto a larger node, moved by dragging, by the swing left from a drag, and by the wheel.</summary>
public class ScrollView : Node, IDraggable, IWheelTarget
{
    public const float UnitsPerNotch = 190;
    public const float DragThreshold = 18;

    private const float SwingLeftAfterASecond = 0.06f;
    private const float RestingSpeed = 12;
    private const float GlidePerStep = 0.25f;

    private bool isDragged;
    private Vector2? glideTarget;

    public ScrollView(Node content)
    {
        BlocksPointer = ClipsChildren = true;
        Content = Add(content);
    }

    public Node Content { get; }

    public bool DragsVertically { get; set; } = true;

    public bool DragsHorizontally { get; set; }

    public bool AnswersWheel { get; set; } = true;

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get => Clamped(field);
        set => field = Clamped(value);
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Size - Size, Vector2.Zero);

    /// <summary>The change of the offset, in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    private Vector2 FreeAxes => new(DragsHorizontally ? 1 : 0, DragsVertically ? 1 : 0);

    public void GlideTo(Vector2 offset) => glideTarget = Clamped(offset);

    bool IDraggable.AcceptsDrag(Vector2 travelled)
    {
        // A finger put down catches the swing.
        (Velocity, glideTarget) = (Vector2.Zero, null);
        return isDragged = (travelled * FreeAxes).Length() > DragThreshold && MaxOffset * FreeAxes != Vector2.Zero;
    }

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        var change = new Vector2(-delta.X, delta.Y) * FreeAxes;
        Offset += change;
        Velocity = Vector2.Lerp(Velocity, change * Clock.StepsPerSecond, 0.35f);
    }

    void IDraggable.EndDrag() => isDragged = false;

    void IWheelTarget.Wheel(float notches)
    {
        if (AnswersWheel && IsInteractableInTree)
            GlideTo((glideTarget ?? Offset) - new Vector2(0, notches * UnitsPerNotch));
    }

    // Scrolling is the player's own motion, so it goes by steps and not by game time.
    protected internal override void OnUpdate(float deltaTime)
    {
        if (isDragged)
            return;

        if (glideTarget is { } wanted)
        {
            var way = Clamped(wanted) - Offset;
            var arrives = way.Length() < 1;
            Offset += arrives ? way : way * GlidePerStep;
            (Velocity, glideTarget) = arrives ? (Vector2.Zero, null) : (way * GlidePerStep * Clock.StepsPerSecond, glideTarget);
        }
        else if (Velocity != Vector2.Zero)
        {
            var before = Offset;
            Offset += Velocity / Clock.StepsPerSecond;
            var kept = (Offset - before) * Clock.StepsPerSecond * MathF.Pow(SwingLeftAfterASecond, (float)Clock.StepSeconds);
            Velocity = kept.Length() < RestingSpeed ? Vector2.Zero : kept;
        }
    }

    protected override Vector2 Place(Node child)
    {
        if (child != Content)
            return base.Place(child);

        // Content narrower than the view is centred.
        var (bounds, size, offset) = (Bounds, child.Size, Offset);
        var left = bounds.Min.X + Math.Max(bounds.Size.X - size.X, 0) / 2 - offset.X;
        return new Vector2(left, bounds.Max.Y + offset.Y - size.Y) + child.Pivot * size;
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
}
