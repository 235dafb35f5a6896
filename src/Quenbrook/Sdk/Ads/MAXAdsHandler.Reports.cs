/*
 * Builds the analytics and attribution records for adverts. ReportShown runs from TryShow for
 * interstitials and rewarded videos and from the Loaded event for banners, and goes through the
 * AnalyticsManager. ReportRevenue runs on RevenuePaid and sends one impression to analytics, then
 * the same revenue to attribution. Both build their parameters with WithoutMissing.
 */
using Quenbrook.Sdk.Services;

namespace SDKBundle;

// What analytics and attribution hear of each advert.
public sealed partial class MAXAdsHandler
{
    private const string INTER_SHOWN_EVENT = "sdk_ad_interstitial_shown";
    private const string RV_SHOWN_EVENT = "sdk_ad_rewarded_shown";
    private const string BANNER_SHOWN_EVENT = "sdk_ad_banner_shown";
    private const string MEDIATION_PARAMETER = "mediation_tool";
    private const string AUCTION_ID_PARAMETER = "auction_id";
    private const string AD_NETWORK_PARAMETER = "ad_network";
    private const string INSTANCE_ID_PARAMETER = "instance_id";
    private const string REVENUE_PARAMETER = "revenue";
    private const string PRECISION_PARAMETER = "precision";
    /// <summary>
    /// This spelling goes into the shown events and the AdRevenue record, while AdPlatform goes
    /// only into the impression, so the two are not interchangeable.
    /// </summary>
    private const string MediationTool = "applovin";
    private const string AdPlatform = "AppLovin";
    private const string RevenueCurrency = "USD";

    /// <summary>
    /// Drops null values and logs their names, so a missing detail is an absent key. Only null
    /// counts as missing: a revenue of 0 is kept. A repeated name would keep its last value.
    /// </summary>
    private static Dictionary<string, object> WithoutMissing(params (string Name, object? Value)[] parameters)
    {
        var present = new Dictionary<string, object>();
        foreach (var (name, value) in parameters)
        {
            if (value is null)
                SDKBundleLogs.Log($"[MAX] Pair.Key {name} value is null");
            else
                present[name] = value;
        }

        return present;
    }

    /// <summary>
    /// With no AdInfo the event is still sent. Five of the six parameters are then null, and only
    /// mediation_tool remains.
    /// </summary>
    private void ReportShown(string eventName, AdInfo? info)
    {
        SDKBundleLogs.Log($"[Ads][Analytics] Tracking {eventName} event.");
        analytics.TrackEvent(eventName, WithoutMissing(
            (MEDIATION_PARAMETER, MediationTool),
            (AUCTION_ID_PARAMETER, info?.AdUnitIdentifier),
            (AD_NETWORK_PARAMETER, info?.NetworkName),
            (INSTANCE_ID_PARAMETER, info?.NetworkPlacement),
            (REVENUE_PARAMETER, info?.Revenue),
            (PRECISION_PARAMETER, info?.RevenuePrecision)));
    }

    /// <summary>Goes straight to the two services: the gate is the consent read when the wrapper started.</summary>
    private void ReportRevenue(AdInfo? info)
    {
        // All three conditions must hold before either service hears of the revenue. The null test
        // also lets the code below read info directly.
        if (info is null || !settings.SendImpressionSuccessEvent || !analyticsConsent)
        {
            SDKBundleLogs.Log($"[MAX] ImpressionSuccessEvent not sent, AdInfo : {(info is null ? "null" : "valid")}"
                + $", SendImpression checkbox : {settings.SendImpressionSuccessEvent}, analytics consent : {analyticsConsent}");
            return;
        }

        var impression = WithoutMissing(
            (AdImpression.Platform, AdPlatform),
            (AdImpression.Source, info.NetworkName),
            (AdImpression.UnitName, info.AdUnitIdentifier),
            (AdImpression.Format, info.Format),
            (AdImpression.Value, info.Revenue),
            (AdImpression.Currency, RevenueCurrency));
        App.Current.Get<IAnalyticsService>().LogEvent(AdImpression.Event, impression);
        SDKBundleLogs.Log("[MAX] ImpressionSuccessEvent sent " + SDKBundleLogs.Describe(impression));

        // Keeps only the text entries, which makes the cast to string valid. The revenue is passed
        // separately in AdRevenue.
        var texts = impression.Where(entry => entry.Value is string)
            .ToDictionary(entry => entry.Key, entry => (string)entry.Value);
        App.Current.Get<IAttributionService>()
            .LogAdRevenue(new AdRevenue(info.NetworkName, MediationTool, info.Revenue, RevenueCurrency), texts);
        SDKBundleLogs.Log("[MAX] logAdRevenue called");
    }
}
