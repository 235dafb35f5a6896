/*
 * Takes a snapshot of the stored choices when constructed and sends it to analytics on Send.
 * Construct it only after the choices have been stored, as later changes do not reach it. ToString
 * gives the same values for a log.
 */
using System.Globalization;

namespace SDKBundle;

/// <summary>The analytics events of a validated consent popup, for the choices that are stored when it is made.</summary>
internal sealed class ConsentReport
{
    private const string GDPR_ANALYTICS_SENT = "gdpr_analytics_sent";

    /// <summary>
    /// The clock's ticks at construction identify this pass through the popup.
    /// </summary>
    private readonly string flowId = App.Current.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);
    private readonly int analytics = ConsentStore.Analytics ? 1 : 0;
    private readonly int ads = ConsentStore.Ads ? 1 : 0;

    public override string ToString() => $"{flowId}, ads = {ads}, analytics = {analytics}";

    public void Send()
    {
        var sdk = SDKBundleManager.Instance;
        var preferences = App.Current.Preferences;
        // The stored flag limits data_consent_popup to the first Send with these preferences,
        // while popup_close_gdpr goes out every time. One allowed purpose is enough for
        // "optional": analytics 1 and ads 0 add up to 1.
        if (preferences.GetInt(GDPR_ANALYTICS_SENT) != 1)
        {
            preferences.SetInt(GDPR_ANALYTICS_SENT, 1);
            sdk.analyticsManager.TrackEvent("data_consent_popup", new Dictionary<string, object>
            {
                ["support_and_analysis"] = analytics + ads > 0 ? "optional" : "necessary",
                ["firebase_event_origin"] = "app",
                ["ga_session_id"] = sdk.analyticsManager.SessionId,
                ["personalized_offer"] = analytics,
                ["marketing_partner"] = ads,
            });
        }

        sdk.analyticsManager.TrackEvent("popup_close_gdpr", new Dictionary<string, object>
        {
            ["popup_flow_id"] = flowId,
            ["personalized_ads"] = ads,
            ["support_and_analysis"] = analytics,
        });
    }
}
