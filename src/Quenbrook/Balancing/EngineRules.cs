using Quenbrook.Engine;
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

    public bool AllowsLine(string poolId, int lineId, int level) =>
        LineConfig.All.FirstOrDefault(pool => pool.ID == poolId) is not { } config
        || (lineId >= 0 && lineId < config.MaximumLines && level >= 1 && level <= config.MaximumLevel);

    public long? TimedBonusSeconds(string bonusId) =>
        QBKBonusConfig.All.FirstOrDefault(bonus => bonus.ID == bonusId)?.Seconds ?? BoosterDB.Instance.GetBooster(bonusId)?.duration;

    /// <summary>
    /// A run lasts its bonus's duration unless it is extended, so each zone's longest paid absence holds so many runs of
    /// each bonus, one more for the run that overlaps its start, and one for the run under way.
    /// </summary>
    public int MostBonusRuns
    {
        get
        {
            long zones = Math.Max(MapSaveManager.UnlockedZones().Count(), 1);
            double longest = OOWEarningsHelper.LongestPaidAbsence;
            var durations = QBKBonusConfig.All.Select(bonus => (long)bonus.Seconds)
                .Concat(BoosterDB.Instance.boosters.Select(booster => (long)booster.duration));
            long most = durations.Sum(seconds => zones * ((long)Math.Ceiling(longest / Math.Max(seconds, 1)) + 1) + 1);
            return (int)Math.Min(most, int.MaxValue);
        }
    }
}
