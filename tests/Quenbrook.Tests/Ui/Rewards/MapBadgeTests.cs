/*
 * Checks when the floor's map button gets its pointing hand and its notification badge. LevelUp
 * crosses the level where something opens, then SetMoney moves the balance around a price to see
 * the badge follow. Both marks are looked up by node name on the floor.
 */
using Quenbrook.Balancing;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Ui.Rewards;

public sealed class MapBadgeTests
{
    [Fact]
    public void TheHandPointsAtTheMapWhenItOpens()
    {
        // The save stands one level short, so the level-up to 8 is what opens the map.
        using var game = (AboutToLevelUp with { Level = 7 }).Launch();
        Assert.False(game.CanTap("mapButton") || HasHand(game));

        LevelUp(game);

        Assert.True(HasHand(game) && game.CanTap("mapButton"));
    }

    [Fact]
    public void ANewZoneIsPointedAtOnceAndBadgedWhileItIsAffordable()
    {
        using var game = (AboutToLevelUp with { Level = 49 }).Launch();
        Assert.False(HasHand(game));
        LevelUp(game);
        Assert.True(HasHand(game));
        AssertBadgeStartsAt(game, MapConfig.GetZonePrice(1, 2));

        // The price check above leaves the money at exactly the zone's price, so the badge must
        // return after the relaunch while the hand does not.
        game.Relaunch();
        game.WaitForFloor();

        Assert.False(HasHand(game));
        Assert.True(HasBadge(game));
    }

    [Fact]
    public void AnAffordableLineInAnotherZoneIsBadged()
    {
        using var game = new SaveBuilder { Level = 60, Zone = 2, Lines = 3 }.Launch();

        AssertBadgeStartsAt(game, PricesConfig.GetLinePrice(0, 3));
    }

    [Fact]
    public void ReachingTheNextCityKeepsTheBadgeWithoutMoney()
    {
        using var game = (AboutToLevelUp with { Level = 349 }).Launch();
        Assert.False(HasBadge(game));

        LevelUp(game);
        // With no money left, the badge cannot come from something affordable, so the new city
        // itself must cause it.
        SetMoney(game, 0);

        Assert.True(HasBadge(game));
    }

    /// <summary>
    /// A missing node and a hidden one both count as no hand.
    /// </summary>
    private static bool HasHand(Driver game) => game.Floor.FindByName("handObject") is { IsShown: true };

    private static bool HasBadge(Driver game) => game.Floor.FindByName("mapNotifBadge") is { IsShown: true };

    private static void LevelUp(Driver game)
    {
        game.Tap("levelUpButton");
        game.Tap("Collect");
        game.Wait(0.2);
    }

    /// <summary>
    /// Spending the whole balance first makes the result exactly the amount, and earnXP: false
    /// keeps the gain from adding experience.
    /// </summary>
    private static void SetMoney(Driver game, double amount) => game.Run(() =>
    {
        game.Floor.tamberlane.currencyLoss(game.Money());
        game.Floor.tamberlane.currencyGain(amount, earnXP: false);
    });

    private static void AssertBadgeStartsAt(Driver game, double price)
    {
        // The badge has to appear, vanish a thousandth below the price and appear again. The order
        // also leaves the player able to pay.
        foreach (double money in (double[])[price, price * 0.999, price])
        {
            SetMoney(game, money);
            Assert.Equal(money >= price, HasBadge(game));
        }
    }
}
