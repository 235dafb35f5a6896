/*
 * Sends the deal house's scooters by tap, by a manager just hired and by a restored one, and
 * follows the stock until it is sold. The stock is measured against the load of one scooter, which
 * Capacity reads from the balancing. The tests compare stock and money on the way, and check where
 * the scooters stand and how they are drawn.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Surface.Scooters;

namespace Quenbrook.Tests.Floor;

public sealed class ScooterTests
{
    [Fact]
    public void TwoTapsSendTwoScootersThatShareTheStockAndSellItAll()
    {
        // One and a half loads split into a whole one for scooter 1 and the remaining half for
        // scooter 0, hence the ratio of 2 below.
        var total = 1.5 * Capacity(level: 10);
        using var game = new SaveBuilder { HouseLevel = 10, Stock = total }.Launch();
        var (stock, scooters) = (game.Floor.GetStockhouse(), game.Floor.GetDealHouse().Transporters);

        game.Tap("scooter");
        game.Tap("scooter");
        game.Until(() => scooters.All(scooter => scooter.IsLoading));

        Assert.Equal(2, scooters[1].ReadCurrentCharge() / scooters[0].ReadCurrentCharge(), precision: 6);
        // The condition also checks the balance whenever it is tried: the stock, with the loads
        // still under way, and the money must add up to the total.
        game.Until(() =>
        {
            Roughly.Equal(total, stock.SaveCurrentStock() + game.Money());
            return scooters.All(scooter => scooter.IsIdle());
        });
        Roughly.Equal(total, game.Money());
        Assert.All(scooters, scooter => Assert.Equal(Transporter.originX, scooter.X));
    }

    [Fact]
    public void AnUpgradeOnTheWayHomeAddsItsScootersAndLosesNoLoad()
    {
        using var game = new SaveBuilder { HouseLevel = 9, Stock = 20 }.Launch();
        var dealer = game.Floor.GetDealHouse();
        game.Tap("scooter");
        // The upgrade has to meet a scooter with its load on board, or there would be nothing to
        // lose.
        game.Until(() => dealer.ReadScootersCharge() > 0);

        game.Run(() => game.Floor.tamberlane.UpgradeLineLevel(LineConfig.Dealhouse.ID, 0, 500));
        game.Until(dealer.Transporters[0].IsIdle);

        Assert.Equal(20, game.Money());
        Assert.Equal(4, dealer.CountTransporters());
        game.Expect("500");
    }

    [Fact]
    public void AManagerHiredInPlaySendsAllAtOnceAndARestoredOneSendsThemOneByOne()
    {
        using var game = new SaveBuilder { HouseLevel = 250 }.Launch();
        game.Run(game.Floor.GetDealHouse().Automate);
        Assert.DoesNotContain(game.Floor.GetDealHouse().Transporters, scooter => scooter.IsIdle());

        // The floor is built anew by the load, so the deal house is fetched again below instead of
        // being kept from before.
        game.Run(() => game.App.Stage.Load(SceneNames.Game));
        game.Step();
        var start = game.App.Clock.Time;
        foreach (var (index, scooter) in game.Floor.GetDealHouse().Transporters.Index())
        {
            game.Until(() => !scooter.IsIdle());
            // Scooter 0 leaves after 0.4 seconds, scooter 1 after 0.8 and so on, counted from the
            // first step of the new scene.
            Assert.Equal(0.4 * (index + 1), game.App.Clock.Time - start, tolerance: 0.04);
        }
    }

    [Fact]
    public void ScootersThatLoadTogetherAreDrawnAsAQueueWhileTheyStayAtTheStop()
    {
        using var game = new SaveBuilder { HouseLevel = 10, Stock = 1.5 * Capacity(level: 10) }.Launch();
        var scooters = game.Floor.GetDealHouse().Transporters;
        // How far the picture stands from its scooter. The queue shows only in this, because both
        // scooters share the same X.
        float Drawn(Transporter scooter) => scooter.Children[0].WorldPosition.X - scooter.WorldPosition.X;

        game.Tap("scooter");
        game.Tap("scooter");
        game.Until(() => scooters.All(scooter => scooter.IsLoading));
        game.Wait(0.3);
        Assert.True(scooters.All(scooter => scooter.IsLoading), "both still load");

        Assert.All(scooters, scooter => Assert.Equal(Transporter.destinationX, scooter.X));
        // Which scooter is in front is left open, so the one drawn nearer to the stop is taken as
        // the front.
        var (front, back) = Drawn(scooters[0]) < Drawn(scooters[1]) ? (scooters[0], scooters[1]) : (scooters[1], scooters[0]);
        Assert.InRange(Drawn(front), -2, 2);
        Assert.InRange(Drawn(back), 120, 180);
        Assert.True(front.SiblingIndex > back.SiblingIndex, "the front of the queue is drawn over the one behind");
    }

    /// <summary>
    /// Launches a game just to read the balancing and closes it before the caller launches its own.
    /// </summary>
    private static double Capacity(int level)
    {
        using var game = Driver.WithoutScene();
        return AttributeConfig.GetTransportCapacity(1, 0, level);
    }
}
