using Quenbrook.Monetisation.Ads;

namespace Quenbrook.Ui.Upgrades;

/// <summary>The panel inside the upgrade popup that trades a video for free levels.</summary>
public sealed partial class RVUpgradeBloc : Node, RVCallback
{
    private const AdsHandler.RV_ID Placement = AdsHandler.RV_ID.POPUP_UPGARDE_REWARDED;

    private Action? rvWatchedAction;

    public void Init(Action rvWatchedAction)
    {
        this.rvWatchedAction = rvWatchedAction;
        Active = true;
        Animator.Play(AppearClip);
        AdsHandler.Instance.AddRVCallback(Placement, this);
        watchButton.FollowReadiness();
    }

    public void HandleVideoClick()
    {
        UiSound.Click();

        // First, because a video that fails at once reports back from inside the call.
        watchButton.SetReady(false);
        AdsHandler.Instance.ShowRewarded(Placement);
    }

    public void Close()
    {
        Active = false;
        AdsHandler.Instance.RemoveRVCallback(Placement, this);
    }

    public void RewardedVideoAvailable() => watchButton.SetReady(true);

    public void RewardedVideoUnavailable() => watchButton.SetReady(false);

    public void RewardedVideoShown() => watchButton.FollowReadiness();

    public void RewardedFailedOrClosed() => watchButton.FollowReadiness();

    public void RewardedVideoRewardReceived(AdsHandler.RV_ID rvID)
    {
        Close();
        rvWatchedAction?.Invoke();
    }

    protected override void OnDestroyed() => Close();
}
