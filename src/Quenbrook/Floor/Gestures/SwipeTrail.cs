namespace Quenbrook.Floor.Gestures;

/// <summary>
/// The ribbon behind a swipe. Its points go by age, not by count, because a mouse may report its moves less often than the game
/// steps, and a ribbon that shrank in every step between two reports would never show.
/// </summary>
internal sealed class SwipeTrail : Node
{
    private const int PointLifeInSteps = SwipeMeter.maxSwipeFrames - 1;

    private readonly Trail ribbon = new() { OldestWidth = 2, NewestWidth = 25 };
    private readonly Queue<int> births = new();
    private int step;

    public SwipeTrail() => Add(ribbon);

    public Color Color { get => ribbon.Color; set => ribbon.Color = value; }

    public void Clear()
    {
        ribbon.Points.Clear();
        births.Clear();
    }

    /// <summary>Takes one step of the touch: the ribbon grows at the finger and is eaten up from behind.</summary>
    public void Follow(Touch touch)
    {
        step++;
        while (births.TryPeek(out var birth) && step - birth >= PointLifeInSteps)
        {
            births.Dequeue();
            ribbon.Points.RemoveAt(0);
        }

        if (touch.Delta.LengthSquared() < 1)
            return;
        if (births.Count == 0)
            AddPoint(touch.Position - touch.Delta);
        AddPoint(touch.Position);
    }

    private void AddPoint(Vector2 worldPoint)
    {
        ribbon.Points.Add(ribbon.ToLocal(worldPoint));
        births.Enqueue(step);
    }
}
