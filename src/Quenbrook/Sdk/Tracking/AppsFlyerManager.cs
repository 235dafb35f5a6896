/*
 * Keeps attribution in step with consent through the flag isAFLaunched. ShouldStartSDK decides
 * whether the service may start and sets the flag, but leaves the start itself to its caller.
 * After that, OptIn and OptOut restart or stop the service, and TrackEvent sends only while the
 * flag is set and analytics is accepted.
 */
using System.Globalization;
using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Decides when attribution runs and passes it events as far as consent allows.</summary>
public sealed class AppsFlyerManager
{
    private const string app_first_launch_key = "game_first_launch_af";
    private const string NotSending = "[Consent AF] AF not initialized or Analytics tracking not allowed. Not sending events";

    private readonly IAttributionService service = App.Current.Get<IAttributionService>();
    private bool isAFLaunched;

    /// <summary>The consent last passed to <see cref="OptIn"/>.</summary>
    public bool hasConsent { get; private set; } = true;

    public string InstallId => service.InstallId;

    /// <summary>The very first launch starts at once, so that the install is attributed; later ones need consent.</summary>
    public bool ShouldStartSDK(bool attPopupEnabled)
    {
        // True is returned at most once per instance, so the caller starts the service once. After
        // a false answer it may ask again, for instance when consent has been stored.
        if (isAFLaunched)
        {
            SDKBundleLogs.Log("[Consent AF] AF already launch from SDKBundle.GrantConsent()");
            return false;
        }

        var preferences = App.Current.Preferences;
        if (preferences.GetInt(app_first_launch_key) == 0)
        {
            preferences.SetInt(app_first_launch_key, 1);
            preferences.MarkChanged();
            isAFLaunched = true;
            SDKBundleLogs.Log("[Consent AF] First Launch, starting AF SDK");
        }
        else
        {
            SDKBundleLogs.Log("[Consent AF] Not first launch, waiting for user consent");
            var law = ConsentStore.Law;
            // Under GDPR or CCPA both an agreement and the analytics choice are needed; NONE
            // starts freely. A law not yet stored reads as " ", matches nothing and gives false.
            isAFLaunched = law.Contains(PrivacyLaw.Gdpr) || law.Contains(PrivacyLaw.Ccpa)
                ? ConsentStore.HasAgreement && ConsentStore.Analytics
                : law.Contains(PrivacyLaw.None);
        }

        SDKBundleLogs.Log("[Consent AF] ShouldStartSDK() -> " + isAFLaunched);
        return isAFLaunched;
    }

    public void OptIn(bool consent)
    {
        hasConsent = consent;
        if (!consent)
        {
            // IsStopped is true only after Stop, so consent restarts a stopped service but does
            // not start one that never ran; that first start belongs to ShouldStartSDK.
            OptOut();
        }
        else if (service.IsStopped)
        {
            SDKBundleLogs.Log("[Consent AF] AF consent, start SDK");
            service.Start();
        }
    }

    public void OptOut()
    {
        if (!isAFLaunched)
        {
            SDKBundleLogs.Log("[Consent AF] AF not launched. No need to call stopSDK");
            return;
        }

        SDKBundleLogs.Log("[Consent AF] AF Launched. StopSDK called");
        service.Stop();
    }

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (!isAFLaunched || !GDPRManager.AcceptedAnalytics())
        {
            SDKBundleLogs.Log(NotSending);
            return;
        }

        service.SendEvent(eventName, parameters);
        SDKBundleLogs.Log(
            $"[AppsFlyer][Acquisition] Appsflyer -> TrackEvent {eventName}, parameters = {SDKBundleLogs.Describe(parameters)}");
    }

    public void TrackPurchase(string productId, string currency, int quantity, double price)
    {
        if (!GDPRManager.AcceptedAnalytics())
        {
            SDKBundleLogs.Log(NotSending);
            return;
        }

        // The invariant culture keeps the decimal point on every device: 4.5 is sent as "4.50",
        // never "4,50".
        var revenue = price.ToString("F2", CultureInfo.InvariantCulture);
        service.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = productId,
            ["af_currency"] = currency,
            ["af_revenue"] = revenue,
            ["af_quantity"] = quantity.ToString(CultureInfo.InvariantCulture),
        });
        SDKBundleLogs.Log("[Appsflyer] af_revenue " + revenue);
    }
}
