namespace Quenbrook.Platform.Widgets;

/// <summary>A button that draws another node again just where it stands, which lifts that node above whatever covers it.</summary>
public sealed class Mirror(Node target) : Button
{
    public Node Target => target;

    /// <summary>How far beside the target a tap still counts.</summary>
    public float Leeway { get; init; }

    protected override void OnLoaded() => Follow();

    protected internal override void OnLateUpdate(float deltaTime) => Follow();

    protected internal override void Draw(Painter painter) => painter.DrawAgain(target);

    private void Follow()
    {
        var bounds = target.WorldBounds;
        (Size, Pivot) = (bounds.Size + new Vector2(2 * Leeway), Anchors.Center);
        WorldPosition = bounds.Center;
    }
}
