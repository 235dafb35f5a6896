using Quenbrook.Engine;
using Quenbrook.Game.Saving;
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

    /// <summary>Only a zone that runs by itself earns while away, and no further than its longest cap.</summary>
    public IEnumerable<(long From, long To)> UnpaidAbsences() =>
        from place in MapSaveManager.UnlockedZones()
        let left = LeaveTime.WallClockSecond(place.City, place.Zone)
        where left is not null && AttributeConfig.GetIsEverythingAutomated(place.City, place.Zone)
        select (left.Value, left.Value + (long)Math.Ceiling(OOWEarningsHelper.LongestPaidAbsence));
}
