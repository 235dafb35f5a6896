/*
 * Plays the opening tutorial with a simulated player and checks that it survives interruptions,
 * stray input and unusual saves. A test launches its own game, drives it to a step with
 * PlayTutorialUntil, disturbs it there and plays on. The loops walk the STEP enum by number from
 * UNLOCK_FIRST_LINE up to FINISHED, so they rely on its values following the order of the lessons.
 * Several tests end in AssertFirstOutfit, which reads the workers from the save and not from the
 * screen, so a line or worker bought twice would show.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Lines;
using Quenbrook.Game.Tutorial;
using Quenbrook.Tests.Floor.Lines;
using Quenbrook.Ui.Popups;
using STEP = Quenbrook.Game.Tutorial.TutorialManager.STEP;

namespace Quenbrook.Tests.Game;

public class TutorialTests
{
    /// <summary>
    /// The order of the values counts, because the test compares them with &gt;=:
    /// JustAfterTheGesture also waits for the hand, as AtTheHand does.
    /// </summary>
    public enum Moment { AsItBegins, AtTheHand, JustAfterTheGesture }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHandLeadsFromNothingToTheFirstSaleAndOnlyThenTheFloorScrolls(bool newDrones)
    {
        using var game = TutorialPlayer.Launch(new DriverOptions().WithConfig("NewDroneEnabled", newDrones));
        // The player starts with exactly the price of the first line, so the balance of 0 at
        // SCOOTER shows that it was spent and that no sale has paid yet.
        Assert.Equal(ActiveBalancing.LinePrice(1, 0), game.Money());
        // Both ways of scrolling are tried while the tutorial runs, and the offset of 0 at SCOOTER
        // proves that neither moved the floor.
        game.Wheel(10);
        game.Drag(900, 1700, 900, 700, 0.3);
        game.PlayTutorialUntil(STEP.SCOOTER);
        Assert.Equal((0, 0), (game.Money(), game.Find<ScrollView>().Offset.Y));

        game.PlayTutorialUntil(STEP.FINISHED);
        Assert.True(game.Money() > 0);
        Assert.False(game.ShowsHand());
        // The very drag that did nothing earlier now has to scroll, which shows that the tutorial
        // held the floor still and not a gesture too weak to move it.
        game.Drag(900, 1700, 900, 700, 0.3);
        Assert.True(game.Find<ScrollView>().Offset.Y > 500);
    }

    [Theory]
    [InlineData(Moment.AsItBegins, false)]
    [InlineData(Moment.AtTheHand, false)]
    [InlineData(Moment.JustAfterTheGesture, false)]
    [InlineData(Moment.AtTheHand, true)]
    [InlineData(Moment.JustAfterTheGesture, true)]
    public void ItCanBeFinishedAfterAnInterruptionAtEveryStep(Moment moment, bool killed)
    {
        using var game = TutorialPlayer.Launch();
        for (var step = STEP.UNLOCK_FIRST_LINE; step < STEP.FINISHED; step++)
        {
            game.PlayTutorialUntil(step);
            if (moment >= Moment.AtTheHand)
                game.Until(game.ShowsHand);
            // Here the interruption comes 0.8 seconds after the hand's gesture was followed, when
            // the step may already have moved on.
            if (moment == Moment.JustAfterTheGesture)
            {
                game.FollowHand();
                game.Wait(0.8);
            }

            if (killed)
                game.Kill();
            else
                game.Relaunch();
            game.WaitForFloor();
            // Only a relaunch has to keep the step that was reached. After a kill an earlier step
            // is accepted, and the next PlayTutorialUntil must be able to catch up from there.
            Assert.True(killed || TutorialManager.Instance.GetStep() >= step);
        }

        game.PlayTutorialUntil(STEP.FINISHED);
        AssertFirstOutfit(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StrayClicksAndSwipesDoNotStrandIt(int seed)
    {
        using var game = TutorialPlayer.Launch();
        // A fixed seed repeats the same gestures on each run, so a failing case can be replayed.
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.Next(1080), random.Next(1920));

        for (var step = STEP.UNLOCK_FIRST_LINE; step < STEP.FINISHED; step++)
        {
            game.PlayTutorialUntil(step);
            for (int i = 0; i < 20; i++)
            {
                game.Drag(Anywhere(), Anywhere(), 0.15);
                game.Wheel(random.Next(-5, 6));
                game.Tap(Anywhere());
                // A stray tap may open a popup, even one above another, so Back is pressed until
                // none is left and the next gestures reach the floor again.
                while (PopupManager.Instance.HasPopup())
                    game.PressBack();
            }
            game.Wait(0.3);
        }

        game.PlayTutorialUntil(STEP.FINISHED);
    }

    [Fact]
    public void TheRoadGoesOnFromTheTutorialToAZoneThatRunsByItself()
    {
        using var game = TutorialPlayer.Launch(new DriverOptions().WithConfig("UpgradeViaRewardedEnabled", false));
        game.PlayTutorialUntil(STEP.FINISHED);
        // The money for the upgrades and hires below is granted without experience.
        game.Run(() => game.Floor.tamberlane.currencyGain(1e9, earnXP: false));

        foreach (var site in game.Floor.Sites.Cast<Node>())
        {
            game.Tap(site.Subtree().OfType<UpgradeButton>().Single());
            game.Tap("x10Text");
            game.Tap("buyButton");
            game.PressBack();
            game.Tap(site.Subtree().Single(node => node.Name == "hireButton"));
            game.Tap("buyButton");
        }

        game.Relaunch();
        game.WaitForFloor();
        double money = game.Money();
        // No input is sent after the relaunch, so the money has to rise without the player's help.
        game.Until(() => game.Money() > money, maxSeconds: 60);
        // Compared with the first outfit, ten levels and a hire per site raise heads from 6 to 18,
        // drones from 0 to 3 and transporters from 1 to 2, while the elevator stays at 1.
        Assert.Equal(["head:18;drone:3;", "elevator:1;", "transporter:2;"], SavedWorkers(game));
    }

    [Fact]
    public void WithSeveralSlotsForSaleTheHandPointsAtTheFirst()
    {
        using var game = NewPlayerWithSeveralSlotsForSale();

        game.PlayTutorialUntil(STEP.FINISHED);
        AssertFirstOutfit(game);
    }

    [Fact]
    public void AHeadTappedOnASecondLineGoesIntoThatLinesBox()
    {
        using var game = NewPlayerWithSeveralSlotsForSale();
        game.PlayTutorialUntil(STEP.HEAD);
        // Buying a second line during the HEAD lesson moves the hand to it. Line ids count from 0,
        // so the second line has id 1.
        game.Tap("unlock");
        game.Until(() => HandTarget(game)?.GetLineID() == 1);

        game.FollowHand();
        game.Wait(3);
        // The first box must stay empty and the second must hold the worth of exactly one head.
        Assert.Equal((0.0, 1.0), (game.Line().GetBoxValue(), game.InHeads(game.Line(1).GetBoxValue(), lineId: 1)));

        // The hand shows a Mirror of the control it points at, so the line is found by climbing
        // from the mirror's target. The result is null while no hand shows or the target lies
        // outside a line.
        static CaveLine? HandTarget(Driver game) =>
            game.Screen.Visible<Mirror>().LastOrDefault(copy => copy.Parent is TutorialHand)?.Target.Closest<CaveLine>();
    }

    // The fourth slot is in reach only in a taller window, which is made short again once the fourth tree has grown.
    [Theory]
    [InlineData(STEP.HEAD)]
    [InlineData(STEP.SWIPE)]
    public void OnFourLinesTheHandStaysOnTheScreen(STEP lesson)
    {
        using var game = NewPlayerWithSeveralSlotsForSale();
        game.PlayTutorialUntil(lesson);
        game.App.Stage.Height = Stage.MaxHeight;
        // The count starts at 2 because the first line is already dug. Each new slot is awaited
        // before the next tap on "unlock".
        for (int lines = 2; lines <= 4; lines++)
        {
            game.Tap("unlock");
            game.Until(() => game.Floor.Slots.Count == lines);
        }

        game.Until(() => game.Line(3).GrownHeads() > 0);
        game.App.Stage.Height = Stage.MinHeight;
        game.Wait(1);
        Assert.True(game.ShowsWholeHand());
        game.PlayTutorialUntil(STEP.FINISHED);
    }

    [Fact]
    public void APlayerOfTheOlderTutorialGetsAWholeFloorAndNoHand()
    {
        using var game = new SaveBuilder { IsNewPlayer = true, Also = store => store.SetInt("tuto_step", 3) }.Launch();
        game.Wait(8);

        Assert.False(game.ShowsHand());
        // Progress moves from the number under the old key to a step name under the new one, after
        // which the old key reads -1.
        Assert.Equal(("FINISHED", -1), (game.App.Preferences.GetString("qbk_tuto_step"), game.App.Preferences.GetInt("tuto_step")));
        AssertFirstOutfit(game);
    }

    // A new player whose level and money put several line slots up for sale at once.
    private static Driver NewPlayerWithSeveralSlotsForSale() => new SaveBuilder
    {
        IsNewPlayer = true,
        Also = store =>
        {
            store.SetString(TBQSaveManager.GlobalSaveKey, """{"level":51}""");
            TBQSaveManager.ExternalEarnCurrency(1, 2e9);
        },
    }.Launch();

    /// <summary>One line, one elevator and one scooter, each built exactly once.</summary>
    internal static void AssertFirstOutfit(Driver game) =>
        Assert.Equal(["head:6;drone:0;", "elevator:1;", "transporter:1;"], SavedWorkers(game));

    /// <summary>
    /// Flattens the pools of the current zone into one workers string per line. Without a save the
    /// result is null, which fails the comparison in the callers.
    /// </summary>
    private static IEnumerable<string>? SavedWorkers(Driver game) =>
        TBQSaveManager.GetZoneSave(1, game.Floor.Zone)?.SelectMany(pool => pool.lines).Select(line => line.workers);
}
