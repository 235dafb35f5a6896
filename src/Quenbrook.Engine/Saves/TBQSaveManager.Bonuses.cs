namespace Quenbrook.Engine.Saves;

// What the bonus runs need of the global record, from scenes that run no engine as well.
public sealed partial class TBQSaveManager
{
    /// <summary>The timed bonuses that the global record gives an end, ended or not; those of a save from before the map too.</summary>
    internal static IEnumerable<(string BonusId, long End)> SavedBonusEnds() =>
        from bonus in ReadGlobal()?.bonuses ?? ReadOld()?.bonuses ?? []
        where bonus.level == BonusModel.Timed && bonus.epochEndBonus > 0
        select (bonus.bonusId, Epoch.Held(bonus.epochEndBonus));
}
