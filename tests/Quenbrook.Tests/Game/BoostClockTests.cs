using Quenbrook.Balancing;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Game;

/// <summary>Boosts run on the wall clock, and an absence pays each of their seconds that it covered, once.</summary>
public sealed class BoostClockTests
{
    private const int FrenzySeconds = 300;

    private static readonly DriverOptions ShortFrenzy = new DriverOptions().WithConfig("BonusFrenzyDuration", FrenzySeconds);

    public enum Leave
    {
        Minimise,
        Quit,
        Kill,
        Map,
    }

    /// <summary>A boost, how it multiplies on the floor and while away, and how long it runs.</summary>
    public sealed record Boost(string Id, int Power, int AwayFactor, int Seconds)
    {
        public static readonly Boost X50 = new("x50&1h", 50, 50, 3600);
        public static readonly Boost Golden = new(QBKBonusConfig.GoldenBonus.ID, 2, 2, 300);
        public static readonly Boost Frenzy = new(QBKBonusConfig.FrenzyBonus.ID, 3, 2, FrenzySeconds);

        public override string ToString() => Id;
    }

    public static TheoryData<Boost, Leave> Absences => new()
    {
        { Boost.X50, Leave.Minimise },
        { Boost.X50, Leave.Quit },
        { Boost.X50, Leave.Kill },
        { Boost.X50, Leave.Map },
        { Boost.Golden, Leave.Minimise },
        { Boost.Golden, Leave.Kill },
        { Boost.Frenzy, Leave.Quit },
        { Boost.Frenzy, Leave.Map },
    };

    [Theory, MemberData(nameof(Absences))]
    public void AnAbsencePaysTheBoostForWhatItCoveredAndTheBoostGoesOnByTheWallClock(Boost boost, Leave how)
    {
        using var game = Automated.Launch(ShortFrenzy);
        int length = boost.Seconds;

        Start(game, boost);
        AssertPaid(game, boost, Away(game, how, length / 2), away: length / 2, boosted: length / 2);
        AssertRunning(game, boost, secondsLeft: length / 2);
        AssertPaid(game, boost, Away(game, how, length), away: length, boosted: length / 2);
        AssertOver(game);

        Start(game, boost);
        AssertPaid(game, boost, Away(game, how, 2 * length), away: 2 * length, boosted: length);
        AssertOver(game);
        AssertPaid(game, boost, Away(game, how, 2 * length), away: 2 * length, boosted: 0);
    }

    [Fact]
    public void ABoosterExtendedByAnotherOfItsPowerPaysItsWholeLengthOnce()
    {
        using var game = Automated.Launch();
        game.GiveBoosters("x2&1h", "x2&1h");
        game.StartBoosts("x2&1h");
        game.StartBoosts("x2&1h");

        var extended = new Boost("x2&1h", 2, 2, 2 * 3600);
        AssertPaid(game, extended, Away(game, Leave.Minimise, 3 * Hour), away: 3 * Hour, boosted: 2 * Hour);
        AssertOver(game);
        AssertPaid(game, extended, Away(game, Leave.Minimise, Hour), away: Hour, boosted: 0);
    }

    [Fact]
    public void AFloorThatNeedsThePlayerEarnsNothingAwayWhileItsBoosterRunsOut()
    {
        using var game = (Automated with { Automated = false }).Launch();
        Start(game, Boost.X50);
        double before = game.Money();

        game.Away(2 * Hour);
        game.Step();

        Assert.Equal((before, (Popup?)null), (game.Money(), TopPopup));
        AssertOver(game);
    }

    private static void Start(Driver game, Boost boost)
    {
        if (boost == Boost.Frenzy)
        {
            game.StartBonus(TimedBonus.Frenzy);
            return;
        }

        if (boost == Boost.X50)
            game.GiveBoosters(boost.Id);
        game.StartBoosts(boost.Id);
    }

    /// <summary>Leaves the floor for that long and comes back. Answers the money that "Welcome back!" pays.</summary>
    private static double Away(Driver game, Leave how, double seconds)
    {
        switch (how)
        {
            case Leave.Minimise:
                game.Away(seconds);
                break;
            case Leave.Quit:
                game.Relaunch(seconds);
                break;
            case Leave.Kill:
                // Killed just after a snapshot, so that the stored leave time is the moment of the kill.
                game.Run(() => game.App.Preferences.WriteNow());
                game.Kill(seconds);
                break;
            case Leave.Map:
                game.OpenMap();
                game.Away(seconds);
                game.PressBack();
                break;
        }

        game.WaitForFloor();
        var offer = PopupManager.Instance.Opened<OfflineEarningPopup>() ?? throw game.Failure("Nobody says welcome back.");
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
        game.Wait(0.5);
        return offer.restrictedEarnings;
    }

    /// <summary>
    /// The base rate for the whole absence, and the boost's on top for the seconds that it ran. A quit and a map visit
    /// add the few seconds of the splash and the curtains, during which the boost runs too.
    /// </summary>
    private static void AssertPaid(Driver game, Boost boost, double paid, double away, double boosted)
    {
        double rate = AttributeConfig.GetProductivityPerSec(1, 1)[0].MoneyPerSecond;
        double expected = rate * (away + (boost.AwayFactor - 1) * boosted);
        Assert.Equal(expected, paid, rate * (10 + 5 * boost.AwayFactor));
    }

    private static void AssertRunning(Driver game, Boost boost, double secondsLeft)
    {
        var engine = game.Floor.tamberlane;
        Assert.Equal(boost.Power, Multiplier.Instance.Number);
        Assert.Equal([boost.Id], BoostersInventory.Instance.Actives);
        Assert.Equal(secondsLeft, engine.GetTimeRemainingForBonus(boost.Id) / 1000.0, tolerance: 10);
    }

    /// <summary>The engine, the inventory, the multiplier and the record agree that nothing runs.</summary>
    private static void AssertOver(Driver game)
    {
        Assert.Empty(game.Floor.tamberlane.GetActiveActiveBonuses());
        Assert.Empty(BoostersInventory.Instance.Actives);
        Assert.Equal(1, Multiplier.Instance.Number);
        Assert.DoesNotContain(AttributeConfig.GetProductivityPerSec(1, 1), entry => entry.RemainingSeconds < long.MaxValue);
    }
}
