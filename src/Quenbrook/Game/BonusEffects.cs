using Quenbrook.Balancing;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Boosters;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Game;

/// <summary>What the golden boost, the timed bonuses and the boosters do to the floor and to the earnings multiplier.</summary>
public sealed class BonusEffects(GameManager game, BonusDisplay display, BoosterZone boosterZone)
{
    public bool CopsRunning { get; private set; }

    public bool UvRunning { get; private set; }

    /// <summary>How fast the managers move.</summary>
    public float BossSpeed => Multiplier.Instance.FrenzyBonusRunning ? 3 : CopsRunning ? 2 : 1;

    /// <summary>Has the engine report the time left of the bonuses that show a countdown.</summary>
    public void Start()
    {
        foreach (var bonus in TimedBonus.All)
            game.tamberlane.SuscribeToBonus(bonus.Id);
    }

    /// <param name="loaded">The change comes from the save and not from play, so the inventory already knows of it.</param>
    public void Switch(string bonusId, bool running, bool loaded)
    {
        if (bonusId == QBKBonusConfig.GoldenBonus.ID)
            SwitchGolden(running);
        else if (bonusId == QBKBonusConfig.CopsBonus.ID)
            SwitchCops(running);
        else if (bonusId == QBKBonusConfig.UvBonus.ID)
            SwitchUv(running);
        else if (bonusId == QBKBonusConfig.FrenzyBonus.ID)
            SwitchFrenzy(running);

        if (loaded)
            return;

        // Only boosters are ever owned; the inventory ignores an id that it does not hold.
        if (running)
            BoostersInventory.Instance.RemoveAvailableBoostFromInventory(bonusId);
        else
            BoostersInventory.Instance.RemoveActiveBoostToInventory(bonusId);
    }

    public void ShowRemaining(string bonusId, long milliseconds)
    {
        if (bonusId == QBKBonusConfig.GoldenBonus.ID)
            game.goldenBonusButton.bonusTimeRemaining(milliseconds);
        display.ShowRemaining(bonusId, milliseconds);
        boosterZone.bonusTimeRemaining(bonusId, milliseconds);
        PopupManager.Instance.bonusTimeRemaining(bonusId, milliseconds);
    }

    private void SwitchGolden(bool running)
    {
        Multiplier.Instance.GoldenBoostRunning = running;
        if (running)
        {
            game.goldenBonusButton.StartCountdown();
            game.tamberlane.SuscribeToBonus(QBKBonusConfig.GoldenBonus.ID);
        }
        else
        {
            game.goldenBonusButton.EndCountdown();
            game.tamberlane.UnsuscribeToBonus(QBKBonusConfig.GoldenBonus.ID);
        }
    }

    private void SwitchCops(bool running)
    {
        CopsRunning = running;
        display.Switch(TimedBonus.Cops, running);
        ApplyBossSpeed();
    }

    private void SwitchUv(bool running)
    {
        UvRunning = running;
        display.Switch(TimedBonus.Uv, running);
        game.Slots.SetHalo(running);
    }

    private void SwitchFrenzy(bool running)
    {
        Multiplier.Instance.FrenzyBonusRunning = running;
        display.Switch(TimedBonus.Frenzy, running);
        ApplyBossSpeed();
    }

    private void ApplyBossSpeed()
    {
        foreach (var site in game.Sites)
            site.SetBossSpeed(BossSpeed);
    }
}
