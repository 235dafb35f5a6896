namespace Quenbrook.Platform.Widgets;

/// <summary>
/// A node that places its active children itself and is as large as they need. A child's position shifts it from its
/// place. A child stretched both ways, such as a background, stays out of the arrangement, as does one given to
/// <see cref="Pin{T}"/>.
/// </summary>
public abstract class Arrangement : Node
{
    private readonly Dictionary<Node, Vector2> centers = [];
    private readonly List<Node> members = [];
    private HashSet<Node>? pinned;
    private bool isStale = true;
    private float? arrangedWidth;
    private Vector2 contentSize;

    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when the node is larger than they need, and how they line up across it.</summary>
    public Vector2 Align { get; init; } = Anchors.Center;

    protected override Vector2 NaturalSize => ContentSize + Padding.Total;

    private Vector2 ContentSize
    {
        get
        {
            if (!isStale && arrangedWidth == GivenWidth)
                return contentSize;

            (isStale, arrangedWidth) = (false, GivenWidth);
            members.Clear();
            centers.Clear();
            foreach (var child in Children.Items)
            {
                if (child is { Active: true, IsDestroyed: false, Stretch: not Stretch.Both } && pinned?.Contains(child) != true)
                    members.Add(child);
            }

            return contentSize = members.Count == 0 ? Vector2.Zero : Arrange(members, centers);
        }
    }

    /// <summary>Adds a child that is placed by its anchor, such as a badge on a corner.</summary>
    public T Pin<T>(T child) where T : Node
    {
        (pinned ??= []).Add(child);
        return Add(child);
    }

    /// <summary>Notes each member's centre, measured right and down from the top left corner, and answers the size of all.</summary>
    protected abstract Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> centers);

    protected override Vector2 Place(Node child)
    {
        var content = ContentSize;
        if (!centers.TryGetValue(child, out var center))
            return base.Place(child);

        var bounds = Bounds;
        var corner = bounds.Min + new Vector2(Padding.Left, Padding.Bottom) + (bounds.Size - Padding.Total - content) * Align;
        var place = corner + new Vector2(center.X, content.Y - center.Y) + (child.Pivot - Anchors.Center) * child.Size;
        return child.Stretch switch
        {
            Stretch.Horizontal => place with { X = base.Place(child).X },
            Stretch.Vertical => place with { Y = base.Place(child).Y },
            _ => place,
        };
    }

    protected override void OnChildLayoutChanged()
    {
        isStale = true;
        NotifySizeChanged();
    }
}
