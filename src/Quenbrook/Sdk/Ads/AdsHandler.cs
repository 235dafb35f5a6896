/*
 * Separates requests from their outcomes: the abstract methods ask for an advert, and the news
 * comes back later through the four callback properties. InitializeAds receives the start-up
 * listener as an argument, while the three format listeners are assigned from outside. A slot left
 * null loses its news, so listeners belong in place before the first request.
 */
namespace SDKBundle;

/// <summary>The ad wrapper's contract: the SDK layer's one door to an ad-mediation service.</summary>
public abstract class AdsHandler
{
    public IAdsModule? adsCallback { get; set; }

    public IInterstitialModule? interstitialCallbacks { get; set; }

    public IRewardedVideoModule? rewardedVideoCallbacks { get; set; }

    public IBannerModule? bannerCallbacks { get; set; }

    public abstract void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule callbacks);

    /// <summary>Passes on whether adverts may be personalised, before or after initialisation.</summary>
    public abstract void GrantGDPR(bool status);

    public abstract void ShowInterstitial(string interUnit);

    public abstract void RequestInterstitial(string interUnit);

    public abstract void ShowRewardedVideo(string rvUnit);

    public abstract void RequestRewardedVideo(string rvUnit);

    public abstract void ShowBanner(string bannerUnit, BannerPosition position);

    public abstract void DestroyBanner(string bannerUnit, BannerPosition position);

    public abstract void RequestBanner(string bannerUnit, BannerPosition position);

    public abstract bool InterAdUnitReady(string unit);

    public abstract bool RVAdUnitReady(string unit);

    public abstract bool BannerAdUnitReady(string unit);
}
