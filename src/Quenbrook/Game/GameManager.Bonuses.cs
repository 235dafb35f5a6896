using Quenbrook.Engine;
using Quenbrook.Game.Away;
using Quenbrook.Game.Boosters;

namespace Quenbrook.Game;

// The engine's bonus reports.
public sealed partial class GameManager : TBQBonusCallback
{
    public void bonusActivated(string bonusId, long time, bool loaded) => Bonuses.Switch(bonusId, running: true, loaded);

    public void bonusEnded(string bonusId, bool loaded)
    {
        Bonuses.Switch(bonusId, running: false, loaded);

        // A run has closed: those that no absence can still be paid for need not be kept.
        UnpaidAbsences.ForgetUnneededRuns();
    }

    public void bonusTimeRemaining(string bonusId, long milliRemaining) => Bonuses.ShowRemaining(bonusId, milliRemaining);

    public void bonusesLoaded()
    {
        BoostersInventory.Instance.RealInit();
        Multiplier.Instance.RealInit();
    }

    // This game has no levelled bonuses and shows no cool-downs.
    public void passiveBonusAdded(string bonusId, int level, string bonusModifier, string futurModifier, double price) { }

    public void bonusLeveledUp(string bonusId, int level, string bonusModifier, string futurModifier, double price) { }

    public void bonusReady(string bonusId) { }

    public void bonusAvailable(string bonusId) { }
}
