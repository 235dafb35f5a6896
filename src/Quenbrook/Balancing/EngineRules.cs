/*
 * Adapts the balancing, map, booster and absence code to the interface through which the engine
 * asks about the game. It holds no state, so each answer reflects the moment of the question.
 */
using Quenbrook.Engine;
using Quenbrook.Engine.Production;
using Quenbrook.Game.Away;
using Quenbrook.Game.Boosters;
using Quenbrook.Map;

namespace Quenbrook.Balancing;

/// <summary>Answers the questions that the engine's records have for the game.</summary>
internal sealed class EngineRules : IEngineRules
{
    public int SelectedCity => MapSaveManager.GetCitySelected();

    public int SelectedZone => MapSaveManager.GetZoneSelected();

    public double RequiredExp(int level) => ActiveBalancing.RequiredExp(level);

    public double LevelUpGold(int reachedLevel) => ActiveBalancing.LevelUpGold(reachedLevel);

    /// <summary>
    /// A pool id that is not in LineConfig.All passes unchecked. In the caves, level 12 allows
    /// three drones but not four.
    /// </summary>
    public bool AllowsLine(string poolId, int lineId, int level, IReadOnlyList<WorkersNumber> workers) =>
        LineConfig.All.FirstOrDefault(pool => pool.ID == poolId) is not { } config
        || (lineId >= 0 && lineId < config.MaximumLines && level >= 1 && level <= config.MaximumLevel
            && workers.All(entry => config.AllowsWorkers(entry.Identifier, entry.Number, level)));

    /// <summary>
    /// The game's own bonuses are tried before the boosters, and a null booster gives null.
    /// </summary>
    public long? TimedBonusSeconds(string bonusId) =>
        QBKBonusConfig.All.FirstOrDefault(bonus => bonus.ID == bonusId)?.Seconds ?? BoosterDB.Instance.GetBooster(bonusId)?.duration;

    public int MostBonusRuns => UnpaidAbsences.MostBonusRuns;

    public long? LatestLeaveSecond => LeaveTime.Latest();
}
