/*
 * Shows time away as a red or green fill with amounts in bubbles. GetFraction maps seconds to the
 * bar's uneven scale; SetupBar then draws a real absence and SetupExampleBar the offer's
 * comparison, and both set the marks through ShowMarks.
 */
using Quenbrook.Balancing;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>The time away on a bar: a third for everyone's two hours, the rest for the manager's eight more.</summary>
public sealed partial class OEProgressBar : Node
{
    private const double FreeSeconds = GameConfig.OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER;
    private const double ManagedSeconds = GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER;
    private const float FreePart = 1 / 3f;
    private const float greenBubbleDefaultFactor = 0.9f;
    private const float LockedAlpha = 122 / 255f;

    /// <summary>
    /// Two straight pieces that meet at a third: one hour gives 1/6, six hours give 1/3 + 4/8 * 2/3
    /// = 2/3, and ten hours or more give 1.
    /// </summary>
    public static float GetFraction(double time) =>
        time <= FreeSeconds ? (float)(time / FreeSeconds) * FreePart
        : time >= ManagedSeconds ? 1
        : FreePart + (float)((time - FreeSeconds) / (ManagedSeconds - FreeSeconds)) * (1 - FreePart);

    public void SetupBar(double time, double wouldBeEarnings, double restrictedEarnings, double tenHourEarnings)
    {
        bool hasManager = PaidProduct.Instance.ManagerOEUnlocked();
        // Without the manager, five hours away stop at a third; with the manager they reach 1/3 +
        // 3/8 * 2/3, about 0.58.
        float fraction = GetFraction(hasManager ? time : Math.Min(time, FreeSeconds));
        (redPart.Fill, greenPart.Fill) = hasManager ? (0f, fraction) : (fraction, 0f);
        ShowMarks(locked: !hasManager);

        bubble1.Active = !hasManager;
        bubble1.Show(restrictedEarnings, fraction);
        // The green bubble marks the real amount only while a managed absence is below the limit.
        // Otherwise it shows the ten-hour amount at 0.9, short of the bar's end.
        if (hasManager && fraction < 1)
            bubble2.Show(wouldBeEarnings, fraction);
        else
            bubble2.Show(tenHourEarnings, greenBubbleDefaultFactor);
    }

    /// <summary>For the manager offer: what a long absence earns without and with the manager.</summary>
    public void SetupExampleBar(double twoHourEarnings, double tenHourEarnings)
    {
        (redPart.Fill, greenPart.Fill) = (FreePart, 1);
        ShowMarks(locked: false);
        bubble1.Show(twoHourEarnings, FreePart);
        bubble2.Show(tenHourEarnings, greenBubbleDefaultFactor);
    }

    private void ShowMarks(bool locked)
    {
        lockedIcons.Active = locked;
        lockedTexts.Alpha = lockedIcons.Alpha = locked ? LockedAlpha : 1;
    }
}
