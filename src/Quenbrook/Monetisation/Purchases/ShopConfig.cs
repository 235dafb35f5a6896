/*
 * Holds the whole catalogue as one list, built when the class is first used. Three small factories
 * fix what sets the kinds of offer apart: Consumable and BoughtOnce make store offers with a price
 * text, and ForHardCurrency makes offers paid from the player's gems. GetBuyableItemList filters
 * the same list by type, so a new store offer needs no second registration. The identifiers double
 * as keys elsewhere: the shop's tiles pick their pictures and banners by them.
 */
using static Quenbrook.Monetisation.Purchases.BuyableItem;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>The fixed table of offers.</summary>
public static class ShopConfig
{
    /// <summary>The preference that is 1 once interstitials are off for good.</summary>
    public const string PremiumKey = "adsusk";

    /// <summary>
    /// A quantity is counted in the good's own unit. For Skip that is hours: 72 in the starter pack
    /// and in "timeskip_3d" both mean three days, which SkipAmount turns into 72 * 3600 = 259200
    /// seconds at most.
    /// </summary>
    public static IReadOnlyList<Offer> Offers { get; } =
    [
        Consumable(Bundles.HardCurrency200, "$1,99", (HardCurrency, 200)),
        Consumable(Bundles.HardCurrency530, "$4,99", (HardCurrency, 530)),
        Consumable(Bundles.HardCurrency1100, "$9,99", (HardCurrency, 1100)),
        Consumable(Bundles.HardCurrency2300, "$19,99", (HardCurrency, 2300)),
        Consumable(Bundles.HardCurrency6000, "$49,99", (HardCurrency, 6000)),
        Consumable(Bundles.HardCurrency13000, "$99,99", (HardCurrency, 13000)),
        Consumable(Bundles.StarterPack, "$4,99", (HardCurrency, 2800), (BoosterX50, 1), (Skip, 72)),
        BoughtOnce(Bundles.AdsOff, "$2,99", NoAds),
        BoughtOnce(Bundles.Manager, "$9,99", Manager),
        ForHardCurrency("timeskip_1h", 20, Skip, 1),
        ForHardCurrency("timeskip_8h", 150, Skip, 8),
        ForHardCurrency("timeskip_3d", 1200, Skip, 72),
        ForHardCurrency("1_booster_X2", 50, BoosterX2_1),
        ForHardCurrency("12_booster_X2", 250, BoosterX2_12),
        ForHardCurrency("1_booster_X4", 1800, BoosterX4),
        ForHardCurrency("1_booster_X10", 200, BoosterX10_1),
        ForHardCurrency("12_booster_X10", 1200, BoosterX10_12),
        ForHardCurrency("2_booster_X50", 2000, BoosterX50),
    ];

    /// <summary>The offers that are paid through the store.</summary>
    public static List<InappOffer> GetBuyableItemList() => [.. Offers.OfType<InappOffer>()];

    private static InappOffer Consumable(string bundle, string price, params (BuyableItem, double)[] goods) =>
        new(BuyablePack.Of(goods), bundle, price, consumable: true);

    /// <summary>
    /// The quantity is fixed at 1, and consumable is false, which is the only difference from a
    /// one-good Consumable.
    /// </summary>
    private static InappOffer BoughtOnce(string bundle, string price, BuyableItem good) =>
        new(BuyablePack.Of((good, 1)), bundle, price, consumable: false);

    /// <summary>
    /// The price is a whole number of gems. An id that ShopGraphicsHelper does not list gives its
    /// tile no picture.
    /// </summary>
    private static IngameOffer ForHardCurrency(string id, int price, BuyableItem good, double quantity = 1) =>
        new(BuyablePack.Of((good, quantity)), id, Currency.HARD, price);

    /// <summary>The store's product identifiers.</summary>
    public static class Bundles
    {
        /// <summary>
        /// These have to stay constants, because the tiles and the picture table use them as
        /// patterns, which C# accepts only for compile-time values.
        /// </summary>
        public const string HardCurrency200 = "com.zqp.quenbrook_2_200hc";
        public const string HardCurrency530 = "com.zqp.quenbrook_5_530hc";
        public const string HardCurrency1100 = "com.zqp.quenbrook_10_1100hc";
        public const string HardCurrency2300 = "com.zqp.quenbrook_20_2300hc";
        public const string HardCurrency6000 = "com.zqp.quenbrook_50_6000hc";
        public const string HardCurrency13000 = "com.zqp.quenbrook_100_13000hc";
        public const string StarterPack = "com.zqp.quenbrook_5_starterpack";
        public const string AdsOff = "com.zqp.quenbrook_3_adsoff";
        public const string Manager = "com.zqp.quenbrook_10_manager";
    }
}
