using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Game;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Floor.Bonuses;

/// <summary>The offer of a timed bonus for a video. It stays only while its gauge runs down.</summary>
public sealed partial class BonusButton : Node, RVCallback
{
    private TimedBonus? claimed;

    public BONUS_TYPE currentType { get; private set; }

    public void Appear(BONUS_TYPE type)
    {
        var bonus = TimedBonus.Of(type);
        currentType = type;
        Active = true;
        AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.GENERIC_BONUS);
        icon.Show(bonus.Icon);
        button.Animator.Play(Arrive).Queue(Beckon);
        gauge.Animator.Speed = GaugeSeconds / Math.Max(KVQConfiguration.Instance.BonusApparitionDuration, 0.01f);
        gauge.Animator.Play(BonusGaugeTimer);
        bonus.ReportShown();
        HandleRewardedReady(AdsHandler.Instance.RewardedReady());
    }

    public void HandleClick()
    {
        UiSound.Click();
        if (KVQConfiguration.Instance.BonusPopup)
        {
            Withdraw();
            PopupManager.Instance.ShowBonusPopup(currentType);
        }
        else if (AdsHandler.Instance.RewardedReady())
        {
            Withdraw();
            claimed = TimedBonus.Of(currentType);
            AdsHandler.Instance.ShowRewarded(claimed.Placement);
        }
        else
        {
            HandleRewardedReady(false);
        }
    }

    public void HandleRewardedReady(bool ready)
    {
        Alpha = ready ? 1 : 0.5f;
        adLabel.Active = ready;

        // The popup can be opened without a video: it waits for one itself.
        Interactable = ready || KVQConfiguration.Instance.BonusPopup;
    }

    public void RewardedVideoAvailable() => HandleRewardedReady(true);

    public void RewardedVideoUnavailable() => HandleRewardedReady(false);

    public void RewardedVideoShown() => HandleRewardedReady(AdsHandler.Instance.RewardedReady());

    // The bonus is the one that was claimed, even if the next offer came during the video, and it starts only once.
    public void RewardedVideoRewardReceived(AdsHandler.RV_ID rvID)
    {
        if (claimed?.Placement != rvID)
            return;

        GameManager.Instance.tamberlane.ActivateBonus(claimed.Id);
        claimed = null;
        Withdraw();
    }

    // A claimed offer is withdrawn already. This is also said when no advert could be fetched, which only greys the offer.
    public void RewardedFailedOrClosed() => HandleRewardedReady(AdsHandler.Instance.RewardedReady());

    protected override void OnLoaded()
    {
        foreach (var bonus in TimedBonus.All)
            AdsHandler.Instance.AddRVCallback(bonus.Placement, this);
    }

    protected override void OnDestroyed()
    {
        foreach (var bonus in TimedBonus.All)
            AdsHandler.Instance.RemoveRVCallback(bonus.Placement, this);
    }

    private void Withdraw()
    {
        gauge.Animator.Stop();
        button.Animator.Stop();
        Active = false;
    }
}
