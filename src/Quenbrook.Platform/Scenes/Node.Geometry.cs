namespace Quenbrook.Platform.Scenes;

// Canvas units, y up. A node's own coordinates have their origin at its pivot; the world's is the canvas centre.
public partial class Node
{
    private float? width;
    private float? height;

    /// <summary>The point of the parent that <see cref="Position"/> is measured from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this node that is placed, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Sets the anchor and the pivot alike, which puts the node just inside that edge or corner of its parent.</summary>
    public Vector2 Dock
    {
        set => Anchor = Pivot = value;
    }

    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The scale on both axes at once.</summary>
    public float Zoom
    {
        get => Scale.Y;
        set => Scale = new Vector2(value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Stretch Stretch { get; set; }

    /// <summary>What a stretched node leaves free of its parent.</summary>
    public Insets Margins { get; set; }

    public float Width
    {
        get => GivenWidth ?? NaturalSize.X;
        set => Resize(value, height);
    }

    public float Height
    {
        get => GivenHeight ?? NaturalSize.Y;
        set => Resize(width, value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => Resize(value.X, value.Y);
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(WorldTransform);

    /// <summary>The pivot in the parent's own coordinates.</summary>
    public Vector2 LocalPosition
    {
        get => RestingPlace + Position;
        set => Position = value - RestingPlace;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = LocalPosition;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    /// <summary>A change to the looks of this node and its children that moves nothing, such as a pressed button's sinking.</summary>
    internal virtual Matrix3x2? DrawingEffect => null;

    /// <summary>The width that the node was set or stretched to, if any.</summary>
    protected float? GivenWidth => (Stretch & Stretch.Horizontal) != 0 ? (Parent?.Width ?? 0) - Margins.Total.X : width;

    protected float? GivenHeight => (Stretch & Stretch.Vertical) != 0 ? (Parent?.Height ?? 0) - Margins.Total.Y : height;

    /// <summary>The size of the node when it is given none.</summary>
    protected virtual Vector2 NaturalSize => Vector2.Zero;

    private Vector2 RestingPlace => Parent?.Place(this) ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldTransform);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Where the child's pivot lies, in this node's coordinates, when its position is zero.</summary>
    protected virtual Vector2 Place(Node child)
    {
        if (child.Stretch == Stretch.None && child.Anchor == Pivot)
            return Vector2.Zero;

        var bounds = Bounds;
        var anchored = bounds.Min + child.Anchor * bounds.Size;
        var margins = child.Margins;
        var stretched = bounds.Min + new Vector2(margins.Left, margins.Bottom) + child.Pivot * (bounds.Size - margins.Total);
        return new Vector2(
            (child.Stretch & Stretch.Horizontal) != 0 ? stretched.X : anchored.X,
            (child.Stretch & Stretch.Vertical) != 0 ? stretched.Y : anchored.Y);
    }

    /// <summary>Called when a child came, went or changed its size.</summary>
    protected virtual void OnChildLayoutChanged()
    {
    }

    protected void NotifySizeChanged() => Parent?.OnChildLayoutChanged();

    private void Resize(float? newWidth, float? newHeight)
    {
        (width, height) = (newWidth, newHeight);
        NotifySizeChanged();
    }
}
