/*
 * Stores only the lower corner and the size and derives the rest on demand; the tests assume a
 * size that is not negative.
 */
namespace Quenbrook.Platform.Scenes;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the clamp, disjoint rectangles would get a negative size.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        // Each side adds its absolute reach per axis: a 4 by 2 rectangle turned 90 degrees gives 2
        // by 4.
        var extent = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
        return new Rect(Vector2.Transform(Center, transform) - extent / 2, extent);
    }
}
