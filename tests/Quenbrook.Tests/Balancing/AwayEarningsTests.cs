/*
 * Checks what a zone earns while the player is away. The first tests pass productivities straight
 * to CalculateEarnings. The others write a saved zone into the preferences with SaveZone, add
 * bonuses, a leave time or a manager, and compare the stock found with a known rate times the
 * seconds that should count.
 */
using Quenbrook.Config;
using Quenbrook.Engine;
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Tests.Balancing;

public sealed class AwayEarningsTests : IDisposable
{
    /// <summary>
    /// Earnings per second of the zone that SaveZone writes by default, with the three stages at
    /// level 20.
    /// </summary>
    private const double OneLineAtLevel20 = 5.334739;

    private readonly Driver game = Driver.WithoutScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The endless 10 counts just where no bonus runs, and bonuses add up among themselves. With
    /// ends at 300 and 100 over 400 s: 40 × 100 + 20 × 200 + 10 × 100 = 9000. Negative time earns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 400, 4000)]
    [InlineData(new[] { 100 }, 400, 5000)]
    [InlineData(new[] { 300, 100 }, 400, 9000)]
    [InlineData(new[] { 300, 100 }, 50, 2000)]
    [InlineData(new[] { 100 }, -60, 0)]
    public void RunningBonusesAddUpUntilEachEnds(int[] doubledFor, double seconds, double earnings) => Assert.Equal(
        earnings,
        OOWEarningsHelper.CalculateEarnings(
            [new(10, int.MaxValue), .. doubledFor.Select(s => new Productivity(20, s))], seconds));

    /// <summary>
    /// The arguments of a productivity are value, end, start. From 100 to 300 within 400 s: 10 ×
    /// 100 + 20 × 200 + 10 × 100 = 6000. An absence of 50 s ends before the bonus begins and earns
    /// the plain 500.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 400, 6000)]
    [InlineData(100, 300, 200, 3000)]
    [InlineData(100, 300, 50, 500)]
    [InlineData(0, 300, 400, 7000)]
    public void ABonusCountsOnlyBetweenItsStartAndItsEnd(int start, int end, double seconds, double earnings) => Assert.Equal(
        earnings,
        OOWEarningsHelper.CalculateEarnings([new(10, int.MaxValue), new Productivity(20, end, start)], seconds));

    /// <summary>
    /// The second bonus runs from 200 to 250 inside the first, which splits the 400 s into four
    /// stretches, added here in order of time.
    /// </summary>
    [Fact]
    public void BonusesThatOverlapAddUpWhereTheyOverlap() => Assert.Equal(
        (20 * 200) + (520 * 50) + (20 * 50) + (10 * 100),
        OOWEarningsHelper.CalculateEarnings([new(10, int.MaxValue), new(20, 300), new Productivity(500, 250, 200)], 400));

    /// <summary>
    /// At level 20 throughout, the cave is the bottleneck: raising it to 200 lifts the rate
    /// although the deal stage drops to 10. Lowering the stock stage to 5 makes that one the limit.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 20, OneLineAtLevel20)]
    [InlineData(20, 5, 20, 0.641030)]
    [InlineData(200, 20, 10, 23.168677)]
    public void TheSlowestStageSetsTheRate(int cave, int stock, int deal, double rate)
    {
        SaveZone(cave, stock, deal);
        Roughly.Equal(100 * rate, OOWEarningsHelper.FindStock(1, 1, 100));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AZoneThatNeedsThePlayerEarnsNothing(bool line, bool elevator, bool scooters)
    {
        SaveZone();
        // Must follow SaveZone, which stores the three stages as automated; this replaces those
        // flags with one of them off.
        SaveManager.Instance.Save(new() { cavesAutomated = [line], elevatorAutomated = elevator, transportAutomated = scooters });
        Assert.Equal(0, OOWEarningsHelper.FindStock(1, 1, 100));
    }

    /// <summary>
    /// A save that kept only each bonus's end: the run starts as late as it can have, a duration before its end, but no
    /// later than now when it runs now. Frenzy lasts 20 s, so one with 100 s left was extended, and runs them all.
    /// </summary>
    [Theory]
    [InlineData("doubleValue", 100, 2, 100)]
    [InlineData("frenzy", 100, 2, 100)]
    [InlineData("x50&1h", 100, 50, 100)]
    [InlineData("x50&1h", -1, 1, 0)]
    [InlineData("cops", 100, 1, 100)]
    [InlineData("uvlight", 100, 1, 100)]
    public void SavedBonusesCount(string id, int secondsLeft, int factor, int boosted)
    {
        SaveZone();
        game.App.Preferences.SetString(
            "TBQSave_Global",
            $$"""{"level":1,"bonuses":[{"level":-1,"bonusId":"{{id}}","epochEndBonus":{{Epoch.Current() + secondsLeft}}}]}""");
        // The factor applies to the boosted seconds alone. For x50 with 100 s left that is 400 +
        // 49 × 100 = 5300 seconds' worth; a factor of 1, as for cops or an ended bonus, leaves
        // 400.
        Roughly.Equal(OneLineAtLevel20 * (400 + (factor - 1) * boosted), OOWEarningsHelper.FindStock(1, 1, 400));
    }

    /// <summary>
    /// The first leave time lies an hour before the game's present and yields 3600 s. One still to
    /// come, or text that is no time, yields nothing.
    /// </summary>
    [Theory]
    [InlineData("2026/01/01 11:00:00", 3600)]
    [InlineData("2026/01/01 13:00:00", 0)]
    [InlineData("yesterday", 0)]
    [InlineData("", 0)]
    public void TheStockCountsFromTheLeaveTime(string leftAt, int seconds)
    {
        SaveZone();
        game.App.Preferences.SetString("offline_earnings_1_1", leftAt);
        Roughly.Equal(OneLineAtLevel20 * seconds, OOWEarningsHelper.FindCurrentStock(1, 1));
    }

    [Fact]
    public void TheManagerDecidesTheCapOnlyWhileHeIsOnOffer()
    {
        SaveZone();
        // The caps are 8 hours while the configuration has no manager, 2 hours once he is on offer
        // but not bought, and 10 hours after the purchase. The steps build on one another, so
        // their order matters.
        Roughly.Equal(OneLineAtLevel20 * 28800, OOWEarningsHelper.FindMaxStock(1, 1));
        KVQConfiguration.Instance.configObject.Add("Manager", true);
        Roughly.Equal(OneLineAtLevel20 * 7200, OOWEarningsHelper.FindMaxStock(1, 1));
        PaidProduct.Instance.UnlockManagerOE();
        Roughly.Equal(OneLineAtLevel20 * 36000, OOWEarningsHelper.FindMaxStock(1, 1));
    }

    /// <summary>
    /// Writes the levels and workers as saved JSON, then marks the elevator, the transport and the
    /// first of 30 caves as automated. Without those flags the zone would earn nothing, whatever
    /// its levels.
    /// </summary>
    private void SaveZone(int cave = 20, int stock = 20, int deal = 20)
    {
        game.App.Preferences.SetString("TBQSave_1_1", $$"""
            {"pools":[{"identifier":"cave","lines":[{"level":{{cave}},"workers":"head:24;drone:4;","lineId":0}]},
                      {"identifier":"stock","lines":[{"level":{{stock}},"workers":"elevator:1;","lineId":0}]},
                      {"identifier":"deal","lines":[{"level":{{deal}},"workers":"transporter:2;","lineId":0}]}]}
            """);
        SaveManager.Instance.Save(
            new() { cavesAutomated = [true, .. new bool[29]], elevatorAutomated = true, transportAutomated = true });
    }
}
