/*
 * Lists the preference keys of each family of progress records. The exporter walks these lists to
 * find what to copy, and CheatSaveCheck accepts no other keys in them, so a change here alters
 * both what is written and what is accepted.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Floor.Lines;
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;

namespace Quenbrook.DevTools.Saves;

/// <summary>The families of keys that an export may hold, and so the only ones that an import may write.</summary>
internal static class ExportedKeys
{
    private const int City = 1;

    public static IEnumerable<string> Cities => [TBQSaveManager.GetCitySaveKey(City)];

    public static IEnumerable<string> Zones => ZoneIds.Select(zone => TBQSaveManager.GetZoneSaveKey(City, zone));

    public static IEnumerable<string> Floors => ZoneIds.Select(zone => SaveManager.Instance.GetSaveKey(City, zone));

    public static IEnumerable<string> LeaveTimes => ZoneIds.Select(zone => LeaveTime.GetKey(City, zone));

    /// <summary>
    /// One key for each pair of zone and line: 3 zones of 10 lines would give 30 keys.
    /// </summary>
    public static IEnumerable<string> RewardableLines =>
        from zone in ZoneIds
        from line in Enumerable.Range(0, GameConfig.LINES_PER_ZONE)
        select LockedLine.GetSaveKey(City, zone, line);

    /// <summary>
    /// Zones count from 1, while lines count from 0.
    /// </summary>
    private static IEnumerable<int> ZoneIds => Enumerable.Range(1, MapConfig.DEALZONE_PER_CITY);
}
