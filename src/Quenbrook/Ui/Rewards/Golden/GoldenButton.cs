/*
 * Offers a video for the golden boost and counts the boost down. Init comes first and leaves the
 * button hidden; Show starts listening for ads and Hide stops. A tap requests the video, and its
 * reward adds the boost to the inventory and switches to RUNNING. From then on the remaining time
 * arrives through bonusTimeRemaining until EndCountdown returns to the offer. Times are kept in
 * milliseconds.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Util;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Ui.Rewards.Golden;

/// <summary>Starts or extends the golden boost for a video, and shows the time that it has left.</summary>
public sealed partial class GoldenButton : Node, RVCallback
{
    private const int Minute = 60_000;
    private const int GaugeStep = 5 * Minute;
    private const RV_ID Placement = RV_ID.YELLOW_BOTTOM_BUTTON;

    private long duration;
    /// <summary>
    /// The time that fills the gauge. It starts at five minutes and never shrinks, so the scale
    /// does not drop while a boost runs down.
    /// </summary>
    private long maxDuration = GaugeStep;
    private long count;
    /// <summary>
    /// Set when a boost starts or is extended, so that the next time shown may widen the gauge's
    /// scale.
    /// </summary>
    private bool triggerMaxDurationCalculation;
    private bool isRewardDue;

    public enum GOLDEN_BUTTON_STATE
    {
        HIDDEN,
        SHOWN,
        RUNNING,
    }

    public enum GOLDEN_BUTTON_AVAILABILITY
    {
        UNAVAILABLE,
        AVAILABLE,
    }

    /// <summary>
    /// The setter redraws even when the value stays the same. Init depends on that, as HIDDEN is
    /// already the default but the children have not been switched yet.
    /// </summary>
    public GOLDEN_BUTTON_STATE State
    {
        get;
        private set
        {
            field = value;
            ChangeState();
        }
    }

    public GOLDEN_BUTTON_AVAILABILITY Availability
    {
        get;
        set
        {
            field = value;
            ChangeAvailability();
        }
    }

    /// <summary>
    /// Minutes are not wrapped into hours: 125,000 ms gives 02:05 and 3,900,000 ms gives 65:00.
    /// </summary>
    public static string FormatTime(long ms) => $"{ms / Minute:00}:{ms % Minute / 1000:00}";

    /// <param name="boostDuration">In minutes.</param>
    public void Init(int boostDuration, int boostMultiplier)
    {
        duration = boostDuration * Minute;
        boostText.Text = $"x{boostMultiplier}";
        durationText.Text = $"+{boostDuration}m";
        SetAvailable(false);
        Hide();
    }

    public void Show()
    {
        // A running countdown keeps its state when the button is shown again.
        if (State == GOLDEN_BUTTON_STATE.HIDDEN)
            State = GOLDEN_BUTTON_STATE.SHOWN;
        AdsHandler.Instance.AddRVCallback(Placement, this);
        TestReadiness();
    }

    public void Hide()
    {
        AdsHandler.Instance.RemoveRVCallback(Placement, this);
        State = GOLDEN_BUTTON_STATE.HIDDEN;
    }

    public void SetAvailable(bool available) =>
        Availability = available ? GOLDEN_BUTTON_AVAILABILITY.AVAILABLE : GOLDEN_BUTTON_AVAILABILITY.UNAVAILABLE;

    public void HandleClick()
    {
        // Disabled before the request, so a second tap cannot ask for another video. The ad
        // callbacks test readiness and enable it again.
        SetAvailable(false);
        UiSound.Click();
        // Must be set before the video is requested, since a reward that finds it unset pays
        // nothing.
        isRewardDue = true;
        AdsHandler.Instance.ShowRewarded(Placement);
    }

    public void StartCountdown()
    {
        triggerMaxDurationCalculation = true;
        ShowRemaining(duration);
        State = GOLDEN_BUTTON_STATE.RUNNING;
    }

    public void bonusTimeRemaining(long milliRemaining)
    {
        // Updates within the second already shown are dropped. This comes before the flag is used
        // up, so a pending rescale waits for the next new second.
        if (milliRemaining / 1000 == count / 1000)
            return;

        // Rounds up to a step of five minutes: 590,000 ms / 300,000 is 1, plus 1 gives 2 steps, or
        // 600,000 ms. A time exactly on a step takes the next one.
        if (triggerMaxDurationCalculation)
            maxDuration = Math.Max(maxDuration, (milliRemaining / GaugeStep + 1) * GaugeStep);
        triggerMaxDurationCalculation = false;
        ShowRemaining(milliRemaining);
    }

    public void EndCountdown()
    {
        ShowRemaining(0);
        TestReadiness();
        State = GOLDEN_BUTTON_STATE.SHOWN;
    }

    void RVCallback.RewardedVideoAvailable() => SetAvailable(true);

    void RVCallback.RewardedVideoUnavailable() => SetAvailable(false);

    void RVCallback.RewardedVideoShown() => TestReadiness();

    /// <summary>
    /// The due reward is not cancelled here, so one reported after the video has closed still
    /// counts.
    /// </summary>
    void RVCallback.RewardedFailedOrClosed() => TestReadiness();

    void RVCallback.RewardedVideoRewardReceived(RV_ID rvID)
    {
        // One video is worth one boost, however often its reward is reported.
        if (isRewardDue)
            LaunchBonus();
        isRewardDue = false;
        TestReadiness();
    }

    /// <summary>
    /// Stops the ads handler from calling a button that is gone.
    /// </summary>
    protected override void OnDestroyed() => AdsHandler.Instance.RemoveRVCallback(Placement, this);

    private static void Trace(string line) => SDKBundle.SDKBundleLogs.Log(line);

    /// <summary>
    /// Sets no time itself: the countdown moves with the next bonusTimeRemaining, which may also
    /// rescale the gauge for the longer boost.
    /// </summary>
    private void LaunchBonus()
    {
        BoostersInventory.Instance.AddActiveBoostToInventory(QBKBonusConfig.GoldenBonus.ID);
        App.Current.Preferences.WriteSoon();
        triggerMaxDurationCalculation = true;
        State = GOLDEN_BUTTON_STATE.RUNNING;
    }

    /// <summary>
    /// Offline it returns early and leaves the availability as it was; otherwise the ads handler's
    /// answer decides.
    /// </summary>
    private void TestReadiness()
    {
        Trace("[Golden button] Rewarded video test");
        if (!NetworkTool.connected)
            return;

        Trace("[Golden button] Network is good");
        bool ready = AdsHandler.Instance.RewardedReady();
        Trace(ready ? "[Golden button] Rewarded video is ready" : "[Golden button] Rewarded video isn't ready");
        SetAvailable(ready);
    }

    private void ShowRemaining(long milliseconds)
    {
        count = milliseconds;
        countdown.Text = FormatTime(milliseconds);
        // Uses the current scale, so maxDuration has to be updated before this call. With 150,000
        // of 300,000 ms left the gauge is half full.
        gauge.Fill = (float)milliseconds / maxDuration;
    }
}
