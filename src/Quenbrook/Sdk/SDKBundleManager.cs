/*
 * Builds the SDK modules and carries the consent decision between them, the consent store and the
 * splash. SetProtocol starts the path: a wait for the consent platform, then LaunchConsentManager,
 * with the outcome taken in by GeolocRequestComplete. That hands settled choices to the trackers
 * and reports through StatusFetched once Firebase is ready or the wait runs out. For a validated
 * popup, the GDPRHandler methods hand over the choices first and tell the splash second.
 * GDPRConsent reads ConsentStore, so choices must be stored before it runs.
 */
using KVQSDK.CMPLogic;
using Quenbrook.Config;
using Quenbrook.Ui;
using SDKBundle.IPGeolocation;
using SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;
using static SDKBundle.GDPRManager;

namespace SDKBundle;

/// <summary>The entry point of the SDK layer: builds its modules and runs the consent hand-shake with the splash.</summary>
public sealed class SDKBundleManager : GDPRHandler, IConsentInternal, IIDFAInternal
{
    private readonly EndpointHandler.Endpoint endpoint = EndpointHandler.Endpoint.APPSFLYER;
    private readonly FANManager fbManager;
    private readonly FirebaseHandler firebaseHandler;
    private readonly CMPController cmpController;
    /// <summary>
    /// Set by the Firebase event and never cleared; ReportStatus polls it.
    /// </summary>
    private bool isFirebaseInitializationComplete;
    private SDKBundleProtocol? protocol;

    public SDKBundleManager()
    {
        var settings = GameSettings.Current;
        // Set before the modules are built, because some of them log from their constructors.
        SDKBundleLogs.SetLogLevel(settings.SdkLogLevel);
        SDKBundleLogs.Log("[SDK Bundle] Version " + SDKBundleVersion.Text, SDKBundleLogs.LogLevel.INFO);

        var geolocation = new IPGeolocationRequest();
        gdprManager = new GDPRManager(this, geolocation);
        fbManager = new FANManager();
        firebaseHandler = new FirebaseHandler();
        // Subscribed before Start, so that a quick ready event is not missed. Start also needs
        // remoteConfigManager, which must exist by then.
        firebaseHandler.OnFirebaseReady += _ => isFirebaseInitializationComplete = true;
        analyticsManager = new AnalyticsManager(firebaseHandler);
        remoteConfigManager = new RemoteConfigManager(firebaseHandler);
        firebaseHandler.Start(remoteConfigManager).InBackground();
        adsManager = new MAXAdsHandler(settings, analyticsManager);
        appsFlyerManager = new AppsFlyerManager();
        idfaManager = new IDFATrackingManager(this, analyticsManager);
        helpshiftManager = new HelpshiftManager(settings.SupportPlatformId, settings.SupportDomain);
        cmpController = new CMPController(
            new UsercentricsInitializationParameters([new(PrivacyLaw.Gdpr, settings.ConsentSettingsId)]));
        cmpController.InitializeCMP(geolocation);

        SDKBundleLogs.Log("[SDK Bundle] Endpoint = " + endpoint);
    }

    public static SDKBundleManager Instance => App.Current.Shared<SDKBundleManager>();

    public AdsHandler adsManager { get; }

    public AppsFlyerManager appsFlyerManager { get; }

    public GDPRManager gdprManager { get; }

    public PopupManager popupManager { get; } = new();

    public AnalyticsManager analyticsManager { get; }

    public RemoteConfigManager remoteConfigManager { get; }

    public IDFATrackingManager idfaManager { get; }

    public HelpshiftManager helpshiftManager { get; }

    public IDFAProtocol? idfaProtocol { get; set; }

    /// <summary>Whether the last decided state asks for consent.</summary>
    public bool shouldShowGDPR { get; private set; }

    /// <summary>Starts the hand-shake, which ends in one <see cref="SDKBundleProtocol.StatusFetched"/>.</summary>
    public void SetProtocol(SDKBundleProtocol protocol)
    {
        // Stored before the background work begins, since ReportStatus reads it at the end; while
        // it is null, a result is dropped silently.
        this.protocol = protocol;
        gdprManager.SetCMPController(cmpController);
        ProcessConsentLogic().InBackground();
    }

