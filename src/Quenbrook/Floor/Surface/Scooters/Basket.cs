/*
 * Shows a scooter being loaded. PipeToScooter starts a routine that drops one reused picture from
 * the spout again and again and bounces the basket after each fall. The pile does not grow with
 * the drops: Fill ends them and reveals it whole, and Empty hides it.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Plants;
using Quenbrook.Util;

namespace Quenbrook.Floor.Surface.Scooters;

/// <summary>The basket on a scooter, with its origin at the bottom: heads fall into it from the pipe and pile up.</summary>
internal sealed class Basket : Node
{
    private const string BounceClip = "scale_basket";
    private const float filledPileY = 40;
    private const float Rim = 50;
    private const int HeadsPerFullLoad = 10;

    private readonly HeadPile fillingGroup = new(40, 3, 2) { Y = filledPileY, Active = false };
    private readonly Spout spout;
    private readonly Picture fallingHead;
    private readonly Clip fall;
    private Routine? drops;
    private float fallDepth;

    public Basket(Spout spout)
    {
        this.spout = spout;
        fallingHead = spout.AddFallingHead();
        Children.Add([fillingGroup, new Picture("Sprites/surface/scooter/basket") { Pivot = Anchors.Bottom }]);
        Animator.Add(new Clip(BounceClip).ScaleY(this, (0, 1), (0.05f, 1.1f), (0.1f, 0.9f), (0.15f, 1)));
        // The track runs from 0 to 1 and is multiplied by fallDepth as it plays, so one clip
        // serves whatever depth DropHeads measures.
        fall = new Clip("move_to_basket")
            .Track(fallingHead, (head, share) => head.Y = share * fallDepth, (0, 0), (1, 1, Ease.InQuad))
            .Alpha(fallingHead, (0, 1), (1, 0, Ease.Step));
    }

    /// <param name="ratio">The part of the capacity that is being loaded.</param>
    public void PipeToScooter(double ratio, float workDuration, List<HEAD_TYPE> strains)
    {
        // Rounds down: a ratio of 0.37 gives 3 heads, each with a third of the work time. Below
        // 0.1 nothing drops, which also avoids dividing by zero.
        var heads = (int)(ratio * HeadsPerFullLoad);
        if (heads > 0)
            drops = this.StartRoutine(DropHeads(heads, workDuration / heads, strains));
    }

    public void Fill(List<HEAD_TYPE> strains)
    {
        // The routine stops first so that it cannot start another fall; finishing the current one
        // then leaves the picture transparent.
        drops?.Stop();
        fallingHead.Animator.Finish();
        CustomizeBasket(strains);
        fillingGroup.Active = true;
    }

    public void Empty() => fillingGroup.Active = false;

    private void CustomizeBasket(List<HEAD_TYPE> strains)
    {
        var slots = fillingGroup.Slots.Count;
        // The pile has 3 + 2 = 5 slots, so with more strains the shuffle decides which are seen.
        // It reorders the caller's own list.
        if (strains.Count > slots)
            Tools.ShuffleList(strains);
        // Fills from the top slot down and repeats the strains: two of them, A and B, give A, B,
        // A, B, A. An empty list leaves the pictures unchanged.
        for (var i = 0; i < slots && strains.Count > 0; i++)
            fillingGroup.Put(slots - 1 - i, strains[i % strains.Count]);
    }

    private IEnumerator<Wait> DropHeads(int heads, float interval, List<HEAD_TYPE> strains)
    {
        var random = App.Current.Random;
        fall.Speed = Work.ClipSpeed(interval);
        // Measured in the spout's coordinates because the falling picture is its child, and anew
        // for each load because the scooter moves. The fall ends 40 above the basket's bottom.
        fallDepth = spout.ToLocal(WorldPosition).Y + Rim - 10;
        for (var i = 0; i < heads; i++)
        {
            fallingHead.Show(Head.AssetNameForType(strains.Count > 0 ? random.Pick(strains) : HEAD_TYPE.CLASSIC));
            fallingHead.X = random.Range(-12f, 12f);
            fallingHead.Animator.Play(fall);
            spout.Gulp();
            // The wait spans the fall, so the bounce comes as the head lands.
            yield return Wait.Seconds(interval);
            Animator.Play(BounceClip);
        }
    }
}
