/*
 * Checks what becomes of a stored tutorial step that cannot be read as a step name. On a floor
 * made by SaveBuilder it must turn into FINISHED and leave the floor playable, while on a floor
 * only just begun through the tutorial the lessons start again. Both tests plant the value with
 * Store, before the launch or before a relaunch that reads it.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Game.Tutorial;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;
using Quenbrook.Tests.Floor.Lines;
using STEP = Quenbrook.Game.Tutorial.TutorialManager.STEP;

namespace Quenbrook.Tests.Game;

/// <summary>A tutorial step that names no step, in a store that also holds a floor.</summary>
public class UnreadableTutorialStepTests
{
    private const string StepKey = "qbk_tuto_step";

    [Theory]
    [InlineData("FINIxHED", 6, 1)]
    [InlineData("5", 6, 1)]
    [InlineData(5, 6, 1)]
    [InlineData(null, 6, 1)]
    [InlineData("FINIxHED", 1, 12)]
    [InlineData("FINIxHED", 1, 1)]
    public void OnAFloorUnderWayItCountsAsFinishedAndTheFloorPlays(object? stored, int lines, int level)
    {
        using var game = new SaveBuilder { Lines = lines, Level = level, Also = store => Store(store, stored) }.Launch();

        // The bad value is also replaced in the store, so the next launch finds a proper step.
        Assert.Equal((true, "FINISHED"), (TutorialManager.Instance.IsFinished(), game.App.Preferences.GetString(StepKey)));
        game.WaitUntilRipe();
        game.SwipeAcross();
        game.Until(() => game.Line().GetBoxValue() > 0);
        game.Drag(900, 1700, 900, 700, 0.3);
        Assert.True(game.Find<ScrollView>().Offset.Y > 500);
        new Bot(game).PlayOn();
    }

    // On a floor of one line or none at level 1, starting over costs little and teaches what is still ahead.
    [Theory]
    [InlineData(STEP.UNLOCK_FIRST_LINE, STEP.UNLOCK_FIRST_LINE)]
    [InlineData(STEP.SWIPE, STEP.HEAD)]
    public void OnAFreshFloorTheLessonsStartOver(STEP reached, STEP lesson)
    {
        using var game = TutorialPlayer.Launch();
        game.PlayTutorialUntil(reached);
        Store(game.App.Preferences, "FINIxHED");
        game.Relaunch();
        game.WaitForFloor();

        game.Until(game.ShowsWholeHand);
        // A player who had reached SWIPE goes back to HEAD and not to UNLOCK_FIRST_LINE, since the
        // first line is already dug.
        Assert.Equal(lesson, TutorialManager.Instance.GetStep());
        game.PlayTutorialUntil();
    }

    /// <summary>
    /// The runtime type picks the form of storage, so "5" and 5 are separate cases, and null
    /// removes the key.
    /// </summary>
    private static void Store(Preferences store, object? step)
    {
        if (step is int number)
            store.SetInt(StepKey, number);
        else if (step is string text)
            store.SetString(StepKey, text);
        else
            store.DeleteKey(StepKey);
    }
}
