/*
 * Start hands the attribution service its settings first and then starts it, together with its ad
 * revenue connector, if the manager agrees. The listener methods receive the service's answers and
 * only write them to the log; the two for conversion data also log the manager's consent as it
 * stands at that moment.
 */
using Quenbrook.Config;
using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Starts attribution on the splash screen's first frame and listens for its conversion data.</summary>
public sealed class AppsFlyerObjectScript(AppsFlyerManager manager, GameSettings settings) : IConversionDataListener
{
    private readonly IAttributionService service = App.Current.Get<IAttributionService>();

    public void Start()
    {
        service.SetDebugMode(settings.AttributionDebug);
        // Initialising comes before the check below, so the service has its keys even when it is
        // not started. Without GetConversionData it gets null and has no listener here.
        service.Initialize(settings.AttributionDevKey, settings.AttributionAppId, settings.GetConversionData ? this : null);
        // IsATTRequired answers false on this platform, so the manager decides on that basis.
        if (manager.ShouldStartSDK(IDFATrackingManager.IsATTRequired()))
        {
            service.Start();
            service.StartAdRevenueConnector();
        }
    }

    public void onConversionDataSuccess(string conversionData) => LogConversion("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => LogConversion("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => service.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => service.Log("onAppOpenAttributionFailure", error);

    private void LogConversion(string tag, string data)
    {
        service.Log(tag, data);
        SDKBundleLogs.Log("[Consent AF] Attribution consent = " + manager.hasConsent);
        SDKBundleLogs.Log("[Consent AF] AF consent. No need to call stopSDK");
    }
}
