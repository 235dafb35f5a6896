/*
 * Keeps the list of running bonuses and derives the effects from it. Switch updates the list, then
 * sets the countdown, the lights and the blur from what it now holds, while ShowRemaining lets
 * through only times of the last bonus in the list. The offer button is created here and handed to
 * BonusFrequency, which makes it appear.
 */
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.TopBar;

namespace Quenbrook.Floor.Bonuses;

/// <summary>The timed bonuses' layer over the floor: their lights and haze, the offer and the countdown.</summary>
public sealed class BonusDisplay : Node
{
    private const float Edge = 20;

    private readonly PoliceLights copsBonusAnim = new();
    private readonly BlurEffect blurEffect = new();
    private readonly BonusCountdown bonusCountdown = new();

    // In start order. Bonuses may overlap, and the countdown then follows the newest.
    private readonly List<TimedBonus> running = [];

    public BonusDisplay()
    {
        Stretch = Stretch.Both;
        Children.Add([blurEffect, copsBonusAnim, new BonusFrequency(Offer)]);
        Add(new Row
        {
            Dock = Anchors.TopRight,
            Position = new(-Edge, -TopBarFrame.BarHeight - 8),
            Height = Offer.Height,
            Spacing = 36,
            Children = { bonusCountdown, Offer },
        });
    }

    public BonusButton Offer { get; } = new();

    public void Switch(TimedBonus bonus, bool isRunning)
    {
        // Removing first keeps a bonus from being listed twice and moves a restarted one to the
        // end: Uv, Cops becomes Cops, Uv when Uv starts again.
        running.Remove(bonus);
        if (isRunning)
            running.Add(bonus);

        if (running is [.., var newest])
            bonusCountdown.Appear(newest.Type);
        else
            bonusCountdown.Disappear();
        copsBonusAnim.Switch(running.Contains(TimedBonus.Cops));
        blurEffect.Active = running.Contains(TimedBonus.Frenzy);
    }

    public void ShowRemaining(string bonusId, long milliseconds)
    {
        if (running is [.., var newest] && newest.Id == bonusId)
            bonusCountdown.SetTimeRemaining(milliseconds);
    }
}
