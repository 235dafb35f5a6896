/*
 * Plays the world map as a user would: buying and entering zones, collecting level-ups and away
 * earnings, paying in the shop and finding the way back. A test launches a prepared save, opens
 * the map from the floor, taps controls by name or text, and checks both the screen and the save
 * behind it. Several tests then kill or relaunch the game to prove that a purchase lasts and is
 * granted once. The helpers at the end look only at the zones of city 1 and take zone numbers that
 * count from 1.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Map;
using Quenbrook.Map.Places;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Theme;
using Quenbrook.Util;

namespace Quenbrook.Tests.Map;

public sealed class WorldMapTests
{
    /// <summary>
    /// The huge experience makes a level-up due from the start. Sharing the builder between tests
    /// works because a variant is made with a "with" copy, which leaves this one unchanged.
    /// </summary>
    private static readonly SaveBuilder DueALevel = new() { Level = 20, Experience = 1e100 };

    /// <summary>
    /// Read from the save and not through the floor, so it can be asked while the map is open.
    /// </summary>
    private static double Money => TBQSaveManager.GetCurrency(1);

    [Fact]
    public void AZoneIsBoughtOnceAndEnteredAsAFloorOfItsOwn()
    {
        using var game = new SaveBuilder { Level = 110, Lines = 3 }.Launch();
        double price = MapConfig.GetZonePrice(1, 2);
        // With 2.5 prices in hand, buying the zone must leave 1.5, which is checked on the map and
        // again after the relaunch.
        game.Run(() => game.Floor.tamberlane.currencyGain(2.5 * price, earnXP: false));
        game.OpenMap();
        Assert.Equal([true, true, false, false], Badges(game));
        Assert.False(game.CanTap("Sunset Beach"));
        game.Expect("level 150");

        game.Tap("unlockButton");
        Assert.Equal(1.5, Money / price, precision: 9);
        game.Expect(Tools.FormatBigNumber(Money, 2));
        Assert.False(game.CanTap("unlockButton"), "the third zone is for sale, but too dear");
        game.Wait(1);

        game.Tap("Sunset Beach");
        game.WaitForFloor();
        Assert.Equal(2, game.Floor.Zone);
        Assert.Contains(game.AnalyticsEvents, sent => sent.Name == "move_world" && sent.Parameters.Contains("I1W1 to I1W2"));

        game.Relaunch(0);
        game.WaitForFloor();
        // The new zone opens with one line of its own, while the three lines of the first zone
        // stay where they were.
        Assert.Equal((2, 1), (game.Floor.Zone, LinesDug(2)));
        Assert.Equal(3, LinesDug(1));
        // The tolerance is wider than on the map, because floors have been running since the
        // purchase.
        Assert.Equal(1.5, Money / price, precision: 3);
    }

    [Fact]
    public void EveryPriceOnTheMapFollowsTheMoneyAndBuysWhenItLooksBuyable()
    {
        using var game = (DueALevel with { Level = 200 }).Launch();
        double second = MapConfig.GetZonePrice(1, 2), third = MapConfig.GetZonePrice(1, 3);
        // Enough for the second or the third zone but not for both: after the second is bought,
        // the rest is half its price short of the third.
        game.Run(() => game.Floor.tamberlane.currencyGain(third + second / 2, earnXP: false));
        game.OpenMap();
        Assert.Equal([true, true, true, false], Badges(game));
        Assert.Equal([true, true, false], Buyable(game));

        // What is left after the second zone falls short of the third.
        game.Tap(PriceButton(game, 2));
        Assert.Equal([true, true, false, false], Badges(game));
        // The slice drops zone 2, which is owned by now, and leaves zones 3 and 4.
        Assert.Equal([false, false], Buyable(game)[1..]);

        // The level-up's gold pays for both, and each price that lights up buys its zone.
        game.Tap("levelUpButton");
        game.Tap("Collect");
        game.Wait(1);
        Assert.Equal([true, true, true, true], Badges(game));
        Assert.Equal([true, true], Buyable(game)[1..]);
        game.Tap(PriceButton(game, 3));
        Assert.True(Buyable(game)[2]);
        game.Tap(PriceButton(game, 4));
        Assert.Equal([1, 2, 3, 4], [.. Enumerable.Range(1, 4).Where(zone => MapSaveManager.IsZoneUnlocked(1, zone))]);
    }

    [Fact]
    public void ADoubleTapOnThePriceBuysTheZoneForGoodWithoutLeavingTheMap()
    {
        using var game = new SaveBuilder { Level = 60, Money = 1e20 }.Launch();
        game.OpenMap();
        // The position is looked up once, so the second tap lands on the same spot even if the
        // first one has removed the button or put something else there.
        var button = game.Screen.FindControl("unlockButton") ?? default;

        game.Tap(button);
        game.Tap(button);
        game.Wait(1);
        // The second tap must not count as a tap on the zone just bought, which would leave the
        // map and enter it.
        Assert.Equal(SceneNames.WorldMap, game.App.Stage.SceneName);

        game.Kill(0);
        game.WaitForFloor();
        Assert.True(MapSaveManager.IsZoneUnlocked(1, 2));
    }

    [Fact]
    public void TheAwayStockFollowsTheClockUpToItsCapAndThenTurnsRed()
    {
        using var game = new SaveBuilder { Level = 60, Zone = 2, Automated = true }.Launch();
        // The player is in zone 2, so zone 1 earns as an absent zone, here for 100 seconds so far.
        game.Run(() => LeaveTime.Store(1, 1, secondsAgo: 100));
        game.OpenMap();
        double atFirst = OOWEarningsHelper.FindCurrentStock(1, 1);

        game.Away(600);
        // 100 seconds have become 700, so the stock should be about seven times as large. Asking
        // for more than six leaves room for the time that passes in between.
        Assert.True(OOWEarningsHelper.FindCurrentStock(1, 1) > 6 * atFirst);
        // A function and not a value, because the stock keeps growing and each poll has to compare
        // the label with the current amount.
        string Stock() => Tools.FormatBigNumber(OOWEarningsHelper.FindCurrentStock(1, 1), 2);
        // The limit of 1.1 seconds demands that the label keeps up with the clock, and a null
        // colour means that it is not yet marked as full.
        game.Until(() => Labels(game, 1).Any(label => label.Text == Stock() && label.Color is null), maxSeconds: 1.1);

        game.Away(1e6);
        game.Wait(1);
        string cap = Tools.FormatBigNumber(OOWEarningsHelper.FindMaxStock(1, 1), 2);
        Assert.Equal(Color.Hex(0xfc4246), Labels(game, 1).Single(label => label.Text == cap).Color);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ALevelUpPaysItsGiftOnceAndThreeTimesOverForAVideo(bool watchesVideo, int gifts)
    {
        using var game = DueALevel.Launch();
        // The reward for the video is reported twice, yet the gift must be paid once: three times
        // the gold and not six.
        game.Faults.RewardReportedTwice = true;
        game.OpenMap();
        game.WaitForVideo();

        game.Tap("levelUpButton");
        game.Tap(watchesVideo ? "Collect x3" : "Collect");
        if (watchesVideo)
            game.WatchVideo();
        game.Wait(1);

        // The ratio of 0 shows that the enormous surplus of experience is dropped, so one level-up
        // does not set off the next.
        Assert.Equal((21, 0f), (TBQSaveManager.GetPlayerLevel(), TBQSaveManager.GetXPRatio()));
        // The gift is measured by the gold of level 21, the level reached and not the one left
        // behind.
        Assert.Equal(gifts, Money / ActiveBalancing.LevelUpGold(21), precision: 9);
        game.Expect("Lvl. 21");
        game.Expect(Tools.FormatBigNumber(Money, 2));
        Assert.False(game.Shows("Level up!"));

        double money = Money;
        game.PressBack();
        game.WaitForFloor();
        // The floor must open with the level and the money that the map left in the save.
        Assert.Equal((21, money), (game.Level(), game.Money()));
    }

    [Fact]
    public void VideosKeepComingOnTheMapAfterEarlyClosesAndALostConnection()
    {
        using var game = DueALevel.Launch();
        game.OpenMap();
        game.Tap("levelUpButton");
        for (int video = 0; video < 2; video++)
        {
            // After each early close the offer has to become available again.
            game.Until(() => game.CanTap("Collect x3"));
            game.Tap("Collect x3");
            game.CloseAdvert();
        }

        game.WaitForVideo();
        game.SetOnline(false);
        game.Tap("Collect x3");
        // Without a connection the tap opens no advert, and the level-up stays uncollected instead
        // of being lost.
        Assert.Equal((null, 20), (game.Advert, TBQSaveManager.GetPlayerLevel()));

        game.Device.IsOnline = true;
        // Only the state of the device was changed, so this wait gives the game time to notice the
        // connection and offer the video again.
        game.Until(() => game.CanTap("Collect x3"));
        game.Tap("Collect x3");
        game.WatchVideo();
        // Exactly three gifts in total, so neither the two closed adverts nor the offline tap paid
        // anything.
        Assert.Equal(3, Money / ActiveBalancing.LevelUpGold(21), precision: 9);
    }

    [Fact]
    public void TheSettingsSellTheNoAdsOfferOnTheMap()
    {
        using var game = new SaveBuilder { Level = 20 }.Launch();
        game.OpenMap();

        game.Tap("settingsButton");
        game.Tap("buyButton");
        game.Tap("Confirm");
        Pay(game);

        Assert.True(AdsHandler.AreAdsOff());
        game.Expect("Ad breaks are off");
    }

    [Fact]
    public void APurchaseThatCompletesOnTheMapIsGrantedThereAndNeverAgain()
    {
        using var game = new SaveBuilder { Level = 20 }.Launch();
        var gems = (InappOffer)Shop.Instance.GetInapps(BuyableItem.HardCurrency)[0];
        game.OpenMap();

        game.Run(() => InappManager.Instance.BuyInapp(gems));
        Pay(game);
        // The balance equals one pack, so the purchase was granted on the map without waiting for
        // a floor.
        Assert.Equal(gems.item.pack[BuyableItem.HardCurrency], PaidProduct.Instance.HardCurrency);

        game.Kill(0);
        game.WaitForFloor();
        // Two seconds on the floor give a repeated grant time to show up before the balance is
        // compared again.
        game.Wait(2);
        Assert.Equal(gems.item.pack[BuyableItem.HardCurrency], PaidProduct.Instance.HardCurrency);
    }

    [Fact]
    public void TheBackKeyClosesAPopupFirstAndThenReturnsToTheSameZoneLeavingNothingBehind()
    {
        using var game = new SaveBuilder { Level = 60, Zone = 2 }.Launch();
        game.Until(InappManager.Instance.IsInitialized);
        // Counted once the purchases are initialised and before the map opens, as the baseline for
        // the check that the map takes its observers away with it.
        int observers = NetworkTool.instance.ObserverCount;
        game.OpenMap();

        game.Tap("settingsButton");
        game.PressBack();
        game.Wait(0.5);
        // The first Back closes only the popup, and a second one is needed to leave the map.
        Assert.Equal((SceneNames.WorldMap, false), (game.App.Stage.SceneName, PopupManager.Instance.HasPopup()));

        game.PressBack();
        game.WaitForFloor();
        Assert.Equal((2, observers), (game.Floor.Zone, NetworkTool.instance.ObserverCount));
    }

    [Fact]
    public void TheShopOpenedFromTheMapReturnsToTheMap()
    {
        using var game = new SaveBuilder { Level = 20 }.Launch();
        game.OpenMap();

        game.Tap("shopButton");
        game.Until(() => game.App.Stage.SceneName == SceneNames.Shop);
        game.Wait(0.5);
        game.PressBack();

        game.Until("Sunny Downtown");
        Assert.Equal(SceneNames.WorldMap, game.App.Stage.SceneName);
    }

    [Theory]
    [InlineData(1920, 90)]
    [InlineData(2400, 0)]
    public void EveryZoneCanBeReachedWithoutScrollingAndTheOtherCitiesByDragging(float height, float notch)
    {
        using var game = new SaveBuilder { Level = 400, Zone = 4 }.Launch(new DriverOptions { CanvasHeight = height });
        game.Device.NotchHeight = notch;
        game.OpenMap();
        Assert.All(WorldMapController.Map.Load().city[0].deal_zone, zone => Assert.True(game.CanTap(zone.name), zone.name));
        // If the button is not found the comparison with null is false, so the check fails then as
        // well.
        Assert.True(game.Screen.FindControl("settingsButton")?.Y > notch + 44);
        Assert.False(game.Shows("Coming soon"), "a city that is coming soon opens cut by the top of the window");

        // The drag starts on a building, and must not count as a tap on it.
        game.Drag(game.Screen.FindControl("zoneButton") ?? default, new Vector2(200, 100), 0.3);
        game.Until("Soon", maxSeconds: 2);
        Assert.False(game.CanTap("Harvest Festival"));
        // Dragging downwards brings in what lies above, where the city that is coming soon waits.
        game.Drag(540, 400, 540, 1900, 0.3);
        game.Until("Coming soon", maxSeconds: 2);
    }

    /// <summary>
    /// Completes the purchase dialog that the caller has already opened. The pauses let it settle
    /// before the tap and let the result arrive after it.
    /// </summary>
    private static void Pay(Driver game)
    {
        game.Until("No money is charged");
        game.Wait(0.5);
        game.Tap("Buy");
        game.Wait(1);
    }

    /// <summary>
    /// Null when the zone has no save or its save has no cave pool, which differs from a pool with
    /// no lines.
    /// </summary>
    private static int? LinesDug(int zone) =>
        TBQSaveManager.GetZoneSave(1, zone)?.Find(pool => pool.identifier == LineConfig.Cave.ID)?.lines.Length;

    /// <summary>
    /// Throws when the zone has no price button, so a wrong zone number fails here and not later as
    /// a null.
    /// </summary>
    private static ThemedButton PriceButton(Driver game, int zone) =>
        (ThemedButton?)HomeZones(game)[zone - 1].FindByName("unlockButton") ?? throw new InvalidOperationException();

    // Whether the price of each of zones 2 to 4 shows in yellow, which it must do exactly when a tap reaches it.
    private static bool[] Buyable(Driver game) => [.. Enumerable.Range(2, 3).Select(zone =>
    {
        // Each call also checks the rule itself, by comparing the colour with whether a tap would
        // reach the button. A hidden button, as on an owned zone, counts as not buyable and must
        // be out of reach.
        var button = PriceButton(game, zone);
        bool yellow = button.IsShown && button.Color == ButtonColor.Yellow;
        Assert.True(yellow == (game.Screen.Reach(button) is not null), $"zone {zone} looks {(yellow ? "" : "un")}buyable");
        return yellow;
    })];

    /// <summary>
    /// A zone without a notification node counts as having no badge.
    /// </summary>
    private static IEnumerable<bool> Badges(Driver game) =>
        HomeZones(game).Select(zone => zone.FindByName("notification")?.IsShown == true);

    private static IEnumerable<Label> Labels(Driver game, int zone) =>
        HomeZones(game)[zone - 1].Subtree().OfType<Label>().Where(label => label.IsShown);

    /// <summary>
    /// Callers index this list by zone number minus one, so it relies on the zones standing in the
    /// tree in the order of their numbers.
    /// </summary>
    private static List<DealZone> HomeZones(Driver game) =>
        [.. game.Find<WorldMapController>().Subtree().OfType<DealZone>().Where(zone => zone.cityId == 1)];
}
