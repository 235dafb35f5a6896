/*
 * Sends strokes to the floor, some as whole drags and some as single pointer events, and checks
 * whether they harvest, scroll or tap. The tests launch their own games from one shared save.
 * PointOn gives places from the middle of a line and follows the floor as it scrolls, while the
 * raw events need those screen points turned back by ToWorld.
 */
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Floor.Lines;

public sealed class SwipeTests
{
    /// <summary>
    /// How far right of a line's middle its upgrade button lies. Strokes begin here to show that
    /// they do not press it as well.
    /// </summary>
    private const float UpgradeButtonX = 383;

    private static readonly SaveBuilder TwoLines = new() { Level = 6, Lines = 2, LineLevel = 200 };

    [Fact]
    public void OnlyAQuickLongStrokeThatBeginsOnALineHarvestsThatLine()
    {
        using var game = TwoLines.Launch();
        (string Gesture, float Y, float Length, double Seconds, int Harvested)[] cases =
        [
            ("too short", 0, -190, 0.1, -1),
            ("too slow", 0, -400, 0.7, -1),
            ("above the first line", 160, -300, 0.2, -1),
            ("on an empty slot", -480, -300, 0.2, -1),
            ("leftwards at the top edge", 150, -210, 0.1, 0),
            ("rightwards at the bottom edge", -150, 210, 0.1, 0),
            ("just below that edge", -160, -210, 0.1, 1),
        ];

        foreach (var (gesture, y, length, seconds, harvested) in cases)
        {
            // Both lines have to be full again, or one left bare by the case before would pass for
            // the harvest of this one.
            game.WaitUntilRipe(0);
            game.WaitUntilRipe(1);
            game.Drag(game.PointOn(0, 50, y), game.PointOn(0, 50 + length, y), seconds);
            // FindIndex answers -1 when no line is bare, which is what the cases without a harvest
            // expect. The gesture is in both tuples only to name the case in a failure.
            Assert.Equal((gesture, harvested), (gesture, game.Floor.Slots.Lines.ToList().FindIndex(line => line.GrownHeads() == 0)));
        }
    }

    [Fact]
    public void ASwipeUnderAPopupHarvestsNothingButOneAsItShrinksAwayDoes()
    {
        using var game = TwoLines.Launch();
        game.WaitUntilRipe();
        game.Run(PopupManager.Instance.ShowLeavePopup);
        game.SwipeAcross();
        Assert.Equal(24, game.Line().GrownHeads());

        // No wait follows, so the swipe comes while the popup is still shrinking.
        game.PressBack();
        game.SwipeAcross();
        Assert.Equal(0, game.Line().GrownHeads());
    }

    [Fact]
    public void ASlantedSwipeLeavesTheFloorWhereItIsAndASteepDragScrollsIt()
    {
        using var game = TwoLines.Launch();
        var before = game.PointOn(0, 200);

        // 300 sideways against 200 upright counts as a swipe, so the floor may not move at all.
        // The drag below, with 50 against 300, has to scroll it.
        game.Drag(before, before + new Vector2(-300, -200), 0.2);
        Assert.Equal(before, game.PointOn(0, 200));

        game.Drag(before, before + new Vector2(-50, -300), 0.2);
        Assert.True(game.PointOn(0, 200).Y < before.Y - 200);
    }

    [Fact]
    public void AFlickThatArrivesWithinOneFrameHarvestsOrScrollsAndTapsNothing()
    {
        using var game = TwoLines.Launch();
        game.WaitUntilRipe();
        var start = game.PointOn(0, UpgradeButtonX);

        Flick(new Vector2(-300, 0));
        Assert.Equal(0, game.Line().GrownHeads());

        Flick(new Vector2(0, -300));
        // The first flick left the floor where it was, so the start still serves as the reference
        // for a scroll by the full 300.
        Assert.Equal(start.Y - 300, game.PointOn(0, 200).Y, tolerance: 1);
        Assert.False(PopupManager.Instance.HasPopup());

        void Flick(Vector2 way)
        {
            // The three events follow each other without a step between them, so the floor meets
            // the whole stroke in one frame.
            game.App.Input.PointerDown(game.Screen.ToWorld(start));
            game.App.Input.PointerMove(game.Screen.ToWorld(start + way));
            game.App.Input.PointerUp(game.Screen.ToWorld(start + way));
            game.Wait(0.1);
        }
    }

    [Fact]
    public void ScrubbingWithASlowReportingUnsteadyMouseDrawsATrailAndLeavesTheFloorStill()
    {
        using var game = TwoLines.Launch();
        game.WaitUntilRipe();
        var start = game.PointOn(0, 200);
        var trail = game.App.Stage.Root.Subtree().OfType<Trail>().Single();
        // The hand drifts 80 upright while it goes 260 out and back, and two of the moves are only
        // 2 long. None of this may be taken for a scroll.
        Vector2[] wiggle = [new(0, -2), new(-130, -20), new(-260, -40), new(-260, -42), new(-130, -60), new(0, -80)];

        game.App.Input.PointerDown(game.Screen.ToWorld(start));
        foreach (var offset in wiggle)
        {
            game.App.Input.PointerMove(game.Screen.ToWorld(start + offset));
            // Several frames pass without a report from the mouse, and the trail must keep at
            // least two points through them.
            game.Wait(0.07);
            Assert.True(trail.Points.Count >= 2);
        }

        Assert.Equal(start, game.PointOn(0, 200));
        Assert.True(game.Line().SaveLineHeads() > 0);
        // The pointer is still down, so it is the rest and not the release that empties the trail.
        game.Wait(0.3);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void AScrubThatEndsOnTheButtonItBeganOnOpensNothing()
    {
        using var game = TwoLines.Launch();
        var button = game.Screen.ToWorld(game.PointOn(0, UpgradeButtonX));

        game.App.Input.PointerDown(button);
        // The pointer goes 400 away and is released where it went down, so the two ends alone
        // would look like a tap.
        game.App.Input.PointerMove(button - new Vector2(400, 0));
        game.Wait(0.1);
        game.App.Input.PointerUp(button);
        game.Wait(0.1);

        Assert.False(PopupManager.Instance.HasPopup());
    }
}
