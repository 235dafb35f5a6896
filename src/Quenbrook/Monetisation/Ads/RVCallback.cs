namespace Quenbrook.Monetisation.Ads;

/// <summary>A screen or floor object that offers a rewarded video.</summary>
public interface RVCallback
{
    void RewardedVideoAvailable();

    void RewardedVideoUnavailable();

    /// <summary>A video has started, for this placement or any other.</summary>
    void RewardedVideoShown();

    void RewardedVideoRewardReceived(AdsHandler.RV_ID rvID);

    /// <summary>This placement's video failed or closed (also after its reward), or no video could be loaded.</summary>
    void RewardedFailedOrClosed();
}
