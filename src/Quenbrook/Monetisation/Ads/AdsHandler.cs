using SDKBundle;

namespace Quenbrook.Monetisation.Ads;

/// <summary>
/// The ad placement policy: keeps one advert of each kind loaded, decides when an interstitial may show, and routes each
/// outcome to the screen that asked. It outlives the production scene, so videos also play on the world map.
/// </summary>
public sealed partial class AdsHandler : IAdsModule
{
    private const string AdsOffKey = Purchases.ShopConfig.PremiumKey;

    private readonly SDKBundle.AdsHandler wrapper = SDKBundleManager.Instance.adsManager;

    public AdsHandler()
    {
        wrapper.adsCallback = this;
        wrapper.interstitialCallbacks = this;
        wrapper.rewardedVideoCallbacks = this;
    }

    public static AdsHandler Instance => App.Current.Shared<AdsHandler>();

    /// <summary>Whether a purchase has turned interstitials off. Rewarded videos are not affected.</summary>
    public static bool AreAdsOff() => App.Current.Preferences.GetInt(AdsOffKey) > 0;

    /// <summary>Each visit to the production floor starts with no advert known to be loaded and none shown yet.</summary>
    public void BeginProductionScene()
    {
        interLoaded = rvLoaded = false;
        lastInterTime = lastVideoTime = null;
    }

    /// <summary>Starts ad mediation. Call it once per run.</summary>
    public void Initialize() => wrapper.InitializeAds(InterIds, [], RvIds, this);

    void IAdsModule.AdsModuleInitialized()
    {
        RequestRewarded();
        RequestInterstitial();
    }

    void IAdsModule.AdsModuleFailedToInitialize(string error)
    {
    }
}
