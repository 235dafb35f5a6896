/*
 * Checks how bonuses start, run out, cool down, get extended or levelled, and come back after a
 * pause or relaunch. The timed tests begin with Started, which activates a bonus on a level 5 line
 * and plays one frame. They then play frames, move the wall clock or relaunch, and compare the
 * engine's reports, its remaining time and the line's yield, which is 5 without a bonus. Recorded
 * ends are read through the static TBQSaveManager, so they test what is saved and not just the
 * running countdown.
 */
using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine.Tests;

public class BonusTests
{
    [Fact]
    public void ATimedBonusRunsAtSixteenMillisecondsAFrameThenCoolsDown()
    {
        using var shop = Started("rush");
        Assert.Equal(["rush started for 1"], shop.Reports.Take("rush"));

        shop.Engine.SuscribeToBonus("rush");
        shop.Frames(62);
        // The bonus lasts 1000 ms: 62 frames of 16 ms take 992 and leave 8, so the frame already
        // played in Started used up none of it. The next step goes to -8, and that negative rest
        // is still reported before the end.
        Assert.Equal(("rush has 8", 10), (shop.Reports.Take()[^1], shop.YieldOfFirstLine()));
        shop.Frames(2);
        Assert.Equal(["rush has -8", "rush ended"], shop.Reports.Take());
        Assert.Equal(5, shop.YieldOfFirstLine());

        shop.Frames(126);
        Assert.Empty(shop.Reports.Take());
        shop.Frames(1);
        Assert.Equal(["rush available"], shop.Reports.Take());
    }

    /// <summary>
    /// The plain yield is 5, so 15 is a single tripling and 1.25 a single quartering; a modifier
    /// applied again on resuming or restarting would move the yield further. The expected effect is
    /// the number given here, not the one in the bonus id.
    /// </summary>
    [Theory]
    [InlineData("long", 15)]
    [InlineData("x4&1h", 1.25)]
    [InlineData("x4&7d", 4)]
    public void AModifierCountsOnceHoweverOftenItsBonusIsResumedOrRestarted(string bonus, double yield)
    {
        using var shop = Started(bonus);
        shop.Engine.SetPaused(false);
        shop.Engine.ActivateBonus(bonus);
        shop.Frames(1);
        Assert.Equal(yield, shop.YieldOfFirstLine());
    }

    /// <summary>
    /// The bonus "long" lasts 100 s, so 60 s away leave 40. An end that passes during a pause is
    /// reported on resuming, whereas after a relaunch 10 s past the end nothing is said about it.
    /// </summary>
    [Theory]
    [InlineData(60, true, 40_000, "long resumed for 40")]
    [InlineData(500, true, 0, "long ended")]
    [InlineData(60, false, 40_000, "long resumed for 40")]
    [InlineData(110, false, 0, null)]
    public void TimersFollowTheWallClockThroughPausesAndRelaunches(
        int secondsAway, bool onlyPaused, long millisecondsLeft, string? report)
    {
        using var shop = Started("long");
        shop.Reports.Take();
        if (onlyPaused)
        {
            shop.Game.WallClock.Move(secondsAway);
            shop.Engine.SetPaused(false);
        }
        else
        {
            shop.Relaunch(secondsAway);
        }

        Assert.Equal(millisecondsLeft, shop.Engine.IsBonusActive("long") ? shop.Engine.GetTimeRemainingForBonus("long") : 0);
        Assert.Equal(report is null ? [] : [report], shop.Reports.Take("long"));
        // The record of an ended bonus stays in the save with its past end time, and RecordedEnd
        // relies on that, since Single throws when there is no match.
        Assert.Equal(millisecondsLeft > 0, RecordedEnd(shop, "long") > Epoch.Current());
    }

