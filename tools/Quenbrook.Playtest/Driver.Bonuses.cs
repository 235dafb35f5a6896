using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;

namespace Quenbrook.Playtest;

// Short cuts to boosters and timed bonuses.
public sealed partial class Driver
{
    public void GiveBoosters(params string[] ids) =>
        Run(() => Array.ForEach(ids, BoostersInventory.Instance.AddAvailableBoostToInventory));

    /// <summary>Starts boosters or the golden boost, as if each had been paid for.</summary>
    public void StartBoosts(params string[] ids)
    {
        Run(() => Array.ForEach(ids, BoostersInventory.Instance.AddActiveBoostToInventory));
        Step();
    }

    /// <summary>Starts a timed bonus, as if its video had been watched.</summary>
    public void StartBonus(TimedBonus bonus)
    {
        Run(() => Floor.tamberlane.ActivateBonus(bonus.Id));
        Step();
    }
}
