/*
 * Shows a bonus's small icon beside its remaining minutes and seconds. Appear makes the node
 * active and sets the icon, SetTimeRemaining then rewrites the text, and a time of zero or less
 * hides the node again.
 */
using Quenbrook.Balancing;

namespace Quenbrook.Floor.Bonuses;

/// <summary>The icon and the time left of the timed bonus that is running.</summary>
public sealed class BonusCountdown : Node
{
    private readonly Picture icon = new() { Anchor = Anchors.Left, Position = new(34, 4), Width = 92 };
    private readonly Label countdown = new("", TextStyles.Money) { X = 34, MaxWidth = 136 };
    /// <summary>
    /// No positive time gives -1, so the first one reported is written.
    /// </summary>
    private long shownSeconds = -1;

    public BonusCountdown()
    {
        (Size, Active) = (new Vector2(236, 76), false);
        Children.Add([Surfaces.Well(), icon, countdown]);
    }

    public void Appear(BONUS_TYPE type)
    {
        Active = true;
        icon.Show(TimedBonus.Of(type).SmallIcon);
        this.Punch(0.25f, 0.4f);
    }

    public void SetTimeRemaining(long milliSec)
    {
        // Rounded down: 65,900 ms reads 01:05, and nothing changes until 64,999.
        long seconds = milliSec / 1000;
        if (milliSec <= 0)
        {
            Disappear();
        }
        else if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.Text = $"{seconds / 60:00}:{seconds % 60:00}";
            icon.Punch(0.12f, 0.3f, swings: 1);
        }
    }

    public void Disappear() => Active = false;
}