    [Fact]
    public void InPlayABonusLastsItsLengthByTheWallClockAlsoWhenExtended()
    {
        using var shop = Started("x4&1h");
        long started = Epoch.Current();
        FramesWhile(shop, () => Epoch.Current() < started + 600);
        shop.Engine.AddTimeToActiveBonus("x4&1h", 3_600_000);
        // One hour plus one hour added gives 7200 s. In the 600 s played, 36,000 frames counted at
        // 16 ms would make only 576 s, and an end worked out from that count would come 24 s late.
        Assert.Equal(started + 7200, RecordedEnd(shop, "x4&1h"));

        using var rush = Started("rush");
        Assert.Equal(60, FramesWhile(rush, () => rush.Engine.IsBonusActive("rush")));
    }
    [Fact]
    public void ACoolDownSurvivesARelaunchButNeverSwallowsAFreshStart()
    {
        using var shop = Started("rush");
        shop.Frames(64);
        shop.Relaunch(1);
        Assert.Equal(["rush still cooling"], shop.Reports.Take("rush"));

        // Activation and resuming come before the next frame on purpose: the cool-down restored by
        // the relaunch must not cancel a start that has not yet had a frame.
        shop.Engine.ActivateBonus("rush");
        shop.Engine.SetPaused(false);
        shop.Frames(1);
        Assert.Equal(["rush"], shop.Engine.GetActiveActiveBonuses());
    }

    /// <summary>
    /// "x40&amp;1h" guards against comparing ids by their first letters only, and "long" shows that
    /// an equal id alone does not allow an extension. Five weeks are 3,024,000,000 ms, more than an
    /// int holds, hence the long arithmetic.
    /// </summary>
    [Theory]
    [InlineData("x4&1h", "x4&7d", true)]
    [InlineData("doubleValue", "doubleValue", true)]
    [InlineData("x4&1h", "x40&1h", false)]
    [InlineData("long", "long", false)]
    public void OnlyABonusOfTheSameFamilyIsExtendedAndWeeksOfItAreKept(string running, string added, bool extends)
    {
        using var shop = Started(running);
        long before = shop.Engine.GetTimeRemainingForBonus(running);
        for (int i = 0; i < 5; i++)
            Assert.Equal(extends, shop.Engine.AddTimeToActiveBonus(added, Workshop.Week * 1000L));
        shop.Relaunch();

        Assert.Equal(before + (extends ? 5000L * Workshop.Week : 0), shop.Engine.GetTimeRemainingForBonus(running));
    }

    [Fact]
    public void ALevelledBonusReplacesItsValuesAndKeepsItsLevel()
    {
        using var shop = Workshop.WithLine(level: 5);
        for (int i = 0; i < 3; i++)
            shop.Engine.BonusLevelUp("skill");
        // The third call reports nothing, so the level stays at 2. The yield below is 5 * 4 = 20;
        // had level 2 been put on top of level 1, it would be 5 * 2 * 4 = 40.
        Assert.Equal(["skill level 1 *2 then *4 for 6", "skill level 2 *4 then *8 for 7"], shop.Reports.Take());

        shop.Relaunch();
        shop.Frames(1);
        shop.Engine.SetPaused(false);
        Assert.Equal((20, true), (shop.YieldOfFirstLine(), shop.Engine.IsBonusActive("skill")));
    }

    private static long RecordedEnd(Workshop shop, string bonus) =>
        TBQSaveManager.GetActiveBonuses().Single(saved => saved.bonusId == bonus).epochEndBonus;

    /// <summary>Plays frames of 1/60 s on a wall clock that moves with them.</summary>
    private static int FramesWhile(Workshop shop, Func<bool> condition)
    {
        int frames = 0;
        for (; condition(); frames++)
        {
            shop.Game.WallClock.Move(1.0 / 60);
            shop.Frames(1);
        }
        return frames;
    }

    private static Workshop Started(string bonus)
    {
        var shop = Workshop.WithLine(level: 5);
        shop.Engine.ActivateBonus(bonus);
        shop.Frames(1);
        return shop;
    }
}
