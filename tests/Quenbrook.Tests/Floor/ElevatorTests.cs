/*
 * Checks the stockhouse elevator on its round trip: down past the boxes, loading, up again and
 * unloading into the stock. Distances, loads and durations are worked out from the engine's own
 * capacity and speed, read through Attribute, so they follow the balancing tables. FillBoxes
 * prepares the lines, and a trip begins with a tap or, once a manager is hired, by itself.
 */
using Quenbrook.Balancing;

namespace Quenbrook.Tests.Floor;

public sealed class ElevatorTests
{
    private static readonly SaveBuilder Manual = new() { Level = 20, Lines = 4, HouseLevel = 5 };

    [Fact]
    public void SkipsEmptyBoxesAndTurnsBackWhereItBecomesFull()
    {
        using var game = Manual.Launch();
        var stock = game.Floor.GetStockhouse();
        var capacity = FillBoxes(game, 0.6, 0, 0.5, 1);

        game.Tap("elevator");
        var lowest = stock.Elevator.Y;
        game.Until(() =>
        {
            // Records the lowest point during the trip, because the elevator is back at the top
            // when the wait ends.
            lowest = Math.Min(lowest, stock.Elevator.Y);
            return stock.Count > 0 && stock.Elevator.IsWaiting;
        });
        game.Wait(0.5);

        Roughly.Equal(capacity, stock.Count);
        // It takes 0.6 from the first box, passes the empty one and has room for 0.4 of the third,
        // which keeps 0.1. The fourth stays full.
        Assert.Equal([0, 0, 0.1, 1], game.Floor.Slots.Lines.Select(line => Math.Round(line.GetBoxValue() / capacity, 6)));
        // The first line lies 170 down and each further one 312, so turning at the third makes
        // 794.
        Assert.Equal(170 + 2 * 312, stock.Elevator.Y - lowest);
        Assert.Equal([(int)HEAD_TYPE.CLASSIC], stock.GetIntHeadTypes());
    }

    [Fact]
    public void ClimbsSlowerThanItDescendsAndIgnoresTapsOnTheWay()
    {
        using var game = (Manual with { Lines = 1 }).Launch();
        var elevator = game.Floor.GetStockhouse().Elevator;
        var descent = 170 / Attribute(game, AttributeConfig.ElevatorMoveSpeed);

        game.Tap("elevator");
        game.Until(elevator.IsMoving);
        var start = game.App.Clock.Time;
        game.Wait(descent / 2);
        game.Run(elevator.HandleElevatorClick);
        game.Until(() => !elevator.IsMoving());

        // The climb runs at 0.7 of the speed down: a descent of 1 second would give about 2.43 in
        // all. The boxes are empty, so no loading adds to it.
        Assert.Equal(descent + descent / 0.7, game.App.Clock.Time - start, tolerance: 0.05);
        Assert.False(game.RunsUntil(elevator.IsMoving, 1));
    }

    [Fact]
    public void AManagerHiredDuringUnloadingWaitsForItsEndAndTheLoadCountsOnce()
    {
        using var game = Manual.Launch();
        var stock = game.Floor.GetStockhouse();
        var capacity = FillBoxes(game, 1);
        game.Tap("elevator");
        game.Until(() => stock.Count > 0);

        game.Run(stock.Automate);

        Assert.False(stock.Elevator.IsMoving());
        game.Until(() =>
        {
            // Tested throughout the wait, so a load counted both in the elevator and in the stock
            // would show up as too much.
            Roughly.Equal(capacity, stock.SaveCurrentStock());
            return stock.Elevator.IsMoving();
        });
        Assert.Equal(0, stock.Elevator.ReadCurrentCharge());
    }

    /// <summary>Puts those shares of the elevator's capacity in the boxes, and answers the capacity.</summary>
    private static double FillBoxes(Driver game, params double[] shares)
    {
        var capacity = Attribute(game, AttributeConfig.ElevatorCapacity);
        // Zip stops at the shorter list, so lines without a share keep their boxes as they are.
        foreach (var (line, share) in game.Floor.Slots.Lines.Zip(shares))
            game.Run(() => line.ResumeFilling(share * capacity));
        return capacity;
    }

    private static double Attribute(Driver game, AttributeConfig attribute) =>
        game.Floor.tamberlane.GetAttributeValue(LineConfig.Stockhouse.ID, 0, attribute.ID);
}
