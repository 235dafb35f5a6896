/*
 * Shows the level a line needs and, once videos are on offer, counts them until the line may open.
 * AllowRewardedSkip starts an offer at zero and Init resumes a saved one; both go through
 * OfferVideos, which registers for the ad callbacks. A click then arms awaitsReward and shows a
 * video, and the reward callback raises the count. Init must run first, because the save key and
 * the level are looked up by the ids it stores.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Floor.Common;
using Quenbrook.Game;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Util;

namespace Quenbrook.Floor.Lines;

/// <summary>A boarded-up room that waits for a player level. Shortly before that level, two videos may open it.</summary>
public sealed partial class LockedLine : GenericCave, RVCallback
{
    private const string saveKey = "rv_ll_";
    private const int videosToUnlock = 2;
    private const AdsHandler.RV_ID Placement = AdsHandler.RV_ID.UNLOCK_NEXT_LINE;

    private int cityID = 1;
    private int zoneID = 1;
    private int lineID;
    /// <summary>
    /// Also serves as the offer's flag: -1 means that no videos are on offer, 0 or more is the
    /// number watched.
    /// </summary>
    private int rewardedCount = -1;
    private bool awaitsReward;

    private string Key => GetSaveKey(cityID, zoneID, lineID);

    /// <summary>
    /// Zones count from 1 but the table's columns from 0, so zone 1 reads column 0.
    /// </summary>
    private string Requirement => $"Unlock at level {GameConfig.UNLOCKED_LINES_LEVELS.GetValue(lineID, zoneID - 1)}";

    /// <summary>
    /// City 1, zone 2, slot 3 gives "rv_ll_1_2_3". Changing the format would orphan the counts
    /// already saved.
    /// </summary>
    public static string GetSaveKey(int city, int zone, int slot) => $"{saveKey}{city}_{zone}_{slot}";

    public void Init(int cityID, int zoneID, int lineID)
    {
        (this.cityID, this.zoneID, this.lineID) = (cityID, zoneID, lineID);
        label.Text = Requirement;
        // The default of -1 tells a missing entry from a saved 0, which is an offer with nothing
        // watched yet.
        if (KVQConfiguration.Instance.RewardedLineEnabled && App.Current.Preferences.GetInt(Key, -1) is >= 0 and var watched)
            OfferVideos(watched);
    }

    public bool IsRewardedUnlockable() => rewardedCount >= 0;

    public void AllowRewardedSkip()
    {
        // Without this return, a second call would set a count in progress back to 0.
        if (IsRewardedUnlockable())
            return;

        // OfferVideos sets rewardedCount, so it must come before StoreCount, which would otherwise
        // save -1.
        OfferVideos(0);
        StoreCount();
    }

    public void RewardedVideoAvailable() => buttonGroup.SetReady(true);

    public void RewardedVideoUnavailable() => buttonGroup.SetReady(false);

    public void RewardedVideoShown() => buttonGroup.FollowReadiness();

    public void RewardedFailedOrClosed() => buttonGroup.FollowReadiness();

    public void RewardedVideoRewardReceived(AdsHandler.RV_ID rvID)
    {
        // One video counts once, however often its reward is reported.
        if (!awaitsReward)
            return;

        awaitsReward = false;
        // The first reward takes the count from 0 to 1, which is saved and shown. The second makes
        // it 2 and asks for the line; that 2 is not saved.
        if (++rewardedCount < videosToUnlock)
        {
            StoreCount();
            ShowCount();
        }
        else if (rewardedCount == videosToUnlock)
        {
            HapticHelper.Vibrate(HapticStrength.MEDIUM);
            AdsHandler.Instance.RemoveRVCallback(Placement, this);
            GameManager.Instance.AskNewLine(lineID);
        }
        else
        {
            Log.Error("Watched too many rewarded for lockedline, should not be possible!");
        }
    }

    protected override void GoingInvisible(bool hidden)
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AdsHandler.Instance.RemoveRVCallback(Placement, this);
    }

    private void HandleRewardedClick()
    {
        buttonGroup.SetReady(false);
        awaitsReward = true;
        AdsHandler.Instance.ShowRewarded(Placement);
    }

    private void OfferVideos(int watched)
    {
        rewardedCount = watched;
        (label.Text, label.Style) = (Requirement + " or watch videos to unlock now", Notice with { Size = 30 });
        (padlock.Active, buttonGroup.Active) = (false, true);
        AdsHandler.Instance.AddRVCallback(Placement, this);
        ShowCount();
    }

    private void StoreCount()
    {
        App.Current.Preferences.SetInt(Key, rewardedCount);
        App.Current.Preferences.MarkChanged();
    }

    private void ShowCount()
    {
        buttonGroup.Caption.Text = $"{rewardedCount}/{videosToUnlock}";
        buttonGroup.FollowReadiness();
    }
}
