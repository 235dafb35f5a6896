/*
 * Checks that production neither loses nor duplicates value, and that scrolling does not change
 * it. The first test launches a game from a generated save, applies random moves through Play or
 * Relaunch, and steps it while a Ledger compares the value grown with the value found on the floor
 * plus the money. The ledger takes over the engine's production callback and forwards to one
 * GameManager, so a relaunch needs a new ledger. The second test plays the same minute under
 * different scroll positions and compares the totals.
 */
using CsCheck;
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Engine.Production;
using Quenbrook.Game;

namespace Quenbrook.Tests.Game;

public class ConservationTests
{
    private const int Lines = 3;

    private enum Move
    {
        Wait, Swipe, SendElevator, SendScooters, HireOnLine, HireForElevator, HireForScooters, UpgradeHouse, Cops, Scroll, Relaunch,
    }

    [Fact]
    public void EveryHeadThatGrowsIsAtEveryFrameInExactlyOnePlace()
    {
        // Both ends of a range are included, so line ids run from 0 to 2. A play is 25 moves of up
        // to 150 frames, at most 3750 frames in a sample.
        var moves = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, Lines - 1], Gen.Int[1, 150]).Array[25];

        // A failure prints its seed; raise the iterations for a deeper search.
        Gen.Select(Gen.Int[5, 60], Gen.Int[5, 60], moves).Sample((lineLevel, houseLevel, play) =>
        {
            using var game = new SaveBuilder { Level = 12, Lines = Lines, LineLevel = lineLevel, HouseLevel = houseLevel }.Launch();
            var ledger = new Ledger(game.Floor);
            foreach (var (move, lineId, frames) in play)
            {
                if (move == Move.Relaunch)
                    ledger = Relaunch(game, ledger);
                else
                    Play(game, move, lineId);

                // Checking after each step, not only after each move, pins an imbalance to the
                // frame where it first appears.
                for (int frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    ledger.AssertBalanced();
                }
            }
        }, iter: 16, threads: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFloorScrolledOutOfViewProducesJustTheSame(bool newDrones)
    {
        // Where the view stands in each half second of a minute's play.
        (double Sold, double Stock, double Boxes) Produce(Func<int, float> scrolledBy)
        {
            var save = new SaveBuilder { Level = 12, Lines = Lines, LineLevel = 40, HouseLevel = 40, Automated = true };
            using var game = save.Launch(new DriverOptions().WithConfig("NewDroneEnabled", newDrones));
            var view = game.Find<ScrollView>();
            for (int slice = 0; slice < 120; slice++)
            {
                float offset = scrolledBy(slice);
                view.Offset = new Vector2(0, offset);
                game.Wait(0.5);
                // Only the two clear positions are checked; 900 lies near the edge and is left
                // open. A missing line gives null, which equals neither true nor false, so it
                // fails too.
                if (offset is 0 or 8000)
                    Assert.Equal(offset == 0, game.Floor.GetLine(0)?.IsShown);
            }

            var state = game.Floor.GetCurrentGameState();
            return (game.Money(), state.stockFilling, state.boxesFilling.Sum());
        }

        var watched = Produce(_ => 0);
        // Without this, runs that sold nothing could agree and prove little.
        Assert.True(watched.Sold > 0);
        // The tuples are compared exactly, with no tolerance, so even a different rounding of the
        // sums fails.
        Assert.Equal(watched, Produce(_ => 8000));

        // Objects that come and go while they move, stopping on either side of the edge of the view.
        Assert.Equal(watched, Produce(slice => (slice % 3) switch { 0 => 0, 1 => 900, _ => 8000 }));
    }

    /// <summary>
    /// Wait has no case and does nothing, as does a hire whose guard fails because the worker is
    /// already automated. Relaunch is handled by the caller. The ledger records growth but no
    /// spending, so a move that cost money would unbalance it.
    /// </summary>
    private static void Play(Driver game, Move move, int lineId) => game.Run(() =>
    {
        var floor = game.Floor;
        var house = lineId == 0 ? LineConfig.Stockhouse.ID : LineConfig.Dealhouse.ID;
        switch (move)
        {
            case Move.Swipe:
                floor.GetLine(lineId)?.HandleSwipe();
                break;
            case Move.SendElevator:
                floor.GetStockhouse().Elevator.HandleElevatorClick();
                break;
            case Move.SendScooters:
                floor.GetDealHouse().Transporters.ToList().ForEach(scooter => scooter.HandleClick());
                break;
            case Move.HireOnLine when floor.GetLine(lineId) is { } line && !line.IsAutomated():
                line.LaunchAutomation();
                break;
            case Move.HireForElevator when !floor.GetStockhouse().IsAutomated():
                floor.GetStockhouse().Automate();
                break;
            case Move.HireForScooters when !floor.GetDealHouse().IsAutomated():
                floor.GetDealHouse().Automate();
                break;
            case Move.UpgradeHouse:
                floor.tamberlane.UpgradeLineLevel(house, 0, floor.tamberlane.getLevelForLine(house, 0) + 9);
                break;
            case Move.Cops:
                floor.tamberlane.ActivateBonus(QBKBonusConfig.CopsBonus.ID);
                break;
            case Move.Scroll:
                game.Find<ScrollView>().Offset = new Vector2(0, 2000 * lineId);
                break;
        }
    });

    // Money is left out of the comparison, because the seconds of the launch earn offline.
    private static Ledger Relaunch(Driver game, Ledger before)
    {
        // Read before the relaunch, while the old ledger's floor is still the running one.
        double unsold = before.Unsold();
        game.Relaunch();
        game.Until(() => game.App.Find<GameManager>() is not null);

        // The new ledger opens with the current money, so offline earnings are already part of its
        // starting balance.
        var after = new Ledger(game.Floor);
        Assert.Equal(unsold, after.Unsold(), tolerance: 1e-9 * unsold);
        return after;
    }

    /// <summary>Stands between the engine and the scene, and counts the value of every head that finishes growing.</summary>
    private sealed class Ledger : TBQProductionCallback
    {
        private readonly GameManager floor;
        /// <summary>
        /// Opening value plus the value of heads grown since; it never goes down, because selling
        /// only moves value into money.
        /// </summary>
        private double grown;

        public Ledger(GameManager floor)
        {
            this.floor = floor;
            grown = Unsold() + floor.tamberlane.GetCurrentCurrency();
            floor.tamberlane.callbackHandler.ProductionCallbacks = this;
        }

        /// <summary>What a save taken now would hold: on the trees, in or on its way to a box, and in or about the stock.</summary>
        public double Unsold()
        {
            var state = floor.GetCurrentGameState();
            double onTrees = state.grownHeads.Select((mask, lineId) => BitOperations.PopCount((uint)mask) * HeadValue(lineId)).Sum();
            return onTrees + state.boxesFilling.Sum() + state.stockFilling;
        }

        /// <summary>
        /// A lost head makes the right side too small, and one counted in two places makes it too
        /// large. The tolerance scales with the total, to allow for rounding: 1e-9 of 1,000,000 is
        /// 0.001.
        /// </summary>
        public void AssertBalanced() =>
            Assert.Equal(grown, Unsold() + floor.tamberlane.GetCurrentCurrency(), tolerance: 1e-9 * grown);

        public void OperationComplete(string attributeId, string identifier, int lineId, string workerType, int workerId)
        {
            // Only growth creates value; other operations are just passed on. The value is added
            // before the floor reacts to the completion.
            if (attributeId == AttributeConfig.GrowingSpeed.ID)
                grown += HeadValue(lineId);
            floor.OperationComplete(attributeId, identifier, lineId, workerType, workerId);
        }

        public void LineAdded(
            string identifier, int lineId, int level, IReadOnlyList<WorkersNumber> nbWorkers, bool[] upgradeAvailable) =>
            floor.LineAdded(identifier, lineId, level, nbWorkers, upgradeAvailable);

        public void WorkerAdded(string identifier, int lineId, string workerType, int workerId) =>
            floor.WorkerAdded(identifier, lineId, workerType, workerId);

        public void LineUpgraded(string identifier, int lineId, int level) => floor.LineUpgraded(identifier, lineId, level);

        public void UpgradeAvailable(string identifier, int lineId, bool[] available) =>
            floor.UpgradeAvailable(identifier, lineId, available);

        /// <summary>
        /// Read afresh at each call, so a head value that changed while heads hung on the trees
        /// would revalue them in Unsold but not in the grown total.
        /// </summary>
        private double HeadValue(int lineId) =>
            floor.tamberlane.GetAttributeValue(LineConfig.Cave.ID, lineId, AttributeConfig.HeadValue.ID);
    }
}
