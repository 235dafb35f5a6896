using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Game.Tutorial;

namespace Quenbrook.Floor.Bonuses;

/// <summary>Offers the timed bonuses in turn, at a fixed interval, once the tutorial is finished.</summary>
public sealed class BonusFrequency : Node
{
    private readonly BonusButton bonusButton;

    // Moved on after every offer, so between offers it is the kind that comes next.
    private BONUS_TYPE previousBonus = BONUS_TYPE.UV;

    public BonusFrequency(BonusButton bonusButton)
    {
        Publish(this);
        this.bonusButton = bonusButton;
    }

    public static BonusFrequency Instance => App.Current.Get<BonusFrequency>();

    public void Init()
    {
        if (TutorialManager.Instance.IsFinished())
            StartCounting();
    }

    public void StartCounting()
    {
        this.StopRoutines();
        this.StartRoutine(WaitForNextBonus());
    }

    public void ShowBonus()
    {
        for (int skipped = 0; skipped < TimedBonus.All.Count && !TimedBonus.Of(previousBonus).IsEnabled; skipped++)
            MoveOn();

        bonusButton.Appear(previousBonus);
        MoveOn();
    }

    private void MoveOn() => previousBonus = (BONUS_TYPE)(((int)previousBonus + 1) % TimedBonus.All.Count);

    private IEnumerator<Wait> WaitForNextBonus()
    {
        while (TimedBonus.All.Any(bonus => bonus.IsEnabled))
        {
            yield return Wait.Seconds(KVQConfiguration.Instance.BonusFrequency);
            ShowBonus();
        }
    }
}
