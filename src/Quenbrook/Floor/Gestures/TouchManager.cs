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
    private readonly SwipeTrail swipeEffect = new();
    private readonly SwipeMeter swipe = new();
    private CaveLine? currentLine;
    private bool mayScroll;
    private Vector2 stroke;

    /// <param name="linesReference">A marker at the top edge of the first line.</param>
    public TouchManager(ScrollView mainScroll, Node linesReference)
    {
        (this.mainScroll, this.linesReference) = (mainScroll, linesReference);
        Add(swipeEffect);
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    protected override void OnUpdate(float deltaTime)
    {
        if (App.Current.Input.Touch is not { } touch || !GameManager.firstLineBought)
            return;

        // The release counts too: all of a quick flick may arrive within one slow frame.
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Ended)
            Follow(touch);
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            return;

        (mayScroll, currentLine, stroke) = (false, null, Vector2.Zero);
        swipe.Reset();
        swipeEffect.Clear();
        if (touch.Phase == TouchPhase.Began && IsMeantForFloor(touch))
            Begin(touch.Position);
    }

    // A touch on a fixed button or an advert is not a gesture on the floor beneath it. A popup that shrinks away is
    // closed already, so whatever it still covers is floor.
    private bool IsMeantForFloor(Touch touch) =>
        !PopupManager.Instance.HasPopup()
        && Tutorial.GetStep() != TutorialManager.STEP.HEAD
        && (touch.Target?.IsWithin(mainScroll) == true || touch.Target?.Closest<Popup>() is { IsOpen: false });

    private void Begin(Vector2 point)
    {
        mayScroll = Tutorial.IsFinished();
        mainScroll.DragsVertically = false;
        var slot = (int)MathF.Floor((linesReference.WorldPosition.Y - point.Y) / GameConfig.LINE_VISUAL_HEIGHT);
        currentLine = slot is >= 0 and < GameConfig.MAX_LINE_COUNT ? GameManager.Instance.GetLine(slot) : null;
        if (currentLine is not null)
            swipeEffect.Color = Head.SwipeColorForType(currentLine.GetLineHeadType());
    }

    private void Follow(Touch touch)
    {
        if (mayScroll)
            CheckForScroll(touch.Delta);
        if (currentLine is null)
            return;

        if (swipe.TurnsAround(touch.Delta.X))
            swipeEffect.Clear();
        if (swipe.Completes(touch.Delta.X))
        {
            App.Current.Input.CancelTap();
            currentLine.HandleSwipe();
        }

        swipeEffect.Follow(touch);
    }

    // A mouse creeps a pixel at a time as a swipe starts or turns, and one pixel upwards says nothing about a direction.
    private void CheckForScroll(Vector2 delta)
    {
        stroke += delta;
        if (stroke.Length() <= ScrollView.DragThreshold)
            return;

        if (Math.Abs(stroke.Y) >= SteepnessOfScroll * Math.Abs(stroke.X))
        {
            App.Current.Input.CancelTap();
            (mayScroll, mainScroll.DragsVertically) = (false, true);
            // The view only follows from the next step on, and the floor must not slip from under the finger.
            mainScroll.Offset += new Vector2(0, stroke.Y);
        }

        stroke = Vector2.Zero;
    }
}
