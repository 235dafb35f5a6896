namespace Quenbrook.Platform.Input;

/// <summary>Collects what the host reports, in world coordinates, and hands it to the game step by step.</summary>
public sealed class PlayerInput(Stage stage, IDevice device)
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> pointerEvents = new();
    private readonly Queue<Action> otherEvents = new();
    private readonly PointerRouter router = new(stage);
    private bool isDown;

    /// <summary>The touch in this step, or null when nothing is pressed.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Whether the back key went down in this step and no <see cref="IBackKeyTarget"/> took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The node that has the keyboard.</summary>
    public ITextTarget? Focus { get => field is Node { IsShown: true } ? field : null; private set; }

    public void PointerDown(Vector2 point)
    {
        if (isDown)
            PointerCancel(point);
        isDown = true;
        pointerEvents.Enqueue((TouchPhase.Began, point));
    }

    public void PointerMove(Vector2 point)
    {
        if (isDown)
            pointerEvents.Enqueue((TouchPhase.Moved, point));
    }

    public void PointerUp(Vector2 point) => Lift(TouchPhase.Ended, point);

    public void PointerCancel(Vector2 point) => Lift(TouchPhase.Cancelled, point);

    public void Wheel(Vector2 point, float notches) =>
        otherEvents.Enqueue(() => stage.HitTest(point)?.Closest<IWheelTarget>()?.Wheel(notches));

    public void Back() => otherEvents.Enqueue(() =>
    {
        if (stage.Root.Subtree().FindLast(node => node is IBackKeyTarget && node.IsShown) is IBackKeyTarget target)
            target.HandleBackKey();
        else
            BackPressed = true;
    });

    public void Type(string text) => otherEvents.Enqueue(() => Focus?.Insert(text));

    public void Paste() => otherEvents.Enqueue(() => Focus?.Insert(device.Clipboard));

    public void Backspace() => otherEvents.Enqueue(() => Focus?.Erase());

    /// <summary>The touch has turned out to be a gesture, so the control it began on lets go without being tapped.</summary>
    public void CancelTap() => router.CancelTap(Touch?.Position ?? Vector2.Zero);

    internal void Step()
    {
        Touch = NextTouch();
        if (Touch is { } touch)
        {
            if (touch.Phase == TouchPhase.Began)
                Focus = touch.Target?.Closest<ITextTarget>();
            router.Route(touch);
        }

        BackPressed = false;
        while (otherEvents.TryDequeue(out var deliver))
            deliver();
    }

    private void Lift(TouchPhase phase, Vector2 point)
    {
        if (isDown)
            pointerEvents.Enqueue((phase, point));
        isDown = false;
    }

    // One phase a step, so that a press and a release inside one frame are both seen.
    private Touch? NextTouch()
    {
        var held = Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) } ? Touch : null;
        if (!pointerEvents.TryDequeue(out var next))
            return held is { } still ? still with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero } : null;
        if (held is not { } last)
            return new Touch(TouchPhase.Began, next.Position, Vector2.Zero, stage.HitTest(next.Position));

        while (next.Phase == TouchPhase.Moved && pointerEvents.TryPeek(out var following) && following.Phase == TouchPhase.Moved)
            next = pointerEvents.Dequeue();
        return last with { Phase = next.Phase, Position = next.Position, Delta = next.Position - last.Position };
    }
}
