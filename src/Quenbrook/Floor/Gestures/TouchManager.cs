using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Floor.Gestures;

/// <summary>Tells the floor's two gestures apart: a sideways swipe harvests a line, a clearly vertical drag scrolls.</summary>
public sealed class TouchManager : Node
{
    private const float SteepnessOfScroll = 2;

    private readonly ScrollView mainScroll;
    private readonly Node linesReference;
    private readonly Trail swipeEffect;
    private readonly SwipeMeter swipe = new();
    private CaveLine? currentLine;
    private bool isFollowing;

    /// <param name="linesReference">A marker at the top edge of the first line.</param>
    public TouchManager(ScrollView mainScroll, Node linesReference)
    {
        (this.mainScroll, this.linesReference) = (mainScroll, linesReference);
        swipeEffect = Add(new Trail { OldestWidth = 2, NewestWidth = 25 });
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    protected override void OnUpdate(float deltaTime)
    {
        if (App.Current.Input.Touch is not { } touch || !GameManager.firstLineBought)
            return;

        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            Follow(touch);
            return;
        }

        (isFollowing, currentLine) = (false, null);
        swipe.Reset();
        swipeEffect.Points.Clear();
        if (touch.Phase == TouchPhase.Began && IsMeantForFloor(touch))
            Begin(touch.Position);
    }

    // A touch on a fixed button or an advert is not a gesture on the floor beneath it.
    private bool IsMeantForFloor(Touch touch) =>
        !PopupManager.Instance.HasPopup()
        && Tutorial.GetStep() != TutorialManager.STEP.HEAD
        && touch.Target?.IsWithin(mainScroll) == true;

    private void Begin(Vector2 point)
    {
        isFollowing = true;
        mainScroll.DragsVertically = false;
        var slot = (int)MathF.Floor((linesReference.WorldPosition.Y - point.Y) / GameConfig.LINE_VISUAL_HEIGHT);
        currentLine = slot is >= 0 and < GameConfig.MAX_LINE_COUNT ? GameManager.Instance.GetLine(slot) : null;
        if (currentLine is not null)
            swipeEffect.Color = Head.SwipeColorForType(currentLine.GetLineHeadType());
    }

    private void Follow(Touch touch)
    {
        var (dx, dy) = (touch.Delta.X, touch.Delta.Y);
        if (isFollowing && Tutorial.IsFinished() && dy != 0 && Math.Abs(dy) >= SteepnessOfScroll * Math.Abs(dx))
            mainScroll.DragsVertically = true;
        if (currentLine is null)
            return;

        if (swipe.TurnsAround(dx))
            swipeEffect.Points.Clear();
        if (swipe.Completes(dx))
            currentLine.HandleSwipe();
        DrawTrail(touch);
    }

    // The trail grows at the finger and, while the finger rests, is eaten up from behind.
    private void DrawTrail(Touch touch)
    {
        var points = swipeEffect.Points;
        var hasMoved = touch.Delta.LengthSquared() >= 1;
        if (hasMoved)
            points.Add(swipeEffect.ToLocal(touch.Position));
        if (points.Count >= (hasMoved ? SwipeMeter.maxSwipeFrames : 1))
            points.RemoveAt(0);
    }
}
