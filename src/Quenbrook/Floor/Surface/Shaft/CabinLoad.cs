/*
 * Shows the elevator's load as a pile of heads that grows at each box and leaves head by head at
 * the surface. AddFilling raises the count, AnimationExitingHead shares the unloading time among
 * the heads counted, and Clear resets both for the next trip. A single picture flies for all of
 * them, taking on each slot's sprite in turn.
 */
using Quenbrook.Balancing;

namespace Quenbrook.Floor.Surface.Shaft;

/// <summary>The heads that show how full the cabin is, and their flight into the pipe when it unloads.</summary>
internal sealed class CabinLoad : Node
{
    private readonly HeadPile pile = new(44, 5, 4);
    private readonly Picture leavingHead = new() { Size = new(44), Alpha = 0 };
    private readonly Clip[] flights;
    private Routine? exit;
    private int currentFilled;

    public CabinLoad(Vector2 pipeEntry)
    {
        Children.Add([pile, leavingHead]);
        flights = [.. pile.Slots.Select(slot => new Clip("move_to_pipe")
            .X(leavingHead, (0, slot.X), (0.5f, pipeEntry.X))
            .Y(leavingHead, (0, slot.Y), (0.5f, pipeEntry.Y - 30), (0.8f, pipeEntry.Y + 30, Ease.InQuad))
            .Scale(leavingHead, (0.5f, 1), (0.8f, 0.6f))
            .Alpha(leavingHead, (0, 1), (0.8f, 0, Ease.Step)))];
    }

    /// <param name="share">The part of the capacity that has just been loaded.</param>
    public void AddFilling(double share, HEAD_TYPE strain)
    {
        var maxFilled = pile.Slots.Count;
        // The cast rounds down: of 9 slots, say, a share of 0.5 adds 4 heads, and a very small
        // share adds none.
        var filled = Math.Min(currentFilled + (int)(share * maxFilled), maxFilled);
        while (currentFilled < filled)
            pile.Put(currentFilled++, strain);
    }

    public void AnimationExitingHead(float duration)
    {
        if (currentFilled > 0)
            exit = this.StartRoutine(SendHeadsUp(duration / currentFilled));
    }

    public void Clear()
    {
        // A routine still under way would go on hiding slots that the next load has filled.
        exit?.Stop();
        pile.HideFrom(currentFilled = 0);
    }

    private IEnumerator<Wait> SendHeadsUp(float interval)
    {
        for (var slot = currentFilled - 1; slot >= 0; slot--)
        {
            leavingHead.Sprite = pile.Slots[slot].Sprite;
            pile.HideFrom(slot);
            flights[slot].Speed = Work.ClipSpeed(interval);
            Animator.Play(flights[slot]);
            yield return Wait.Seconds(interval);
        }
    }
}
