/*
 * Checks the names, parameters and order of the events that the analytics helper sends, both to
 * analytics and to attribution. Some cases call the helper directly in a driver without a scene
 * and skip the first event there; others launch a game from a save, where the helper depends on
 * level and money or is reached by buying in the shop. One case withholds consent and expects both
 * lists to stay empty.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Tests.Sdk;
using static Quenbrook.Tests.Sdk.SdkFixtures;

namespace Quenbrook.Tests.Monetisation;

public class AnalyticsHelperTests
{
    /// <summary>
    /// The price differs from the revenue expected below on purpose: 5.49 is charged and 3.49
    /// reported, so reading the price from the product would fail. The currency does come from the
    /// product.
    /// </summary>
    private static readonly Purchase StarterPack = new(new Product(ShopConfig.Bundles.StarterPack, 5.49m, "EUR", "5,49"), "1", "");

    [Fact]
    public void AStarterPackReportsItsGoodsAndThenTheFixedRevenue()
    {
        using var game = SdkWithoutScene();
        AnalyticsHelper.LogInapp(StarterPack);

        // Each good in the pack gives its own events before the purchase itself is reported. The
        // time swap is also reported as used, since it takes effect at once, while the booster is
        // only received.
        Assert.Equal(
            [
                "booster_purchased {'type':'pur_50x_1h_2000hc'}",
                "booster_received {'type':'rec_50x_1h_2000hc'}",
                "time_swap_purchased {'type':'pur_3d_1200hc'}",
                "time_swap_received {'type':'rec_3d_1200hc'}",
                "time_swap_used {'type':'use_3d_1200hc'}",
                "hc_received {'amount':'2800'}",
                "IAP_purchased {'type':'pur_starter_pack_4_99'}",
            ],
            game.AnalyticsEvents.Skip(1).AsText());
        Assert.Equal(
            [
                "IAP_starter_pack_3_49",
                "af_purchase {'af_content_id':'IAP_starter_pack_3_49','af_currency':'EUR','af_revenue':'3.49','af_quantity':'1'}",
            ],
            game.AttributionEvents.AsText());
    }

    [Fact]
    public void ProgressEventsCarryTheirNamesAndACompletionIsReportedOnce()
    {
        using var game = SdkWithoutScene();
        // Level 10 sends a milestone event to both services besides the general one; level 20
        // sends only the general one.
        AnalyticsHelper.LogLevelAchieved(10);
        AnalyticsHelper.LogLevelAchieved(20);
        AnalyticsHelper.LogZoneCompleted(1, 2);
        // The repeated call must add nothing, as a zone's completion is reported once.
        AnalyticsHelper.LogZoneCompleted(1, 2);
        AnalyticsHelper.LogMoveWorld(1, 1, 1, 2);
        AnalyticsHelper.LogBoosterUsed(new Booster("x10&12h", 10, 1, ""));
        // The reported cost depends on the booster's id: the first has a known price, and this one
        // has none and gives xx in its place.
        AnalyticsHelper.LogBoosterUsed(new Booster("x3&2h", 3, 1, ""));

        Assert.Equal(
            [
                "level_achieved {'level':'10'}",
                "lvl_10_achieved",
                "level_achieved {'level':'20'}",
                "I_1W2_complete {'level range':'1-10','Money Owned':'0-9+'}",
                "move_world {'world':'I1W1 to I1W2'}",
                "booster_used {'type':'use_10x_12h_1200hc'}",
                "booster_used {'type':'use_3x_2h_xxhc'}",
            ],
            game.AnalyticsEvents.Skip(1).AsText());
        Assert.Equal(["lvl_10_achieved"], game.AttributionEvents.AsText());
    }

    /// <summary>
    /// Levels fall in tens that end on the round number, so 10 is in 1-10 and 11 in 11-20. Money is
    /// cut to its thousands unit and ranged by its digits: 5300 is 5.3K and gives 0K-9+K, and 99.9
    /// million has two digits and gives 10M-99+M.
    /// </summary>
    [Theory]
    [InlineData(10, 5300, "{'level range':'1-10','Money Owned':'0K-9+K'}")]
    [InlineData(11, 99.9e6, "{'level range':'11-20','Money Owned':'10M-99+M'}")]
    [InlineData(40, 100, "{'level range':'31-40','Money Owned':'100-999+'}")]
    public void AZoneStartCarriesTheRangesOfLevelAndMoney(int level, double money, string expected)
    {
        using var game = new SaveBuilder { Level = level, Money = money }.Launch();
        AnalyticsHelper.LogZoneStarted(1, 2);

        // Launching a game may send events of its own, so only the last one is compared.
        Assert.Equal("I1W2_started " + expected, game.AnalyticsEvents.AsText()[^1]);
    }

    [Fact]
    public void WhatThePlayerBuysAndUsesInTheShopIsReportedOnce()
    {
        using var game = new SaveBuilder { Level = 12, Gems = 1000, Lines = 3, Automated = true }.Launch();
        // Counted after the launch, so that the comparison starts at the first purchase.
        var before = game.AnalyticsEvents.Count;
        Buy("timeskip_1h");
        game.WaitForFloor();
        Buy(ShopConfig.Bundles.HardCurrency200);
        // The bundle is paid for with money, so after the shop's own confirmation the store's
        // sheet must be answered too; the other two offers cost gems.
        game.AnswerStore("Buy");
        game.WaitForFloor();
        Buy("1_booster_X2");
        game.Until(() => game.CanTap("Use"));
        game.Tap("Use");
        game.WaitForFloor();
        game.Wait(1);

        Assert.Equal(
            [
                "time_swap_purchased {'type':'pur_1h_20hc'}",
                "time_swap_received {'type':'rec_1h_20hc'}",
                "time_swap_used {'type':'use_1h_20hc'}",
                "hc_received {'amount':'200'}",
                "IAP_purchased {'type':'pur_hc_200_1_99'}",
                "booster_purchased {'type':'pur_2x_1h_50hc'}",
                "booster_received {'type':'rec_2x_1h_50hc'}",
                "booster_used {'type':'use_2x_1h_50hc'}",
            ],
            game.AnalyticsEvents.Skip(before).AsText());

        // Enters the shop afresh for each offer. The pause lets the confirmation open before it is
        // tapped.
        void Buy(string offer)
        {
            game.EnterShop();
            game.TapOffer(offer);
            game.Wait(0.5);
            game.Tap("Confirm");
        }
    }

    /// <summary>
    /// These calls send events when consent is given; without it even the first event that other
    /// cases skip is missing.
    /// </summary>
    [Fact]
    public void NothingIsReportedWithoutConsent()
    {
        using var game = SdkWithoutScene(allowsAnalytics: false);
        AnalyticsHelper.LogInapp(StarterPack);
        AnalyticsHelper.LogRewardedShown("bonus_uv");

        Assert.Empty(game.AnalyticsEvents);
        Assert.Empty(game.AttributionEvents);
    }
}
