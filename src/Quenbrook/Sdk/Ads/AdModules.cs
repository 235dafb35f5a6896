/*
 * Declares the callbacks through which an ad wrapper answers its caller, split by start-up and
 * advert format so that a listener takes only what it follows. AdsHandler holds one slot for each
 * contract, and MAXAdsHandler fills them with calls made from its event switch.
 */
namespace SDKBundle;

/// <summary>Learns whether the ad wrapper has started.</summary>
public interface IAdsModule
{
    void AdsModuleInitialized();

    void AdsModuleFailedToInitialize(string error);
}

/// <summary>Follows the interstitials of the ad wrapper.</summary>
public interface IInterstitialModule
{
    void InterstitialAdLoaded(string adUnit);

    void InterstitialAdFailedToLoad(string adUnit);

    void InterstitialShown(string adUnit);

    /// <summary>
    /// Can arrive with no event from the mediation service, because MAXAdsHandler.ShowInterstitial
    /// calls it at once when no advert is ready.
    /// </summary>
    void InterstitialAdFailedToShow(string adUnit);

    void InterstitialClosed(string adUnit);

    void InterstitialClicked(string adUnit);
}

/// <summary>Follows the rewarded videos of the ad wrapper.</summary>
public interface IRewardedVideoModule
{
    void RewardedVideoLoaded(string adUnit);

    void RewardedVideoFailedToLoad(string adUnit);

    void RewardedVideoShown(string adUnit);

    void RewardedVideoFailedToShow(string adUnit);

    /// <summary>
    /// Separate from RewardedVideoClosed, so closing alone does not mean that the reward was
    /// earned.
    /// </summary>
    void RewardedVideoRewardUser(string adUnit);

    void RewardedVideoClosed(string adUnit);

    void RewardedVideoClicked(string adUnit);
}

/// <summary>Follows the banners of the ad wrapper.</summary>
public interface IBannerModule
{
    void BannerLoaded(string adUnit, BannerPosition position);

    void BannerFailedToLoad(string adUnit, BannerPosition position);

    void BannerDisplayed(string adUnit, BannerPosition position);

    void BannerFailedToDisplay(string adUnit, BannerPosition position);

    void BannerClicked(string adUnit, BannerPosition position);

    void BannerAdClosed(string adUnit, BannerPosition position);

    void BannerCollapsed(string adUnit, BannerPosition position);
}
