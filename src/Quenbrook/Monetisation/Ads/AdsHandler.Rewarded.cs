/*
 * Requests and shows rewarded videos and passes each reward to the placement that asked.
 * ShowRewarded records the placement, and the wrapper's later reports use it to find the listener.
 * News about loading goes to all listeners, as does the start of a video, while rewards, closing
 * and failure to show go to the current placement only. A closed or failed video leads to a
 * request for the next.
 */
using Quenbrook.Audio;
using Quenbrook.Monetisation.Analytics;
using SDKBundle;

namespace Quenbrook.Monetisation.Ads;

public sealed partial class AdsHandler : IRewardedVideoModule
{
    private readonly PlacementListeners<RV_ID, RVCallback> rvCallbacks = new();
    private readonly DelayRequester rvRequester = new();
    /// <summary>
    /// Stays set after a video closes, until the next ShowRewarded, so a reward finds its listener
    /// whether it is reported before or after the closing.
    /// </summary>
    private RV_ID currentRVId;
    private bool rvLoaded;
    private double? lastVideoTime;

    public enum RV_ID
    {
        NONE,
        YELLOW_BOTTOM_BUTTON,
        POPUP_UPGARDE_REWARDED,
        UNLOCK_NEXT_LINE,
        GAME_MANAGER_LEVEL_UP,
        GAME_MANAGER_OFFLINE_EARNING,
        BONUS_UV,
        BONUS_COPS,
        BONUS_FRENZY,
        GOLDEN_LEAF,
        CHEAT,
    }

    /// <summary>The rewarded ad units; only the first is used.</summary>
    public string[] RvIds { get; set; } = [" "];

    public void AddRVCallback(RV_ID id, RVCallback listener) => rvCallbacks.Add(id, listener);

    public void RemoveRVCallback(RV_ID id, RVCallback listener) => rvCallbacks.Remove(id, listener);

    public bool RewardedReady() => wrapper.RVAdUnitReady(RvIds[0]);

    public void TryRequestRewardedAd(string adUnit, bool forced = false)
    {
        // Skips the request while a video is loaded or being asked for.
        if (!rvLoaded && !rvRequester.IsRequesting())
            rvRequester.Ask(() => wrapper.RequestRewardedVideo(adUnit));
    }

    public void ShowRewarded(RV_ID id)
    {
        // Set first: the wrapper may report a failure before it returns.
        currentRVId = id;
        wrapper.ShowRewardedVideo(RvIds[0]);
    }

    /// <summary>For the cheat console: a video that rewards no placement.</summary>
    public void ShowForcedRewarded(RV_ID id) => ShowRewarded(RV_ID.CHEAT);

    void IRewardedVideoModule.RewardedVideoLoaded(string adUnit)
    {
        rvLoaded = true;
        Log.Info("NEW SDK ADS: Rewarded Video Loaded");
        rvCallbacks.TellAll(listener => listener.RewardedVideoAvailable());
    }

    void IRewardedVideoModule.RewardedVideoFailedToLoad(string adUnit)
    {
        Log.Info("NEW SDK ADS: Rewarded failed to Load");
        // A failed load belongs to no placement, so every listener is told.
        rvCallbacks.TellAll(listener => listener.RewardedFailedOrClosed());
        RequestRewarded();
    }

    void IRewardedVideoModule.RewardedVideoShown(string adUnit)
    {
        // Also starts the delay that ShowInterstitial keeps after a rewarded video.
        lastVideoTime = App.Current.Clock.Time;
        Log.Info("NEW SDK ADS: Rewarded Video Shown");
        AudioManager.instance.VoidVolumeForAd();
        rvCallbacks.TellAll(listener => listener.RewardedVideoShown());
    }

    void IRewardedVideoModule.RewardedVideoFailedToShow(string adUnit)
    {
        Log.Info("NEW SDK ADS: Rewarded failed to show");
        // Only the placement that asked is told. The volume was never silenced, so it is not
        // restored.
        rvCallbacks[currentRVId]?.RewardedFailedOrClosed();
        RequestRewarded();
    }

    void IRewardedVideoModule.RewardedVideoRewardUser(string adUnit)
    {
        Log.Info("[EXPLOIT BUG] In RewardedVideoRewardUser");
        // The copy keeps the reward, the tracking and the count on one placement, even if the
        // listener's callback changes currentRVId. A forced video arrives as CHEAT, is tracked as
        // "unknown" and still adds to the watched count.
        var placement = currentRVId;
        rvCallbacks[placement]?.RewardedVideoRewardReceived(placement);
        AnalyticsHelper.LogRewardedShown(TrackingName(placement));
        CountRewardedVideo(placement);
    }

    void IRewardedVideoModule.RewardedVideoClosed(string adUnit)
    {
        AudioManager.instance.GetBackVolumeFromAd();
        // Comes on every closing, also after a reward, so a listener must not read it as a refusal
        // of the reward.
        rvCallbacks[currentRVId]?.RewardedFailedOrClosed();
        RequestRewarded();
    }

    void IRewardedVideoModule.RewardedVideoClicked(string adUnit)
    {
    }

    /// <summary>
    /// These names go to the analytics, so changing one splits its figures. NONE and CHEAT fall
    /// through to "unknown".
    /// </summary>
    private static string TrackingName(RV_ID id) => id switch
    {
        RV_ID.YELLOW_BOTTOM_BUTTON => "golden_bonus_x2",
        RV_ID.POPUP_UPGARDE_REWARDED => "upgrade_via_rewarded",
        RV_ID.UNLOCK_NEXT_LINE => "unlock_line_via_rewarded",
        RV_ID.GAME_MANAGER_LEVEL_UP => "level_up_x3",
        RV_ID.GAME_MANAGER_OFFLINE_EARNING => "offline_earnings_x3",
        RV_ID.BONUS_UV => "bonus_uv",
        RV_ID.BONUS_COPS => "bonus_cops",
        RV_ID.BONUS_FRENZY => "bonus_frenzy",
        RV_ID.GOLDEN_LEAF => "golden_leaf_x50",
        _ => "unknown",
    };

    private void RequestRewarded()
    {
        // Cleared first, because TryRequestRewardedAd asks for nothing while a video counts as
        // loaded.
        rvLoaded = false;
        TryRequestRewardedAd(RvIds[0]);
    }
}
