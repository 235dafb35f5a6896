using Quenbrook.Util;

namespace Quenbrook.Floor.Gestures;

/// <summary>Recognises a swipe: far enough in one direction within a short time.</summary>
internal sealed class SwipeMeter
{
    public const int maxSwipeFrames = 18;

    private const float MinSwipeDistance = 200;

    private readonly List<float> lastFramesPositions = [];
    private bool swipingRight;

    public void Reset() => lastFramesPositions.Clear();

    /// <summary>Starts afresh, and says so, when the finger has changed direction.</summary>
    public bool TurnsAround(float dx)
    {
        if (dx == 0 || dx > 0 == swipingRight)
            return false;

        swipingRight = dx > 0;
        Reset();
        return true;
    }

    /// <summary>Takes one frame's sideways movement and answers whether it completes a swipe.</summary>
    public bool Completes(float dx)
    {
        lastFramesPositions.Add(dx);
        if (lastFramesPositions.Count > maxSwipeFrames)
            lastFramesPositions.RemoveAt(0);
        if (lastFramesPositions.Count < 2 || Math.Abs(Tools.Total(lastFramesPositions)) < MinSwipeDistance)
            return false;

        Reset();
        return true;
    }
}
