/*
 * Drives the mediation service behind the AdsHandler contract. InitializeAds starts it, and
 * OnInitialized then reads the analytics consent, subscribes to advert events, applies privacy and
 * tells the caller. Interstitials and rewarded videos are loaded by Request and shown by TryShow,
 * while a banner is created by RequestBanner and shown when its Loaded event arrives. The fields
 * carry consent, banner state and the last loaded AdInfo between these steps.
 */
using Quenbrook.Config;
using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>The ad wrapper over the mediation service: passes it requests and consent, and reports what it shows.</summary>
public sealed partial class MAXAdsHandler(GameSettings settings, AnalyticsManager analytics) : AdsHandler
{
    private const uint OpaqueWhite = 0xFFFFFFFF;

    private readonly IAdMediation mediation = App.Current.Get<IAdMediation>();
    /// <summary>
    /// False until OnInitialized reads it, and not read again afterwards by this class.
    /// </summary>
    private bool analyticsConsent;
    private bool hasConsent;
    private bool bannerCreated;
    private BannerPosition currentBannerPosition = BannerPosition.BOTTOM;
    /// <summary>
    /// One slot for the format, not one per ad unit: a later load replaces the details of an
    /// earlier one.
    /// </summary>
    private AdInfo? interAdInfo;
    private AdInfo? rvAdInfo;

    public override void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule callbacks)
    {
        adsCallback = callbacks;
        // Subscribed before Initialize, so a service that starts at once is still heard.
        mediation.Initialized += OnInitialized;
        if (SDKBundleLogs.isDebugMode())
            mediation.EnableVerboseLogging();

        mediation.Initialize(settings.MediationKey);
    }

    public override void GrantGDPR(bool status)
    {
        // Remembered even when the service is not ready, because OnInitialized applies it later.
        hasConsent = status;
        if (mediation.IsInitialized)
            ApplyConsent();
    }

    public override void RequestInterstitial(string interUnit) => Request(AdFormat.Interstitial, interUnit);

    public override void RequestRewardedVideo(string rvUnit) => Request(AdFormat.Rewarded, rvUnit);

    public override bool InterAdUnitReady(string unit) => mediation.IsReady(AdFormat.Interstitial, unit);

    public override bool RVAdUnitReady(string unit) => mediation.IsReady(AdFormat.Rewarded, unit);

    /// <summary>
    /// Tells whether a banner was created and not yet destroyed, whatever the unit and whether or
    /// not it has loaded.
    /// </summary>
    public override bool BannerAdUnitReady(string unit) => bannerCreated;

    public override void ShowInterstitial(string interUnit)
    {
        if (!TryShow(AdFormat.Interstitial, interUnit, INTER_SHOWN_EVENT, ref interAdInfo))
            interstitialCallbacks?.InterstitialAdFailedToShow(interUnit);
    }

    public override void ShowRewardedVideo(string rvUnit)
    {
        if (!TryShow(AdFormat.Rewarded, rvUnit, RV_SHOWN_EVENT, ref rvAdInfo))
            rewardedVideoCallbacks?.RewardedVideoFailedToShow(rvUnit);
    }

    public override void RequestBanner(string bannerUnit, BannerPosition position)
    {
        var extraParameters = new Dictionary<string, string> { ["adaptive_banner"] = "false" };
        // Set before the banner is created, because its events report this position.
        currentBannerPosition = position;
        mediation.CreateBanner(bannerUnit, new BannerOptions(AnchorOf(position), OpaqueWhite, extraParameters));
        bannerCreated = true;
    }

    /// <summary>
    /// The position is not used here: the anchor was fixed when RequestBanner created the banner.
    /// </summary>
    public override void ShowBanner(string bannerUnit, BannerPosition position) => mediation.Show(AdFormat.Banner, bannerUnit);

    public override void DestroyBanner(string bannerUnit, BannerPosition position)
    {
        mediation.DestroyBanner(bannerUnit);
        bannerCreated = false;
    }

    /// <summary>
    /// BOTTOM, and any value outside the enum, takes the default arm.
    /// </summary>
    private static BannerAnchor AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TOP => BannerAnchor.TopCenter,
        BannerPosition.TOPLEFT => BannerAnchor.TopLeft,
        BannerPosition.TOPRIGHT => BannerAnchor.TopRight,
        BannerPosition.CENTER => BannerAnchor.Centered,
        BannerPosition.BOTTOMLEFT => BannerAnchor.BottomLeft,
        BannerPosition.BOTTOMRIGHT => BannerAnchor.BottomRight,
        _ => BannerAnchor.BottomCenter,
    };

    private void OnInitialized()
    {
        analyticsConsent = ConsentStore.Analytics;
        // Events and privacy are set up before the caller is told, since its callback may request
        // adverts straight away.
        mediation.AdEventRaised += OnAdEvent;
        ApplyConsent();
        adsCallback?.AdsModuleInitialized();
    }

    /// <summary>
    /// Without consent, DoNotSell becomes true; with consent, it becomes false.
    /// </summary>
    private void ApplyConsent() =>
        mediation.SetPrivacy(new AdPrivacy(hasConsent, IsAgeRestricted: false, DoNotSell: !hasConsent));

    private void Request(AdFormat format, string unit)
    {
        SDKBundleLogs.Log($"[ADS][MAX] Request {format} {unit}");
        mediation.Load(format, unit);
    }

    /// <summary>
    /// Returns false without reporting or clearing anything when no advert is ready, and the
    /// callers turn that into a failure callback.
    /// </summary>
    private bool TryShow(AdFormat format, string unit, string shownEvent, ref AdInfo? info)
    {
        if (!mediation.IsReady(format, unit))
            return false;

        ReportShown(shownEvent, info);
        // Cleared before Show, so details stored by a load that follows are not wiped and the next
        // report cannot reuse these.
        info = null;
        mediation.Show(format, unit);
        return true;
    }
}
