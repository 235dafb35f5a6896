namespace Quenbrook.Ui.Theme;

/// <summary>
/// Softens the edges of a scroll view on a popup's panel wherever more lies beyond them, so that the content seems to
/// slide under the panel instead of being cut off. Add it to the scroll view itself, which keeps it in place.
/// </summary>
public sealed class ScrollFades : Node
{
    // How far the view must have moved from an edge before its fade is full.
    private const float Depth = 56;

    private readonly ScrollView view;
    private readonly Picture top = Fade();
    private readonly Picture bottom = Fade();

    public ScrollFades(ScrollView view)
    {
        this.view = view;
        (Stretch, IgnoresPointer) = (Stretch.Both, true);
        top.Dock = Anchors.Top;

        // The same fade turned over about its top edge, which lies on the view's bottom edge.
        (bottom.Anchor, bottom.Pivot, bottom.Scale) = (Anchors.Bottom, Anchors.Top, new Vector2(1, -1));
        Children.Add([top, bottom]);
        OnUpdate(0);
    }

    protected override void OnUpdate(float deltaTime)
    {
        top.Alpha = Math.Clamp(view.Offset.Y / Depth, 0, 1);
        bottom.Alpha = Math.Clamp((view.MaxOffset.Y - view.Offset.Y) / Depth, 0, 1);
    }

    private static Picture Fade() => new("Sprites/theme/scroll_fade") { Stretch = Stretch.Horizontal, IgnoresPointer = true };
}
