using Quenbrook.Game;
using Quenbrook.Game.Tutorial;

namespace Quenbrook.Floor.Lines;

/// <summary>Holds the value of a line's harvest until the elevator takes it.</summary>
public sealed partial class Box : Node
{
    private const int HeadsOfSwipeLesson = 6;

    private int lineId;

    public double count { get; private set; }

    /// <summary>The value held, in heads.</summary>
    public int tick { get; private set; }

    public void Init(int lineId, Sprite? strain)
    {
        this.lineId = lineId;
        foreach (var head in pileHeads)
            head.Sprite = strain;
    }

    public void ReceiveHead()
    {
        var value = LineAttributes.HeadValue(lineId);
        count += value;
        if (tick < int.MaxValue)
            tick++;
        if (tick >= HeadsOfSwipeLesson)
            TutorialManager.Instance.EndStep(TutorialManager.STEP.SWIPE);

        countLabel.InstantChange(value);
        ShowPile();
        crate.Animator.Play(SquashClipName);
        GameManager.Instance.GetStockhouse().Elevator.InviteTap();
    }

    /// <summary>Takes out as much as there is, up to <paramref name="max"/>, and answers what was taken.</summary>
    public double EmptyHeads(double max)
    {
        var taken = GetBoxValue(max);
        ResumeFilling(count - taken);
        return taken;
    }

    public void ResumeFilling(double value)
    {
        count = value;
        tick = (int)MathF.Round((float)(count / LineAttributes.HeadValue(lineId)));

        // A count-down that outlasts a short loading would leave the label below the true value.
        countLabel.InstantCancel(count);
        ShowPile();
    }

    public double GetBoxValue(double max) => Math.Min(max, count);

    public void AnimateValue(double difference, float duration) => countLabel.StartCount(difference, duration);

    public void Raise() => Animator.Play(RaiseClipName);

    public void Lower() => Animator.Play(LowerClipName);

    private void ShowPile()
    {
        var shown = count > 0 ? Math.Max(tick, 1) : 0;
        for (var i = 0; i < pileHeads.Length; i++)
            pileHeads[i].Visible = i < shown;
    }
}
