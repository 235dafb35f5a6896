/*
 * Settles an absence in one pass through Init: it picks the time limit and the cap, writes the
 * text, sets up the manager part, listens for the ads and starts the count-up. The buttons stay
 * locked until the count ends, and again while a video is under way. RefreshManager can run again
 * after a purchase and updates only the manager's side, not the amount.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Game;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Util;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>Caps the earnings of an absence, counts them up, and pays them once or, for a video, three times.</summary>
public sealed partial class OfflineEarningPopup : RewardPopup
{
    private const int VideoMultiplier = 3;
    private const int CountUpSteps = 3;

    private readonly bool managerEnabled = KVQConfiguration.Instance.Manager;
    private double time;
    private double unrestrictedEarnings;
    private double twoHourEarnings;
    private double tenHourEarnings;
    private bool isCountingUp = true;

    /// <summary>The amount that is shown and paid. Hiring the manager from this popup does not raise it.</summary>
    public double restrictedEarnings { get; private set; }

    protected override bool AllowsInterstitial => KVQConfiguration.Instance.InterOfflineEarningsEnabled;

    protected override bool IsClaimedByClosing => true;

    private static bool HasManager => PaidProduct.Instance.ManagerOEUnlocked();

    public void Init(int currencyID, double time, double earnings, double earnings2h, double earnings8h, double earnings10h)
    {
        (this.time, unrestrictedEarnings, twoHourEarnings, tenHourEarnings) = (time, earnings, earnings2h, earnings10h);
        // Picks the limit in seconds and its matching amount together. Five hours away without the
        // manager exceed the two-hour limit, so earnings2h is the cap and the text names the
        // shorter opening time.
        var (openSeconds, cap) =
            !managerEnabled ? (GameConfig.OFFLINE_EARNINGS_MAX_STOCK, earnings8h)
            : HasManager ? (GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER, earnings10h)
            : (GameConfig.OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER, earnings2h);
        restrictedEarnings = Math.Min(earnings, cap);

        string away = Tools.FullTimeNotation((long)time);
        descriptionText.Text = time > openSeconds
            ? $"You've been out for {away} but your factory was only opened for {openSeconds / 3600}h"
            : $"Your factory has been opened for {away}";
        // Must follow the assignment of restrictedEarnings, which the bar shows.
        RefreshManager();
        ListenAt(RV_ID.GAME_MANAGER_OFFLINE_EARNING, INTER_ID.GAME_MANAGER_OFFLINE_EARNING);
        CountUp(goldValues.Show(currencyID, 0));
    }

    public void RefreshManager()
    {
        managerPart.Active = managerEnabled;
        illustration.Active = !managerEnabled;
        hireButton.Active = !HasManager;
        if (HasManager)
            managerCheckPart.ChangeToOn();
        bar.SetupBar(time, unrestrictedEarnings, restrictedEarnings, tenHourEarnings);
    }

    public void HandleHireClick()
    {
        if (HasManager)
            return;

        UiSound.Click();
        master.ShowManagerPopup(twoHourEarnings, tenHourEarnings);
    }

    protected override void Pay(bool watchedVideo)
    {
        // Only the factor is passed on; the amount owed is kept by Offline, not taken from this
        // popup.
        GameManager.Instance.Offline.PayOwed(watchedVideo ? VideoMultiplier : 1);
        BurstCoins();
    }

    /// <summary>
    /// Both conditions count, so the end of a video cannot unlock buttons that the count-up still
    /// holds. The manager part is locked too, which keeps the offer from opening over a video.
    /// </summary>
    protected override void SecurityButtonLockdown() =>
        buttons.Interactable = managerPart.Interactable = !IsWaitingForVideo && !isCountingUp;

    private void CountUp(Label amount)
    {
        SecurityButtonLockdown();
        buttons.Alpha = 0.4f;
        var sequence = this.Sequence().Pause(0.3f);
        for (int step = 1; step <= CountUpSteps; step++)
        {
            // For 900 the steps show 300, 600 and 900. The part is computed outside the callback
            // because the loop variable is shared and would already be past its last step when the
            // callback runs.
            double part = restrictedEarnings * ((double)step / CountUpSteps);
            sequence.Call(() => amount.Text = GoldValues.TextOf(part)).Then(amount.Punch(0.6f, 0.5f, swings: 2)).Pause(0.3f);
        }

        sequence.Call(() =>
        {
            isCountingUp = false;
            SecurityButtonLockdown();
            buttons.FadeTo(1, 0.15f);
        });
    }
}
