using KVQSDK.CMPLogic;
using SDKBundle.IPGeolocation;
using SDKBundle.Scripts.Internal.UserConsentFeature;
using SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;

namespace SDKBundle;

/// <summary>Learns that the player gave or changed their consent.</summary>
public interface GDPRHandler
{
    void GrantGDPRConsent();

    void GDPRConsentChanged();
}

/// <summary>Learns the player's consent state once it is decided.</summary>
public interface IConsentInternal
{
    void GeolocRequestComplete(GDPRManager.GDPRState userState);
}

/// <summary>Decides, once per launch, whether consent must be asked, and with which popup and page.</summary>
public sealed class GDPRManager(IConsentInternal reqHandler, IPGeolocationRequest geolocation)
{
    public const int CURRENT_CONSENT_VERSION = 1;
    public const string GDPR_PATH = "GDPR/GDPRCanvas";
    public const string USECENTRICS_PATH = "Usercentrics/UsercentricsCanvas";

    private CMPController? cmpController;

    public enum GDPRState
    {
        CONSENTED,
        NONCONSENTED,
        UNKNOWN,
        NOTCONCERNED,
    }

    public GDPRState userState { get; private set; } = GDPRState.UNKNOWN;

    public GDPRHandler? handler { get; set; }

    private bool IsPlatformLaw => cmpController?.IsCorrectLawForCMP() == true;

    private bool PlatformWantsConsent => IsPlatformLaw && cmpController?.ShouldCollectConsent() == true;

    /// <summary>A platform that failed to start would never show its sheet, so the game's own pages stand in for it.</summary>
    private bool UsesPlatformPopup => IsPlatformLaw && cmpController?.IsCMPReady() == true;

    public static string GetUserLaw() => ConsentStore.Law;

    /// <summary>The stored-consent rule that every tracker applies.</summary>
    public static bool AcceptedAnalytics()
    {
        if (GetUserLaw().Contains(PrivacyLaw.None))
            return true;

        var (agreed, analytics) = (ConsentStore.HasAgreement, ConsentStore.Analytics);
        SDKBundleLogs.Log($"[Consent GDPRManager] AcceptedAnalytics -> hasAcceptedConsent = {agreed}, analytics = {analytics}");
        return agreed && analytics;
    }

    public void SetCMPController(CMPController controller)
    {
        cmpController = controller;
        controller.OnInitializationCompleted += OnCMPInitialized;
    }

    /// <summary>Ends in exactly one <see cref="IConsentInternal.GeolocRequestComplete"/>.</summary>
    public void LaunchConsentManager()
    {
        SDKBundleLogs.Log("[Consent] Should collect consent " + cmpController?.ShouldCollectConsent());
        SDKBundleLogs.Log("[Consent] Is correct law for CMP " + IsPlatformLaw);
        if (PlatformWantsConsent || ConsentVersionChecker.CheckIsNewConsentVersion(CURRENT_CONSENT_VERSION))
        {
            CheckLaw(showForced: true);
        }
        else if (!ConsentStore.HasAgreement)
        {
            CheckLaw(showForced: false);
        }
        else
        {
            SDKBundleLogs.Log($"[Consent] Agreements: gdpr = {ConsentStore.HasOlderAgreement}, consent = {ConsentStore.HasCurrentAgreement}");
            Decide(GDPRState.CONSENTED);
        }
    }

    /// <summary>Stores the agreement of a validated popup.</summary>
    public void GrantConsent()
    {
        ConsentVersionChecker.ChangeSavedConsentVersion(CURRENT_CONSENT_VERSION);
        ConsentStore.StoreAgreement();

        // A refusal that a crash took back would let tracking resume unasked.
        App.Current.Preferences.WriteSoon();
        userState = GDPRState.CONSENTED;
        handler?.GrantGDPRConsent();
    }

    /// <summary>A player who agreed before and whom the platform asks again goes straight to its first layer.</summary>
    public int GetCorrectPageForConsent(int page) =>
        ConsentVersionChecker.IsSameConsentVersion(CURRENT_CONSENT_VERSION) && PlatformWantsConsent
            ? GetPageToForcedStartCMP()
            : page;

    public int GetPageToForcedStartCMP()
    {
        if (UsesPlatformPopup)
            return GetCMPProviderPage();

        return GDPRLikeConsentPopUp.IsUnderAgeForConsent() ? ConsentPage.Minor : ConsentPage.Adult;
    }

    public int GetCMPProviderPage()
    {
        if (cmpController is null)
            SDKBundleLogs.Log("[Consent] there is no cmp controller");

        return cmpController?.GetCMPProviderPage() ?? 0;
    }

    public string GetPathToCanvas() => UsesPlatformPopup ? USECENTRICS_PATH : GDPR_PATH;

    private static void OnCMPInitialized(bool status) => SDKBundleLogs.Log("[Consent] CMP initialized with status " + status);

    private void CheckLaw(bool showForced)
    {
        if (!showForced && GetUserLaw() != PrivacyLaw.Unknown)
        {
            SetUserState(GetUserLaw());
            return;
        }

        geolocation.GeolocateUser(StoreLaw, _ =>
        {
            SDKBundleLogs.Log("Can't get geolocation from server");
            reqHandler.GeolocRequestComplete(GDPRState.UNKNOWN);
        });
    }

    private void StoreLaw(IPLocApplicableLaw answer)
    {
        // Players under no privacy law are asked all the same, with the game's own pages.
        var law = cmpController is not null && IsPlatformLaw ? cmpController.GetCMPLaw()
            : answer.law == PrivacyLaw.None ? PrivacyLaw.Gdpr
            : answer.law;
        SDKBundleLogs.Log("Law detected with Geolocation: " + law);
        ConsentStore.Law = law;
        SetUserState(law);
    }

    private void SetUserState(string law) => Decide(law switch
    {
        PrivacyLaw.Gdpr or PrivacyLaw.Ccpa or UsercentricsCMPProvier.CMP_NAME => GDPRState.NONCONSENTED,
        PrivacyLaw.None => GDPRState.NOTCONCERNED,
        _ => GDPRState.UNKNOWN,
    });

    private void Decide(GDPRState state)
    {
        userState = state;
        SDKBundleLogs.Log("ConsentManager: userState -> " + state);
        reqHandler.GeolocRequestComplete(state);
    }
}
