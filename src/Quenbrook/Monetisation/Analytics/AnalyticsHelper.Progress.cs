/*
 * Reports a player's progress through levels, cities and zones. Started events go out on every
 * call, while completed ones first ask SaveManager whether this is the first finish, and mark it
 * once sent. Both pass through TrackWithProgress, which attaches the player's level and money as
 * coarse text ranges read from the running engine.
 */
using Quenbrook.Engine;
using Quenbrook.Game.Saving;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.Analytics;

// Levels, cities and zones.
public sealed partial class AnalyticsHelper
{
    public static void LogLevelAchieved(int level)
    {
        Track("level_achieved", "level", level);
        if (level == 10)
            TrackAndAttribute("lvl_10_achieved");
    }

    public static void LogIslandStarted(int cityId) => TrackWithProgress($"I{cityId}_started");

    public static void LogZoneStarted(int cityId, int zoneId) => TrackWithProgress($"I{cityId}W{zoneId}_started");

    public static void LogIslandCompleted(int cityId)
    {
        // The flag is read before the event and set after it, so finishing the same city again
        // sends nothing.
        if (SaveManager.Instance.FirstTimeFinishingCity(cityId))
        {
            TrackWithProgress($"I{cityId}_complete");
            SaveManager.Instance.SetFirstTimeFinishingCity(cityId);
        }
    }

    public static void LogZoneCompleted(int cityId, int zoneId)
    {
        if (SaveManager.Instance.FirstTimeFinishingZone(cityId, zoneId))
        {
            TrackWithProgress($"I_{cityId}W{zoneId}_complete");
            SaveManager.Instance.SetFirstTimeFinishingZone(cityId, zoneId);
        }
    }

    public static void LogMoveWorld(int previousCityId, int previousZoneId, int nextCityId, int nextZoneId) =>
        Track("move_world", "world", $"I{previousCityId}W{previousZoneId} to I{nextCityId}W{nextZoneId}");

    private static void TrackWithProgress(string name)
    {
        // With no engine running, level and money both count as 0, so the event is still sent with
        // the lowest ranges.
        var engine = Tamberlane.Running;
        Track(name, new()
        {
            ["level range"] = LevelRange(engine?.GetCurrentLevel() ?? 0),
            ["Money Owned"] = MoneyRange(engine?.GetCurrentCurrency() ?? 0),
        });
    }

    /// <summary>
    /// Integer division groups levels in tens that end on the round number: level 10 gives 9 / 10 *
    /// 10 = 0, hence "1-10", and level 11 gives "11-20". Level 0 also lands in "1-10", because -1 /
    /// 10 truncates to 0.
    /// </summary>
    private static string LevelRange(int level)
    {
        var below = (level - 1) / 10 * 10;
        return $"{below + 1}-{below + 10}";
    }

    private static string MoneyRange(double money)
    {
        var suffix = Tools.GetNumberSuffix(money);
        // The cast drops the fraction, so a scaled value of 9.9 still counts as 9 and stays in the
        // lowest range.
        return (int)Tools.RawBigNumber(money) switch
        {
            < 10 => $"0{suffix}-9+{suffix}",
            > 99 => $"100{suffix}-999+{suffix}",
            _ => $"10{suffix}-99+{suffix}",
        };
    }
}
