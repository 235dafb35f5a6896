/*
 * Maps a store product id to the names, revenue and hard currency that AnalyticsHelper.LogInapp
 * sends for it. The table is independent of what the shop really grants, so a change to a pack's
 * contents must be repeated here.
 */
using static Quenbrook.Monetisation.Purchases.ShopConfig.Bundles;

namespace Quenbrook.Monetisation.Analytics;

/// <summary>How a store product is reported. The revenue is a fixed amount, whatever the local price.</summary>
internal sealed record PurchaseReport(string Type, string AttributionName, double Revenue, int HardCurrency = 0)
{
    /// <summary>
    /// An unlisted product does not throw: it is reported as "Unknown InAPP" with zero revenue. Its
    /// hard currency defaults to 0, as it does for AdsOff and Manager, so LogInapp sends no
    /// "hc_received".
    /// </summary>
    public static PurchaseReport For(string productId) => productId switch
    {
        HardCurrency200 => new("pur_hc_200_1_99", "IAP_hc_pack_1_39", 1.39, 200),
        HardCurrency530 => new("pur_hc_530_4_99", "IAP_hc_pack_3_49", 3.49, 530),
        HardCurrency1100 => new("pur_1110_pack_9_99", "IAP_hc_pack_6_99", 6.99, 1100),
        HardCurrency2300 => new("pur_2300_pack_19_99", "IAP_hc_pack_13_99", 13.99, 2300),
        HardCurrency6000 => new("pur_6000_pack_49_99", "IAP_hc_pack_34_99", 34.99, 6000),
        HardCurrency13000 => new("pur_13000_pack_99_99", "IAP_hc_pack_69_99", 69.99, 13000),
        StarterPack => new("pur_starter_pack_4_99", "IAP_starter_pack_3_49", 3.49, 2800),
        AdsOff => new("pur_adsoff_2_99", "IAP_adsoff_2_09", 2.09),
        Manager => new("pur_manager_9_99", "IAP_manager_6_99", 6.99),
        _ => new("Unknown InAPP", "", 0),
    };
}
