/*
 * Plays the shop through a driven game and checks gems, boosters, ads and popups after each
 * purchase. Most tests begin with InShop, which launches a saved player and enters the shop, and
 * then tap an offer, answer the game's own confirmation and, for real money, answer the store.
 * Gems and Boosters read shared singletons, so their values must be compared at the right moment:
 * after a wait, on the floor, or after a kill that shows what was really saved.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Boosters;
using Quenbrook.LocalServices;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Boosters;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;
using static Quenbrook.Monetisation.Purchases.ShopConfig;

namespace Quenbrook.Tests.Monetisation;

public sealed class ShopPageTests
{
    /// <summary>
    /// Tests vary this shared save with a "with" expression, which makes a changed copy, so one
    /// test's gems never reach another.
    /// </summary>
    private static readonly SaveBuilder Player = new() { Level = 12, Money = 1000, Lines = 2, Automated = true };

    /// <summary>
    /// Looks the wallet up again at each use, so a read after a kill sees the reloaded amount and
    /// not an earlier one.
    /// </summary>
    private static int Gems => PaidProduct.Instance.HardCurrency;

    private static IEnumerable<(string, int)> Boosters =>
        BoostersInventory.Instance.Availables.Select(owned => (owned.id, owned.nb));

    [Theory]
    [InlineData(1920, 0)]
    [InlineData(2400, 100)]
    public void EachWayInOpensAtItsSectionAndLeadsBack(float height, float notch)
    {
        using var game = Player.Launch(new DriverOptions { CanvasHeight = height });
        game.Device.NotchHeight = notch;
        // Counted before the shop is first entered. The same count after two visits shows that
        // each visit removed the observers it had added.
        int observers = NetworkTool.instance.ObserverCount;

        game.EnterShop("goldShopButton");
        // The starter pack is out of reach while both gem packs can be tapped, which shows that
        // the page opened at the gem section and not at its top.
        Assert.Equal((false, true, true), Reachable(game, Bundles.StarterPack, Bundles.HardCurrency200, Bundles.HardCurrency13000));
        Assert.True(game.Screen.FindControl("backButton")?.Y > notch);
        game.PressBack();
        game.WaitForFloor();

        game.Tap("boostersButton");
        game.EnterShop("More boosters");
        Assert.Equal((false, true, true), Reachable(game, Bundles.HardCurrency200, "timeskip_1h", "2_booster_X50"));
        game.Tap("backButton");
        game.WaitForFloor();
        Assert.Equal(observers, NetworkTool.instance.ObserverCount);
        Assert.Equal(ShopController.ShopOrigin.Default, ShopController.SceneOrigin);

        game.OpenMap();
        game.EnterShop();
        game.Tap(Bundles.StarterPack);
        // The first press closes only the starter pack popup and must leave the shop open. The
        // second leaves the shop, and leads to the map because the shop was entered from there.
        game.PressBack();
        game.Wait(0.5);
        Assert.Equal((true, false), (game.IsInShop, PopupManager.Instance.HasPopup()));
        game.PressBack();
        game.Until(() => game.App.Stage.SceneName == SceneNames.WorldMap, maxSeconds: 1);
    }

    [Fact]
    public void TilesSayWhatTheySellAndASkipThatPaysNothingIsNotForSale()
    {
        // Without automation a skip would earn nothing, hence the "+0" tile below. The 5000 gems
        // cover every gem price read here, so a lack of gems cannot explain why the skips refuse a
        // tap.
        using var game = InShop(Player with { Automated = false, Gems = 5000 });

        Assert.Equal(["$19.99", "2300", "Most popular"], TextsOf(game, Bundles.HardCurrency2300));
        Assert.Equal(["x2", "250", "12h"], TextsOf(game, "12_booster_X2"));
        Assert.Equal(["x4", "1800", "7d"], TextsOf(game, "1_booster_X4"));
        Assert.Equal(["1200", "+0", "3 days of profit", "Needs managers"], TextsOf(game, "timeskip_3d"));
        game.Wheel(20);
        Assert.Equal((false, false, true), Reachable(game, "timeskip_1h", "timeskip_3d", "1_booster_X2"));
    }

    [Fact]
    public void AGemPackIsGrantedOnlyWhenPaidAndThenTheShopCloses()
    {
        using var game = InShop(Player with { Gems = 7 });

        // Two ways of not paying: cancelling the game's confirmation, then confirming but
        // cancelling in the store. The three seconds that follow give a wrongful grant time to
        // show up.
        game.TapOffer(Bundles.HardCurrency530);
        game.Tap("Cancel");
        game.TapOffer(Bundles.HardCurrency530);
        game.Tap("Confirm");
        game.AnswerStore("Cancel");
        game.Wait(3);
        Assert.Equal((7, false, true), (Gems, AdsHandler.AreAdsOff(), game.IsInShop));

        BuyInStore(game, Bundles.HardCurrency530);
        // 7 + 530 = 537. The new total has to appear before the shop closes by itself, and the
        // purchase also turns ads off.
        game.Until("537", maxSeconds: 2);
        game.WaitForFloor();
        Assert.Equal((537, true), (Gems, AdsHandler.AreAdsOff()));
    }

    [Fact]
    public void TheStarterPackGrantsItsThreeGoodsUnderOneReveal()
    {
        using var game = InShop(Player);
        // Worked out before buying, because the pack itself raises the currency and a later
        // reading would count the skip twice.
        double expected = TBQSaveManager.GetCurrency(1) + SkipAmount.For(72);

        game.Tap(Bundles.StarterPack);
        game.Tap("buyButton");
        game.AnswerStore("Buy");
        game.Until("50x income boost!");
        game.Wait(4);
        game.Expect(Tools.FormatBigNumber(expected, 2));
        // Declining to use the booster keeps it in the inventory, so one is still available below
        // and no boosters popup opens on the floor.
        game.Tap("Later");
        game.WaitForFloor();

        Assert.Equal(2800, Gems);
        Assert.Equal([("x50&1h", 1)], Boosters);
        Assert.False(PopupManager.Instance.Top is BoostersPopup);
    }

    /// <summary>
    /// The kill comes either straight after paying or a second later. Exactly 200 gems must remain
    /// in both cases: 0 would mean a lost delivery, 400 a repeated one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APaidPackIsGrantedOnceWheneverTheGameIsKilled(double secondsAfterPaying)
    {
        using var game = InShop(Player);

        BuyInStore(game, Bundles.HardCurrency200);
        game.Wait(secondsAfterPaying);
        game.Kill();
        game.WaitForFloor();
        game.Wait(2);

        Assert.Equal(200, Gems);
    }

    [Fact]
    public void ALateDeliveryUnderTheStarterPackPopupStillLeadsOutOfTheShop()
    {
        using var game = InShop(Player);
        // The stalled store holds back the paid gems until the starter pack popup lies over the
        // shop. Clearing the fault then delivers them under that popup, which must not keep the
        // player in the shop.
        game.Faults.Store = Fault.Stall;
        BuyInStore(game, Bundles.HardCurrency200);
        game.Wait(1);
        game.TapOffer(Bundles.StarterPack);
        game.Wait(0.5);

        game.Faults.Store = Fault.None;

        game.WaitForFloor();
        Assert.Equal(200, Gems);
    }

    [Fact]
    public void ASkipPaysWhatItsTilePromisesAndSurvivesAKill()
    {
        using var game = InShop(Player with { Gems = 200 });
        double before = TBQSaveManager.GetCurrency(1);
        // The second text on a skip's tile is the amount it promises, after the price. It is read
        // before the purchase because the test compares it with the money really gained.
        string promised = TextsOf(game, "timeskip_8h")[1];

        game.TapOffer("timeskip_8h");
        game.Tap("Confirm");
        // Killing right after the confirmation leaves no time for a later save, so both the
        // payment of 150 gems and the earnings must already be stored.
        game.Kill();

        Assert.Equal((50, promised), (Gems, "+" + Tools.FormatBigNumber(TBQSaveManager.GetCurrency(1) - before, 0)));
    }

    [Fact]
    public void AnExchangeCutShortAfterThePaymentGivesTheGemsBack()
    {
        using var game = InShop(Player with { Gems = 60 });
        game.TapOffer("1_booster_X2");
        // Added only now, so that the first change it hears of is the payment. Its exception stops
        // the exchange after the gems are taken and before the booster is granted.
        PaidProduct.Instance.AddHardCurrencyObserver(new Crash());

        Assert.Throws<OperationCanceledException>(() => game.Tap("Confirm"));
        game.Kill();
        game.WaitForFloor();

        // The next launch has to undo the half-finished exchange: all 60 gems are back and there
        // is no booster.
        Assert.Equal((60, 0), (Gems, Boosters.Count()));
    }

    [Fact]
    public void ABoosterForTheLastGemIsReadyOnTheFloorAfterUseNow()
    {
        // Exactly the price, so the purchase must be allowed to bring the wallet down to 0. The
        // next test has one gem less.
        using var game = InShop(Player with { Gems = 2000 });

        game.TapOffer("2_booster_X50");
        game.Tap("Confirm");
        Assert.Equal(0, Gems);
        Assert.Equal([("x50&1h", 1)], Boosters);
        game.Tap("Use now");
        game.WaitForFloor();

        Assert.NotNull(PopupManager.Instance.Opened<BoostersPopup>());
        // Using the booster moves it from the available ones to the active ones, so the inventory
        // is empty afterwards.
        game.Until(() => BoostersInventory.Instance.Actives.Contains("x50&1h"), maxSeconds: 3);
        Assert.Empty(Boosters);
    }

    [Fact]
    public void TooFewGemsLeadToTheGemPacks()
    {
        using var game = InShop(Player with { Gems = 1999 });

        game.TapOffer("2_booster_X50");
        game.Wait(1);

        Assert.Equal((1999, false), (Gems, PopupManager.Instance.HasPopup()));
        // The booster tile has gone out of reach while the gem packs can be tapped, so the page
        // has moved to them without opening a popup or taking gems.
        Assert.Equal((true, true, false), Reachable(game, Bundles.HardCurrency200, Bundles.HardCurrency13000, "2_booster_X50"));
    }

    [Fact]
    public void OfflineOnlyGemsCanBeSpentAndPricesComeWithTheConnection()
    {
        var offline = new DriverOptions { Settings = new LaunchSettings { Local = new LocalSettings { Online = false } } };
        using var game = InShop(Player with { Gems = 50 }, offline);
        game.Expect("Go online");
        Assert.False(game.CanTap(Bundles.HardCurrency200));
        game.Tap(Bundles.StarterPack);
        game.Until("Internet connection needed", maxSeconds: 1);
        game.Tap("OK");
        game.Wait(0.5);

        // A tile that cannot be bought still drags the page.
        game.Drag(game.Screen.FromWorld(game.FindOffer(Bundles.HardCurrency530).WorldPosition), new(540, 300), seconds: 0.3);
        game.Wait(1.5);
        // The starter pack can no longer be tapped, which proves that the drag moved the page.
        Assert.False(game.CanTap(Bundles.StarterPack));
        // Offers paid in gems still open their confirmation while the device is offline.
        game.TapOffer("1_booster_X2");
        game.Tap("Cancel");
        game.Wait(0.5);

        game.Device.IsOnline = true;
        // Scrolls back to the top, where the real-money prices are expected once the connection
        // returns.
        game.Wheel(-20);
        game.Until("$1.99", maxSeconds: 6);
        Assert.False(game.Shows("Go online"));

        // The connection drops again while the confirmation is open.
        game.TapOffer(Bundles.HardCurrency200);
        game.Device.IsOnline = false;
        game.Until("Go online", maxSeconds: 5);
        game.Tap("Confirm");
        // Gives the text a full second to appear, so that a store opening late would also fail the
        // test.
        Assert.False(game.RunsUntil(() => game.Shows("No money is charged"), 1));
    }

    [Fact]
    public void NoAdsIsBoughtFromTheSettingsOnTheFloor()
    {
        using var game = Player.Launch();

        game.Tap("settingsButton");
        game.Tap("$2.99");
        game.Tap("Confirm");
        game.AnswerStore("Buy");
        game.Wait(2);

        Assert.Equal((true, false), (AdsHandler.AreAdsOff(), game.Shows("$2.99")));
        game.Kill();
        Assert.True(AdsHandler.AreAdsOff());
    }

    [Fact]
    public void TheManagerIsBoughtFromTheSwitchOnTheFloor()
    {
        using var game = Player.Launch(new DriverOptions().WithConfig("Manager", true));

        game.Tap("Manager: Off");
        game.Tap("$9.99");
        game.Tap("Confirm");
        game.AnswerStore("Buy");
        game.Wait(2);

        Assert.Equal((false, false), (game.Shows("Manager: Off"), PopupManager.Instance.HasPopup()));
        game.Kill();
        Assert.True(PaidProduct.Instance.ManagerOEUnlocked());
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static Driver InShop(SaveBuilder player, DriverOptions? options = null)
    {
        var game = player.Launch(options);
        game.EnterShop();
        return game;
    }

    /// <summary>
    /// Returns once the store has been answered, without waiting for the goods, so that callers can
    /// kill the game or look at the wallet at a moment of their choice.
    /// </summary>
    private static void BuyInStore(Driver game, string bundle)
    {
        game.TapOffer(bundle);
        game.Tap("Confirm");
        game.AnswerStore("Buy");
    }

    private static (bool, bool, bool) Reachable(Driver game, string first, string second, string third) =>
        (game.CanTap(first), game.CanTap(second), game.CanTap(third));

    /// <summary>
    /// Leaves out empty labels, so an index into the result counts only the texts that are filled
    /// in.
    /// </summary>
    private static string[] TextsOf(Driver game, string identifier) =>
        [.. game.FindOffer(identifier).Subtree().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>Ends the game the moment the wallet's file has been written.</summary>
    private sealed class Crash : PaidProduct.HardCurrencyObserver
    {
        public void HardCurrencyChanged(int newAmount) => throw new OperationCanceledException();
    }
}
