using CsCheck;
using Quenbrook.Balancing;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;
using static Quenbrook.Tests.Game.BoostPlay;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Game;

/// <summary>Boosts run on the wall clock, and an absence pays each of their seconds that it covered, once.</summary>
public sealed class BoostClockTests
{
    public enum Leave
    {
        Minimise,
        Quit,
        Kill,
        Map,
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
    public void OverAnyMixOfAbsencesEachSecondOfABoosterMultipliesOnceAndNoneIsLostAway()
    {
        var absences = Gen.Select(Gen.Enum<Leave>(), Gen.Int[120, 2400], Gen.Int[1, 900]).Array[1, 6];

        // A failure prints its seed; raise the iterations for a deeper search.
        absences.Sample(play =>
        {
            using var game = Automated.Launch();
            Start(game, Boost.X50);
            double end = Now(game) + Boost.X50.Seconds;
            double rate = AttributeConfig.GetProductivityPerSec(1, 1)[0].MoneyPerSecond;
            var boostedFrames = new List<double>();
            double boostedAway = 0;

            foreach (var (how, seconds, frames) in play)
            {
                var (paid, leftAt, backAt) = Absence(game, how, seconds);

                // What a kill lost of the play is not counted: the game is back as it was at its last snapshot.
                boostedFrames.RemoveAll(time => time > leftAt);
                double boosted = (paid / rate - (backAt - leftAt)) / (Boost.X50.AwayFactor - 1);
                double covered = Math.Max(0, Math.Min(end, backAt) - Math.Max(leftAt, end - Boost.X50.Seconds));
                Assert.Equal(covered, boosted, tolerance: 1.5);
                boostedAway += boosted;

                AssertRunsByTheWallClock(game, end);
                for (int frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    if (Multiplier.Instance.Number == Boost.X50.Power)
                        boostedFrames.Add(Now(game));
                }
                AssertRunsByTheWallClock(game, end);
            }

            Assert.InRange(boostedAway + boostedFrames.Count / 60.0, 0, Boost.X50.Seconds + 1.5);
        }, iter: 12, threads: 2);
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

    /// <summary>An older save keeps only the end of a running booster, so an absence counts it from the leave time.</summary>
    [Fact]
    public void ABoosterFromASaveThatRecordsOnlyItsEndRunsToItAndCountsFromTheLeaveTime()
    {
        const int SecondsAway = 600, SecondsLeft = 1800;
        long endsAt = LaunchSecond(new DriverOptions()) + SecondsLeft;
        var save = (Automated with { SecondsAway = SecondsAway }).WithBoosterUntil(Boost.X50, endsAt);

        using var game = save.Launch();
        var offer = PopupManager.Instance.Opened<OfflineEarningPopup>() ?? throw game.Failure("Nothing is offered.");
        double away = Now(game) - (endsAt - SecondsLeft - SecondsAway);
        AssertPaid(game, Boost.X50, offer.restrictedEarnings, away, boosted: away);
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");

        double left = endsAt - Now(game);
        AssertRunning(game, Boost.X50, secondsLeft: left);
        AssertPaid(game, Boost.X50, Away(game, Leave.Minimise, Hour), away: Hour, boosted: left);
        AssertOver(game);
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

    /// <summary>Leaves the floor for that long and comes back. Answers the money that "Welcome back!" pays.</summary>
    private static double Away(Driver game, Leave how, double seconds)
    {
        if (how == Leave.Kill)
        {
            // Killed just after a snapshot, so that the stored leave time is the moment of the kill.
            game.Run(() => game.App.Preferences.WriteNow());
        }
        return Absence(game, how, seconds).Paid;
    }

    /// <summary>
    /// Also answers the leave time as stored, and the moment at which the earnings were offered, in wall-clock seconds.
    /// A game that is killed has stored the time of its last snapshot.
    /// </summary>
    private static (double Paid, double LeftAt, double BackAt) Absence(Driver game, Leave how, double seconds)
    {
        double leftAt;
        switch (how)
        {
            case Leave.Minimise:
                game.App.SetPaused(true);
                leftAt = LeftAt(game, 1);
                game.WallClock.Move(seconds);
                game.App.SetPaused(false);
                break;
            case Leave.Quit or Leave.Kill:
                if (how == Leave.Quit)
                    game.Relaunch(seconds);
                else
                    game.Kill(seconds);
                leftAt = LeftAt(game, 1);
                break;
            default:
                game.OpenMap();
                leftAt = LeftAt(game, 1);
                game.Away(seconds);
                game.PressBack();
                break;
        }

        OfflineEarningPopup? offer = null;
        game.Until(() => (offer = game.App.Find<PopupManager>()?.Opened<OfflineEarningPopup>()) is not null);
        double backAt = Now(game);
        game.WaitForFloor();
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
        game.Wait(0.5);
        return (offer!.restrictedEarnings, leftAt, backAt);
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

    /// <summary>Checks that the booster runs until its end and no longer, away from the second in which it ends.</summary>
    private static void AssertRunsByTheWallClock(Driver game, double end)
    {
        double left = end - Now(game);
        if (left > 1.5)
            AssertRunning(game, Boost.X50, left);
        else if (left < -0.5)
            AssertOver(game);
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
