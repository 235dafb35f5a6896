/*
 * Follows one touch at a time from Began to Ended or Cancelled, fed by PlayerInput once a step. A
 * pressed control and a drag taker are tracked apart, and the press is given up as soon as a drag
 * takes over. Each press therefore gets a single Release, whichever way it ends.
 */
namespace Quenbrook.Platform.Input;

/// <summary>Turns one touch into a tap on the control under it, or into a drag.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private Vector2 start;
    private IPressable? pressed;
    private IDraggable? dragged;

    public void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            start = touch.Position;
            pressed = touch.Target?.Closest<IPressable>() is { } control && IsUsable(control) ? control : null;
            pressed?.Press(touch.Position);
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            // Sliding off and back on still counts as a tap, since only the place of release is
            // compared.
            var isOverControl = stage.HitTest(touch.Position)?.Closest<IPressable>() == pressed;
            ReleasePress(touch.Position, touch.Phase == TouchPhase.Ended && isOverControl);
            dragged?.EndDrag();
            dragged = null;
            return;
        }

        // The first node to accept keeps the drag until the touch ends, even if the pointer leaves
        // it.
        dragged ??= FindDragTaker(touch);
        if (dragged is not null && IsUsable(dragged))
        {
            ReleasePress(touch.Position, isTap: false);
            dragged.Drag(touch.Position, touch.Delta);
        }
    }

    public void CancelTap(Vector2 point) => ReleasePress(point, isTap: false);

    private static bool IsUsable(object control) => control is Node { IsShown: true, IsInteractableInTree: true };

    private IDraggable? FindDragTaker(Touch touch)
    {
        for (var node = touch.Target; node is not null; node = node.Parent)
        {
            if (node is IDraggable draggable && IsUsable(node) && draggable.AcceptsDrag(touch.Position - start))
                return draggable;
        }

        return null;
    }

    private void ReleasePress(Vector2 point, bool isTap)
    {
        // Cleared before the call, so a Release that leads back to CancelTap finds nothing left to
        // release. A control hidden or disabled meanwhile is released without a tap.
        var control = pressed;
        pressed = null;
        control?.Release(point, isTap && IsUsable(control));
    }
}
