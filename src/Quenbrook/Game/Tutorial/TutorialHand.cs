namespace Quenbrook.Game.Tutorial;

/// <summary>Dims the floor, lifts a copy of one target above the dimming, and has a hand show a tap or a swipe on it.</summary>
public sealed class TutorialHand : Node
{
    private const float Dimming = 0.41f;
    private const float FadeSeconds = 0.3f;
    private const float SwipeLength = 200;
    private const float TapLeeway = 30;

    /// <summary>How far the tapping hand dips below where it rests.</summary>
    private const float TapDip = 20;

    /// <summary>With its centre this far right of and below a point, the hand's fingertip is on it.</summary>
    private const float Reach = 90;

    /// <summary>A tap is shown off centre, by this share of the target's size, so that the hand hides no price or face.</summary>
    private static readonly Vector2 TapAim = new(0.25f, -0.2f);

    private readonly Shape dimming = new(Palette.Well) { Stretch = Stretch.Both, Alpha = 0 };
    private readonly Picture glow = new("Sprites/effects/glow") { Tint = Palette.Gold, Alpha = 0.5f };
    private readonly Node gesture = new();
    private readonly Picture hand = new("Sprites/tutorial/hand_left") { Name = "Tuto_hand", Position = new(Reach, -Reach) };
    private readonly Mirror copy;
    private Vector2 aim;
    private float dip;

    private TutorialHand(Mirror copy)
    {
        this.copy = copy;
        Stretch = Stretch.Both;
        Children.Add([dimming, glow, copy, gesture]);
        gesture.Add(hand);
        dimming.FadeTo(Dimming, FadeSeconds);
    }

    public static TutorialHand Tapping(Node target, Action onTap)
    {
        var guide = new TutorialHand(new Mirror(target) { Name = "tutorialTarget", OnTap = onTap, Leeway = TapLeeway });
        (guide.aim, guide.dip) = (TapAim, TapDip);
        guide.gesture.Animator.Play(new Clip("move_hand").Looping()
            .X(guide.hand, (0, Reach), (0.5f, Reach + 10), (1, Reach))
            .Y(guide.hand, (0, -Reach), (0.5f, -Reach - TapDip), (1, -Reach))
            .Alpha(guide.glow, (0, 0.8f), (0.5f, 0.4f), (1, 0.8f)));
        return guide;
    }

    public static TutorialHand Swiping(Node target)
    {
        const float End = SwipeLength / 2;

        var guide = new TutorialHand(new Mirror(target) { Name = "TreeSwipeToDelete", IgnoresPointer = true });
        guide.gesture.Add(new Picture("Sprites/tutorial/swipe_arrow") { X = -40 });
        var circle = guide.gesture.Add(new Picture("Sprites/tutorial/circle_path") { Name = "CircleFeedback" });
        guide.hand.BringToFront();
        guide.gesture.Animator.Play(new Clip("move_hand").Looping()
            .X(guide.hand, (0, Reach + End), (0.5f, Reach - End), (1, Reach - End)));
        circle.Animator.Play(new Clip("move_circle").Looping()
            .X(circle, (0, End), (0.5f, -End), (1, -End))
            .Scale(circle, (0, 0.8f), (0.5f, 1.1f)));
        return guide;
    }

    /// <summary>
    /// How far the floor would have to scroll down (above 0) or up (below 0) for the target and the whole hand below it to
    /// lie between the top and the bottom of the view.
    /// </summary>
    public float ScrollToShowIn(Rect view)
    {
        var target = copy.Target.WorldBounds;
        float handBottom = target.Center.Y + aim.Y * target.Size.Y - Reach - dip - hand.Size.Y / 2;
        float bottom = Math.Min(target.Min.Y, handBottom);
        return bottom < view.Min.Y ? view.Min.Y - bottom
            : target.Max.Y > view.Max.Y ? view.Max.Y - target.Max.Y
            : 0;
    }

    /// <summary>The hand and the copy go at once; the light comes back gently.</summary>
    public void Dismiss()
    {
        glow.Destroy();
        copy.Destroy();
        gesture.Destroy();
        dimming.StopTweens();
        dimming.FadeTo(0, FadeSeconds).OnDone(Destroy);
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        var target = copy.Target.WorldBounds;
        glow.WorldPosition = target.Center;
        gesture.WorldPosition = target.Center + aim * target.Size;
        glow.Size = target.Size + new Vector2(180);

        // The player cannot scroll during a lesson, so the floor is brought to a target out of view (in a window made
        // shorter, say), and to the hand that points at it.
        if (copy.IsDestroyed || copy.Target.Closest<ScrollView>() is not { } floor)
            return;
        if (ScrollToShowIn(floor.WorldBounds) is var change and not 0)
            floor.GlideTo(floor.Offset + new Vector2(0, change));
    }
}
