/*
 * Reports what players buy and use. LogInapp turns a store purchase into events by way of
 * PurchaseReport and sends them to both the analytics and attribution SDKs. Boosters and time
 * skips become short keys, to which a fixed price label is added, so the same key yields matching
 * purchased, received and used events. Those labels are constants here and are not read from the
 * offers, so a price change in the shop does not reach them.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Monetisation.Analytics;

// Store purchases, boosters and time skips.
public sealed partial class AnalyticsHelper
{
    public static void LogInapp(Purchase purchase)
    {
        var product = purchase.Product;
        var report = PurchaseReport.For(product.Id);
        // The starter pack also reports the booster and the three-day skip, as if each had been
        // bought singly.
        if (product.Id == ShopConfig.Bundles.StarterPack)
        {
            Log50x1hBoosterBuy();
            LogTimeSkip("timeskip_3d");
        }

        // Products whose report carries no hard currency, such as the manager, skip this event.
        // The starter pack sends 2800.
        if (report.HardCurrency > 0)
            Track("hc_received", "amount", report.HardCurrency);

        Track("IAP_purchased", "type", report.Type);
        Sdk?.appsFlyerManager.TrackEvent(report.AttributionName);
        Sdk?.appsFlyerManager.TrackPurchase(report.AttributionName, product.IsoCurrencyCode, quantity: 1, report.Revenue);
    }

    public static void Log2x1hBoosterBuy() => LogBoosterBuy("2x_1h");

    public static void Log2x12hBoosterBuy() => LogBoosterBuy("2x_12h");

    public static void Log4x7dBoosterBuy() => LogBoosterBuy("4x_7d");

    public static void Log10x1hBoosterBuy() => LogBoosterBuy("10x_1h");

    public static void Log10x12hBoosterBuy() => LogBoosterBuy("10x_12h");

    public static void Log50x1hBoosterBuy() => LogBoosterBuy("50x_1h");

    /// <summary>
    /// An offer paid through the store is not an IngameOffer, so the cast gives null, no label
    /// matches and nothing is sent.
    /// </summary>
    public static void LogTimeSwap(Offer offer) => LogTimeSkip((offer as IngameOffer)?.id);

    public static void LogBoosterUsed(Booster booster)
    {
        // "x10&12h" is reported as "10x_12h".
        var parts = booster.id.Split('&');
        // The range [1..] drops the leading "x", and the result must match a key in WithPrice:
        // "x10&12h" ends as "use_10x_12h_1200hc". An id without "&" has no second part, which
        // leaves the text after "x_" empty and selects the "xxhc" label.
        Track("booster_used", "type", "use_" + WithPrice($"{parts[0][1..]}x_{parts.ElementAtOrDefault(1)}"));
    }

    private static void LogBoosterBuy(string booster)
    {
        Track("booster_purchased", "type", "pur_" + WithPrice(booster));
        Track("booster_received", "type", "rec_" + WithPrice(booster));
    }

    private static void LogTimeSkip(string? offerId)
    {
        var label = offerId switch
        {
            "timeskip_1h" => "1h_20hc",
            "timeskip_8h" => "8h_150hc",
            "timeskip_3d" => "3d_1200hc",
            _ => null,
        };
        // An id without a label is dropped silently, so a new time skip needs its own case above
        // before it is reported.
        if (label is not null)
        {
            Track("time_swap_purchased", "type", "pur_" + label);
            Track("time_swap_received", "type", "rec_" + label);
            Track("time_swap_used", "type", "use_" + label);
        }
    }

    /// <summary>
    /// The switch binds tighter than "+", so it tests the booster key alone and not the joined
    /// text.
    /// </summary>
    private static string WithPrice(string booster) => booster + "_" + booster switch
    {
        "2x_1h" => "50hc",
        "2x_12h" => "250hc",
        "4x_7d" => "1800hc",
        "10x_1h" => "200hc",
        "10x_12h" => "1200hc",
        "50x_1h" => "2000hc",
        _ => "xxhc",
    };
}
