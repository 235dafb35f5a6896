/*
 * Plays the golden leaf and the golden boost button in a launched game, from the tap to the
 * reward. Saves and leaf timing come from RewardPlay, whose CatchLeaf and Hammer also do the
 * waiting before a tap. Leaf tests count GoldenLeaf nodes on the floor or read the money, while
 * boost tests read the countdown text and the shared Multiplier. The steps of a test build on one
 * another, since money, boost time and open popups carry over.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Rewards.Golden;
using Quenbrook.Ui.Theme;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Ui.Rewards;

public sealed class GoldenTests
{
    [Fact]
    public void TheNextLeafWaitsForThePopupAndComesHoweverTheLastOneEnded()
    {
        using var game = AboutToLevelUp.Launch(QuickLeaves);
        game.Until(() => Leaves(game) == 1, maxSeconds: 2);
        game.Until(() => Leaves(game) == 0, maxSeconds: 10);

        // QuickLeaves brings a leaf within one to two seconds, so four seconds without one show
        // that the open popup holds it back.
        game.CatchLeaf();
        game.Wait(4);
        Assert.Equal(0, Leaves(game));
        game.PressBack();

        game.CatchLeaf();
        game.Tap("Collect");
        game.Wait(5);
        Assert.Equal(1, Leaves(game));
    }

    [Fact]
    public void NoLeafComesWhileTheyAreSwitchedOff()
    {
        using var game = AboutToLevelUp.Launch(QuickLeaves.WithConfig("GoldenLeafEnabled", false));

        Assert.False(game.RunsUntil(() => Leaves(game) > 0, maxSeconds: 3));
    }

    [Fact]
    public void InTheVideoOnlyVariantOnlyAVideoPaysAndOnlyTheAmountShown()
    {
        using var game = new SaveBuilder { Level = 9 }.Launch(QuickLeaves.WithConfig("BonusPopupAll", true));
        game.CatchLeaf();
        game.Tap("No, thanks");
        game.CatchLeaf();
        game.PressBack();
        Assert.Equal(0, game.Money());

        game.CatchLeaf();
        game.Tap("Collect");
        game.WatchVideo();

        // Two popups were left unpaid and the money was still zero, so the balance is this one
        // reward: a quarter of the level-up gold.
        game.AssertGained(PricesConfig.GOLD_PER_LVLUP(1, 9) / 4);
        Assert.Equal(game.Money(), game.Floor.tamberlane.GetCurrentExp());
    }

    [Fact]
    public void EachVideoAddsFiveMinutesOfDoubleEarningsOnce()
    {
        using var game = AboutToLevelUp.Launch();
        game.Faults.RewardReportedTwice = true;

        game.Hammer("goldenBonusButton");
        game.WatchVideo();
        // A reward counted twice would give ten minutes and show about 09:58 here.
        game.Until("04:58", maxSeconds: 2);
        Assert.Equal(2, Multiplier.Instance.Number);

        game.Until("Add +5m with a video");
        game.Tap("goldenBonusButton");
        game.WatchVideo();
        game.Until("09:45", maxSeconds: 10);
        // Two videos make 600 seconds, and 09:45 leaves 585 of them, so the gauge stands at 0.975.
        Assert.Equal(585 / 600f, game.Floor.goldenBonusButton.Subtree().OfType<Gauge>().Single().Fill, 0.01);

        // The boost runs on while the game is closed: 585 - 570 leaves at most 15 seconds, which
        // pass 00:05 soon after the floor is back.
        game.Relaunch(seconds: 570);
        game.WaitForFloor();
        game.Until("00:05", maxSeconds: 12);
        Assert.Equal(2, Multiplier.Instance.Number);
        game.Until("Golden boost", maxSeconds: 7);
        Assert.Equal(1, Multiplier.Instance.Number);
    }

    [Fact]
    public void TheBoostButtonComesBackAfterEveryMishapWithNothingStarted()
    {
        using var game = AboutToLevelUp.Launch();
        game.WaitForVideo();
        game.Tap("goldenBonusButton");
        game.CloseAdvert();
        game.Until(() => game.CanTap("goldenBonusButton"));

        game.Faults.AdFailsToShow = true;
        game.Tap("goldenBonusButton");
        game.Until(() => game.CanTap("goldenBonusButton"));

        game.SetOnline(false);
        Assert.False(game.CanTap("goldenBonusButton"));
        game.SetOnline(true);
        Assert.True(game.CanTap("goldenBonusButton"));
        Assert.Equal(1, Multiplier.Instance.Number);
    }

    private static int Leaves(Driver game) => game.Floor.Subtree().OfType<GoldenLeaf>().Count();
}
