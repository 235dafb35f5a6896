/*
 * Receives each advert event of the mediation service once OnInitialized has subscribed OnAdEvent,
 * and routes it by format and kind to the matching callback. Loaded events also leave their AdInfo
 * in interAdInfo or rvAdInfo, which TryShow later reports and clears. Revenue events go to
 * ReportRevenue instead of a listener.
 */
using Quenbrook.Sdk.Services;
using static Quenbrook.Sdk.Services.AdEventKind;
using static Quenbrook.Sdk.Services.AdFormat;

namespace SDKBundle;

// Turns the mediation service's events into the module callbacks.
public sealed partial class MAXAdsHandler
{
    private void OnAdEvent(AdEvent ad)
    {
        SDKBundleLogs.Log($"[ADS][MAX] {ad.Format} {ad.Kind}");
        if (ad.Error is not null)
            SDKBundleLogs.Log("[ADS][MAX] Error: " + ad.Error, SDKBundleLogs.LogLevel.INFO);

        // A pair without a case is only logged: (Banner, Displayed), for example, reaches no
        // callback.
        switch (ad.Format, ad.Kind)
        {
            // The discard lets revenue of any format take this one path.
            case (_, RevenuePaid): ReportRevenue(ad.Info); break;

            case (Interstitial, Loaded):
                // Stored before the callback, so a listener that shows the advert from within it
                // already has the details to report.
                interAdInfo = ad.Info;
                interstitialCallbacks?.InterstitialAdLoaded(ad.Unit);
                break;
            case (Interstitial, LoadFailed): interstitialCallbacks?.InterstitialAdFailedToLoad(ad.Unit); break;
            case (Interstitial, Displayed): interstitialCallbacks?.InterstitialShown(ad.Unit); break;
            case (Interstitial, DisplayFailed): interstitialCallbacks?.InterstitialAdFailedToShow(ad.Unit); break;
            case (Interstitial, Clicked): interstitialCallbacks?.InterstitialClicked(ad.Unit); break;
            case (Interstitial, Hidden): interstitialCallbacks?.InterstitialClosed(ad.Unit); break;

            case (Rewarded, Loaded):
                rvAdInfo = ad.Info;
                rewardedVideoCallbacks?.RewardedVideoLoaded(ad.Unit);
                break;
            case (Rewarded, LoadFailed): rewardedVideoCallbacks?.RewardedVideoFailedToLoad(ad.Unit); break;
            case (Rewarded, Displayed): rewardedVideoCallbacks?.RewardedVideoShown(ad.Unit); break;
            case (Rewarded, DisplayFailed): rewardedVideoCallbacks?.RewardedVideoFailedToShow(ad.Unit); break;
            case (Rewarded, Clicked): rewardedVideoCallbacks?.RewardedVideoClicked(ad.Unit); break;
            case (Rewarded, RewardReceived): rewardedVideoCallbacks?.RewardedVideoRewardUser(ad.Unit); break;
            case (Rewarded, Hidden): rewardedVideoCallbacks?.RewardedVideoClosed(ad.Unit); break;

            // A banner is reported as shown when it loads, and put on screen here without a
            // further request from the caller. The position passed on is the one last requested,
            // which the handler remembers itself.
            case (Banner, Loaded):
                ReportShown(BANNER_SHOWN_EVENT, ad.Info);
                bannerCallbacks?.BannerLoaded(ad.Unit, currentBannerPosition);
                ShowBanner(ad.Unit, currentBannerPosition);
                break;
            case (Banner, LoadFailed): bannerCallbacks?.BannerFailedToLoad(ad.Unit, currentBannerPosition); break;
            case (Banner, Clicked): bannerCallbacks?.BannerClicked(ad.Unit, currentBannerPosition); break;
            case (Banner, Collapsed): bannerCallbacks?.BannerAdClosed(ad.Unit, currentBannerPosition); break;
        }
    }
}
