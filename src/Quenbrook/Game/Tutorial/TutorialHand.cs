namespace Quenbrook.Game.Tutorial;

/// <summary>A hand that shows a tap or a swipe on a copy of its target. Add it to a full-canvas layer above the target.</summary>
public sealed class TutorialHand : Node
{
    private const float SwipeLength = 200;
    private const float Dimming = 0.41f;

    private readonly Mirror copy;
    private readonly Node pointer = new() { IgnoresPointer = true };
    private readonly Picture hand = new("Sprites/tutorial/hand_left") { Name = "Tuto_hand", Position = new(90, -90) };
    private readonly Picture circle = new("Sprites/tutorial/circle_path") { Name = "CircleFeedback" };

    private TutorialHand(Mirror copy)
    {
        this.copy = copy;
        Stretch = Stretch.Both;
        Add(new Shape(Palette.Well) { Stretch = Stretch.Both, Alpha = 0 }).FadeTo(Dimming, 0.3f);
        Add(copy);
        Add(pointer);
    }

    public static TutorialHand Tapping(Node target, Action onTap)
    {
        var guide = new TutorialHand(new Mirror(target) { Name = "tutorialTarget", OnTap = onTap });
        var hand = guide.pointer.Add(guide.hand);
        guide.Animator.Play(new Clip("move_hand").Looping()
            .X(hand, (0, 90), (0.5f, 100), (1, 90))
            .Y(hand, (0, -90), (0.5f, -110), (1, -90)));
        return guide;
    }

    public static TutorialHand Swiping(Node target)
    {
        var guide = new TutorialHand(new Mirror(target) { Name = "TreeSwipeToDelete", IgnoresPointer = true });
        var (circle, hand) = (guide.pointer.Add(guide.circle), guide.pointer.Add(guide.hand));
        guide.Animator.Play(new Clip("move_hand").Looping()
            .X(hand, (0, 190), (0.5f, 190 - SwipeLength), (1, 190 - SwipeLength))
            .X(circle, (0, 100), (0.5f, 100 - SwipeLength))
            .Scale(circle, (0, 0.8f), (0.5f, 1.1f)));
        return guide;
    }

    protected override void OnLateUpdate(float deltaTime) => pointer.WorldPosition = copy.Target.WorldBounds.Center;
}