    public void EnableIDFATracking() => idfaManager.EnableIDFA();

    /// <summary>Opens the consent popup; the consent version is the number of its first page.</summary>
    public void ShowGDPR(int versionGDPR, bool isFromSettings)
    {
        gdprManager.handler = this;
        // The path selects the template, and with it the popup class that is created.
        var popup = AssetsHolder.Instance.Create<GDPRLikeConsentPopUp>(gdprManager.GetPathToCanvas());
        // ValidateClick invokes this callback before it sends its report and closes; without it
        // the popup would close and pass nothing on.
        popup.SetClickCallback(gdprManager.GrantConsent);
        popup.Open();
        popup.AddPageInPopup(gdprManager.GetCorrectPageForConsent(versionGDPR));
    }

    /// <summary>Reopens the consent popup from the settings.</summary>
    public void ForcedShowCMP() => ShowGDPR(gdprManager.GetPageToForcedStartCMP(), false);

    void IConsentInternal.GeolocRequestComplete(GDPRState userState)
    {
        // A player whom no law concerns is never asked, so both choices are stored as granted.
        // This has to come before GDPRConsent, which reads them back from the store.
        if (userState == GDPRState.NOTCONCERNED)
        {
            ConsentStore.Analytics = true;
            ConsentStore.Ads = true;
        }

        // NONCONSENTED and UNKNOWN pass nothing to the trackers here.
        if (userState is GDPRState.CONSENTED or GDPRState.NOTCONCERNED)
            GDPRConsent();

        // UNKNOWN keeps the earlier decision. After NONCONSENTED the property stays true, yet
        // ReportStatus still answers false for the UNKNOWN call.
        if (userState != GDPRState.UNKNOWN)
            shouldShowGDPR = userState == GDPRState.NONCONSENTED;

        ReportStatus(userState).InBackground();
    }

    void GDPRHandler.GrantGDPRConsent()
    {
        GDPRConsent();
        protocol?.GDPRPopupAccepted();
    }

    void GDPRHandler.GDPRConsentChanged()
    {
        GDPRConsent();
        protocol?.GDPRPopupChanged();
    }

    void IIDFAInternal.AuthorizationReceived(AuthorizationStatus status, string idfa)
    {
        SDKBundleLogs.Log($"[IDFA] Authorization status = {status}, identifier = {idfa}");
        // Without a listener the status is only logged, and attribution is left as it was.
        if (idfaProtocol is not null)
        {
            appsFlyerManager.OptIn(ConsentStore.Analytics);
            idfaProtocol.IDFAProcessFinished(idfa);
        }
    }

    private async Task ProcessConsentLogic()
    {
        SDKBundleLogs.Log("[Consent] Start waiting till cmp initialization");
        await cmpController.Delay(status: false);
        SDKBundleLogs.Log("[Consent] Finish waiting cmp initialization");
        gdprManager.LaunchConsentManager();
    }

    private async Task ReportStatus(GDPRState userState)
    {
        SDKBundleLogs.Log("Start waiting for Firebase");
        // The wait gives up after 5 seconds and its result is ignored, so the splash gets an
        // answer even if Firebase never starts.
        await ServiceWait.Until(() => isFirebaseInitializationComplete);
        SDKBundleLogs.Log("Finish waiting for Firebase");
        protocol?.StatusFetched(userState != GDPRState.UNKNOWN && shouldShowGDPR);
    }

    /// <summary>Hands the stored choices to every tracker and to the ad wrapper.</summary>
    private void GDPRConsent()
    {
        // Analytics and ads travel separately: with analytics refused and ads accepted, Firebase
        // and attribution receive false while the ad wrapper receives true.
        fbManager.CCPAValidated(ConsentStore.IsCcpa);
        firebaseHandler.SetAnalyticsConsent(ConsentStore.Analytics);
        appsFlyerManager.OptIn(ConsentStore.Analytics);
        adsManager.GrantGDPR(ConsentStore.Ads);
    }
}
