/*
 * Follows a purchase from the tap to what the player sees and owns afterwards. The starter pack is
 * bought on the floor, other offers through BuyInTheShop, and the tests then check the reveal's
 * choice, the flight of the coins, the return to the floor and the granted amounts. Many waits are
 * tuned to the length of an animation, so changing an animation's timing can break a test here.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.TopBar;

namespace Quenbrook.Tests.Ui;

public class PurchaseFeedbackTests
{
    private static readonly SaveBuilder Player = new() { Level = 10, Automated = true };

    /// <summary>
    /// Use now leaves no booster owned and x50 running; Later and the back key, which stands for a
    /// null choice, both keep the booster for another time.
    /// </summary>
    [Theory]
    [InlineData("Use now", 50, 0)]
    [InlineData("Later", 1, 1)]
    [InlineData(null, 1, 1)]
    public void TheStarterPackIsGrantedOnTheFloorAndItsRevealCanStartTheBooster(string? choice, int multiplier, int owned)
    {
        using var game = Player.Launch();
        // The value of the time skip is taken before the purchase, for comparison at the end.
        double skipped = SkipAmount.For(72);
        var pack = ShopConfig.GetBuyableItemList().Single(offer => offer.bundle == ShopConfig.Bundles.StarterPack);
        game.Run(() => game.Floor.LaunchTransaction(pack));
        game.Until("No money is charged");
        game.Wait(0.5);
        game.Tap("Buy");
        game.Until("50x income boost!");
        game.Wait(0.5);

        if (choice is null)
            game.PressBack();
        else
            game.Tap(choice);
        game.Wait(0.3);
        game.Run(() => game.Floor.EarnTransportedMoney(1));

        Assert.Empty(game.Screen.Visible<EarnedItemAnimation>());
        Assert.Equal((multiplier, owned), (Multiplier.Instance.Number, BoostersInventory.Instance.Availables.Count));
        Assert.False(GameManager.OpenInventory);
        Assert.Equal(2800, PaidProduct.Instance.HardCurrency);
        // The automated floor keeps earning during the test, so up to one percent above the
        // skipped amount is accepted, but nothing below it.
        Assert.InRange(TBQSaveManager.GetCurrency(1), skipped, skipped * 1.01);
    }

    /// <summary>
    /// The choice is made in the shop but takes effect on the floor, where the booster screen opens
    /// by itself. OpenInventory must be false again afterwards, or the request would still be
    /// pending.
    /// </summary>
    [Fact]
    public void UseNowInTheShopStartsTheBoosterOnceBackOnTheFloor()
    {
        using var game = BuyInTheShop("1_booster_X10");
        game.Until("10x income boost!");
        game.Wait(0.5);
        game.Tap("Use now");
        game.WaitForFloor();
        game.Until("Your boosters", maxSeconds: 1);

        Assert.Equal((10, 0), (Multiplier.Instance.Number, BoostersInventory.Instance.Availables.Count));
        Assert.False(GameManager.OpenInventory);
    }

    [Fact]
    public void TheShopIsLeftOnlyAfterTheBoughtCoinsHaveFlown()
    {
        using var game = BuyInTheShop("timeskip_1h");
        // At this moment the item's animation is over but every coin is still flying, and the
        // offer cannot be tapped again. The shop must then close within a second.
        game.Wait(2.4);
        Assert.Empty(game.Screen.Visible<EarnedItemAnimation>());
        Assert.Equal(CoinManager.CoinCount, game.App.Stage.Root.Subtree().OfType<AnimationCoin>().Count(coin => coin.Active));
        Assert.False(game.CanTap("timeskip_1h"));

        game.Until(() => !game.IsInShop, maxSeconds: 1);
    }

    /// <summary>
    /// The second burst is requested 1.4 seconds into the first. All coins are inactive 0.55
    /// seconds later, which they would not be if the request had restarted them.
    /// </summary>
    [Fact]
    public void AMixedBurstSendsHalfItsCoinsToEachCounterAndIsNotRestartedInFlight()
    {
        using var game = Player.Launch();
        var coins = game.Floor.Subtree().OfType<AnimationCoin>().ToList();
        var burst = game.Floor.Subtree().OfType<CoinManager>().Single();
        game.Run(burst.StartCoinHCAnimation);
        game.Wait(1.4);
        Assert.All(coins, coin => Assert.True(coin.Active));
        game.Run(burst.StartCoinAnimation);
        game.Wait(0.55);

        var topbar = game.Find<TopbarController>();
        Assert.DoesNotContain(coins, coin => coin.Active);
        // Coins stay where they landed, so counting those within 20 units of each counter's centre
        // shows the split.
        Assert.All(new[] { topbar.Coin, topbar.Gem }, counter => Assert.Equal(
            CoinManager.CoinCount / 2, coins.Count(coin => Vector2.Distance(coin.WorldPosition, counter.WorldBounds.Center) < 20)));
    }

    /// <summary>
    /// Turning on FirebaseABTest suppresses the burst even though the switch is on.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void ARewardBurstsOnlyWhenItsSwitchIsOn(bool switchedOn, bool abTest, bool bursts)
    {
        using var game = Player.Launch(
            new DriverOptions().WithConfig("CoinAnimationOutsideShop", switchedOn).WithConfig("FirebaseABTest", abTest));
        game.Run(() => game.Floor.DoCoinAnimation(isInapp: false));

        Assert.Equal(bursts, game.Floor.Subtree().OfType<AnimationCoin>().Any(coin => coin.Active));
    }

    [Fact]
    public void BlueCoinsFlyToTheCounterAndRemoveThemselves()
    {
        using var game = Player.Launch();
        game.Run(() => game.Floor.HandleBoughtInapp(new InappOffer(BuyablePack.Of((BuyableItem.SoftCurrency2, 5)), "blue", "", true)));
        game.Wait(0.5);
        var coin = game.Screen.Visible<EarnedCurrency>().First();
        Assert.EndsWith("icn_coin_blue", coin.Sprite?.Path);

        // The coin is followed by its position and must be inside the counter within 0.6 seconds.
        // Shortly after, the whole group has to be gone from the floor.
        game.Until(() => game.Find<TopbarController>().Coin.WorldBounds.Contains(coin.WorldPosition), maxSeconds: 0.6);
        game.Wait(0.2);
        Assert.Empty(game.Floor.Subtree().OfType<EarnedCurrencyGroup>());
    }

    /// <summary>
    /// Returns just after the confirmation, with the purchase's effects still under way, so that
    /// each caller can time its own checks. The caller owns the driver and must dispose it.
    /// </summary>
    private static Driver BuyInTheShop(string offerId)
    {
        var game = (Player with { Gems = 500 }).Launch();
        game.EnterShop();
        game.TapOffer(offerId);
        game.Wait(0.3);
        game.Tap("Confirm");
        return game;
    }
}
