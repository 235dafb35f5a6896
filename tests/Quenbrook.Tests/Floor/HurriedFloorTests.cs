/*
 * Times four parts of a harvest's way, once plain, once under the cops and once under the frenzy,
 * and compares the three records. Measure plays a game of its own for each and goes through the
 * parts in the order in which the heads travel, so their order cannot be changed.
 */
using Quenbrook.Floor.Bonuses;
using Quenbrook.Tests.Floor.Lines;

namespace Quenbrook.Tests.Floor;

/// <summary>Which parts of a harvest's way the cops and the frenzy make shorter, and which they leave alone.</summary>
public sealed class HurriedFloorTests
{
    /// <summary>
    /// Seconds by which a measured flight may miss the exact half or third, because a flight is
    /// seen to end only at a whole step.
    /// </summary>
    private const double TwoSteps = 0.04;

    [Fact]
    public void TheCopsCutLoadingShortBothSpeedUpFlyingHeadsAndNeitherChangesARide()
    {
        var (plain, cops, frenzy) = (Measure(null), Measure(TimedBonus.Cops), Measure(TimedBonus.Frenzy));

        Assert.Equal(plain.Flight / 2, cops.Flight, TwoSteps);
        Assert.Equal(plain.Flight / 3, frenzy.Flight, TwoSteps);
        // With the flight blanked in both, record equality compares the three other times exactly.
        Assert.Equal(plain with { Flight = 0 }, frenzy with { Flight = 0 });
        Assert.Equal(plain.Ride, cops.Ride);
        Assert.InRange(cops.ElevatorUnloading, 0, plain.ElevatorUnloading / 10);
        Assert.InRange(cops.ScooterLoading, 0, plain.ScooterLoading / 10);
    }

    /// <summary>Follows one tree's heads from the swipe into a scooter, which must receive all of them.</summary>
    private static Seconds Measure(TimedBonus? bonus)
    {
        // Were the frenzy to end on the way, the later times would be plain ones and the
        // comparison would prove nothing.
        using var game = new SaveBuilder().Launch(new DriverOptions().WithConfig("BonusFrenzyDuration", 60));
        var (line, stock, dealer) = (game.Line(), game.Floor.GetStockhouse(), game.Floor.GetDealHouse());
        game.WaitUntilRipe();
        if (bonus is not null)
            game.StartBonus(bonus);

        game.Run(line.HandleSwipe);
        var harvest = line.SaveLineHeads();
        var flight = TimeUntil(() => line.box.tick == 6);

        game.Tap("elevator");
        game.Until(() => stock.Elevator.ReadCurrentCharge() > 0 && !stock.Elevator.IsMoving());
        var unloading = TimeUntil(() => stock.Elevator.IsWaiting);

        game.Tap("scooter");
        var ride = TimeUntil(() => dealer.Transporters[0].IsLoading);
        var loading = TimeUntil(() => !dealer.Transporters[0].IsLoading);
        Roughly.Equal(harvest, dealer.ReadScootersCharge());
        return new Seconds(flight, unloading, ride, loading);

        double TimeUntil(Func<bool> condition)
        {
            var start = game.App.Clock.Time;
            game.Until(condition);
            // Rounding to milliseconds removes the noise of subtracting two clock times, which
            // could otherwise upset the exact comparisons.
            return Math.Round(game.App.Clock.Time - start, 3);
        }
    }

    private sealed record Seconds(double Flight, double ElevatorUnloading, double Ride, double ScooterLoading);
}
