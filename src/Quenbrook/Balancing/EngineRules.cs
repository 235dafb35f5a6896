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

    /// <summary>Only a zone that runs by itself earns while away, so only its absence needs the bonus runs.</summary>
    public long OldestUnpaidAbsence()
    {
        long oldest = Epoch.Current();
        foreach (var (city, zone) in MapSaveManager.UnlockedZones())
        {
            if (LeaveTime.WallClockSecond(city, zone) is { } left && left < oldest
                && AttributeConfig.GetIsEverythingAutomated(city, zone))
                oldest = left;
        }
        return oldest;
    }
}
