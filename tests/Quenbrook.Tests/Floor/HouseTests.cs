/*
 * Hires a manager for the stockhouse and one for the deal house by tapping, puts 20 into the first
 * line and waits for it to turn into money without a further tap.
 */
using Quenbrook.Floor.Surface;

namespace Quenbrook.Tests.Floor;

public sealed class HouseTests
{
    [Fact]
    public void ManagersHiredByTappingCarryABoxToTheSaleOnTheirOwn()
    {
        using var game = new SaveBuilder { Money = 1e6, HouseLevel = 5 }.Launch();
        foreach (var house in new House[] { game.Floor.GetStockhouse(), game.Floor.GetDealHouse() })
        {
            game.Tap(house.FindByName("hireButton") ?? throw game.Failure("The house offers no manager."));
            game.Wait(0.5);
            game.Tap("buyButton");
            game.Wait(0.5);
        }

        // Read after both purchases, so that the difference below holds nothing but the sale.
        var money = game.Money();
        game.Run(() => game.Floor.GetLine(0)?.ResumeFilling(20));
        game.Wait(25);

        Assert.Equal(money + 20, game.Money(), precision: 6);
    }
}
