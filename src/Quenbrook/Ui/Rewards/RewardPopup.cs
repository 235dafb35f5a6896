using Quenbrook.Game;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Ui.Rewards;

/// <summary>
/// A popup with a plain way out and a better one for a video. Whatever the player and the ad service do, it is claimed
/// once at most, and its buttons are locked only while a video is under way.
/// </summary>
public abstract class RewardPopup : Popup, RVCallback, InterCallback
{
    private RV_ID videoPlacement;
    private INTER_ID interPlacement;
    private bool isClaimed;

    protected RewardPopup(string plainCaption, string videoCaption, ButtonColor plainColor = ButtonColor.Green)
    {
        collectLabel = new Label(plainCaption, TextStyles.Button);
        videoButton = new VideoButton(HandleRewardedClick, videoCaption) { Size = new(450, 132) };
        collectButton = new ThemedButton(plainColor, HandleNormalClick, collectLabel)
        {
            Name = nameof(collectButton),
            Size = new(320, 132),
        };
        buttons = new Row { Spacing = 30, Children = { collectButton, videoButton } };
    }

    public bool IsWaitingForVideo { get; private set; }

    /// <summary>Both buttons side by side, for the bottom of the card.</summary>
    protected Row buttons { get; }

    protected ThemedButton collectButton { get; }

    protected Label collectLabel { get; }

    protected VideoButton videoButton { get; }

    /// <summary>Whether the remote configuration lets an interstitial follow the plain claim.</summary>
    protected virtual bool AllowsInterstitial => false;

    /// <summary>True for a reward that would be gone for good: closing the popup in any way then claims it plainly.</summary>
    protected virtual bool IsClaimedByClosing => false;

    private static AdsHandler Ads => AdsHandler.Instance;

    public void HandleNormalClick()
    {
        UiSound.Click();
        if (AllowsInterstitial && Ads.InterReady())
            Ads.ShowInterstitial(interPlacement);
        Claim(watchedVideo: false);
    }

    public void HandleRewardedClick()
    {
        DeactivateButtonX3();
        if (!NetworkTool.connected)
            return;

        // Locked first: a video that cannot be shown is reported, and the lock lifted, before the call returns.
        UiSound.Click();
        IsWaitingForVideo = true;
        SecurityButtonLockdown();
        Ads.ShowRewarded(videoPlacement);
    }

    public void ActivateButtonX3() => HandleRewardedReady(true);

    public void DeactivateButtonX3() => HandleRewardedReady(false);

    public void HandleRewardedReady(bool state) => videoButton.SetReady(state);

    public void HandleRewardedWatched() => Claim(watchedVideo: true);

    void RVCallback.RewardedVideoAvailable() => ActivateButtonX3();

    void RVCallback.RewardedVideoUnavailable() => DeactivateButtonX3();

    void RVCallback.RewardedVideoShown() => videoButton.FollowReadiness();

    void RVCallback.RewardedVideoRewardReceived(RV_ID rvID) => HandleRewardedWatched();

    void RVCallback.RewardedFailedOrClosed()
    {
        IsWaitingForVideo = false;
        SecurityButtonLockdown();
        videoButton.FollowReadiness();
    }

    void InterCallback.InterstitialLoaded()
    {
    }

    void InterCallback.InterstitialShownOrFailed(INTER_ID id)
    {
    }

    protected internal override void OnClosed()
    {
        if (IsClaimedByClosing)
            Claim(watchedVideo: false);
    }

    /// <summary>Hands out the reward. Called once at most.</summary>
    protected abstract void Pay(bool watchedVideo);

    /// <summary>The coins that fly after a payment on the floor. The world map has none.</summary>
    protected static void BurstCoins() => App.Current.Find<GameManager>()?.DoCoinAnimation(isInapp: false);

    protected void ListenAt(RV_ID video, INTER_ID interstitial = INTER_ID.NONE)
    {
        (videoPlacement, interPlacement) = (video, interstitial);
        Ads.AddRVCallback(video, this);
        if (interstitial != INTER_ID.NONE)
            Ads.AddInterCallback(interstitial, this);
        videoButton.FollowReadiness();
    }

    protected virtual void SecurityButtonLockdown() => buttons.Interactable = !IsWaitingForVideo;

    // Not at the claim: a reward that is reported twice must end here, and not reach an earlier listener.
    protected override void OnDestroyed()
    {
        Ads.RemoveRVCallback(videoPlacement, this);
        Ads.RemoveInterCallback(interPlacement, this);
    }

    private void Claim(bool watchedVideo)
    {
        if (isClaimed)
            return;

        isClaimed = true;
        Pay(watchedVideo);
        ClosePopup();
        App.Current.Preferences.WriteSoon();
    }
}
