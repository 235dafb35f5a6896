/*
 * Stacks three arrows under one parent node, whose Active flag doubles as the answer to whether
 * there is anything to animate. SetUpgradeAvailable sets what is seen, and TryToAnimate plays the
 * hop only while the parent is active; UpgradeButton ends its nudging routine when the answer is
 * false.
 */
namespace Quenbrook.Floor.Common;

/// <summary>The arrows on an upgrade button: one for each upgrade quantity that the player can afford.</summary>
public sealed class AvailableArrowsController : Node
{
    private const string NudgeClip = "DoIt";
    private const float ArrowPitch = 24;

    private readonly Node arrows;
    private readonly Picture arrow2Image;
    private readonly Picture arrow3Image;

    public AvailableArrowsController()
    {
        IgnoresPointer = true;
        var arrow1Image = Arrow(0);
        arrows = Add(new Node { Active = false, Children = { (arrow3Image = Arrow(2)), (arrow2Image = Arrow(1)), arrow1Image } });
        // The group hops 16 units, then 8, while the arrows swell 0.1 s apart, the first one
        // leading.
        Animator.Add(new Clip(NudgeClip)
            .Y(arrows, (0, 0), (0.18f, 16, Ease.OutQuad), (0.36f, 0, Ease.InQuad), (0.5f, 8, Ease.OutQuad), (0.64f, 0, Ease.InQuad))
            .Scale(arrow1Image, (0, 1), (0.12f, 1.25f), (0.3f, 1))
            .Scale(arrow2Image, (0.1f, 1), (0.22f, 1.25f), (0.4f, 1))
            .Scale(arrow3Image, (0.2f, 1), (0.32f, 1.25f), (0.5f, 1)));
    }

    public void SetUpgradeAvailable(bool[] available)
    {
        // The first arrow has no flag of its own and shows with the group. An array that is too
        // short counts as false, so [true, true] shows two arrows.
        arrows.Active = available is [true, ..];
        arrow2Image.Active = available is [_, true, ..];
        arrow3Image.Active = available is [_, _, true, ..];
    }

    /// <summary>Makes the arrows hop, and answers whether there are any to see.</summary>
    public bool TryToAnimate()
    {
        if (arrows.Active)
            Animator.Play(NudgeClip);
        return arrows.Active;
    }

    private static Picture Arrow(int index) => new("Sprites/surface/upgrade_arrow") { Y = index * ArrowPitch };
}
