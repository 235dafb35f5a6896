using Quenbrook.Map;

namespace Quenbrook.Game.Away;

/// <summary>When the player left a zone, kept until its away earnings have been settled.</summary>
public static class LeaveTime
{
    public static string GetKey(int cityId, int zoneId) => $"offline_earnings_{cityId}_{zoneId}";

    /// <summary>Notes that the zone is left now, or was left so many seconds ago.</summary>
    public static void Store(int cityId, int zoneId, double secondsAgo = 0) => TimeStamp.Store(GetKey(cityId, zoneId), secondsAgo);

    public static void Clear(int cityId, int zoneId) => TimeStamp.Clear(GetKey(cityId, zoneId));

    /// <summary>The leave time in seconds since 1970 (UTC) on the game's clock, as the bonuses' runs are recorded.</summary>
    public static long? EpochSecond(int cityId, int zoneId) => TimeStamp.Second(GetKey(cityId, zoneId));

    /// <summary>
    /// Pins every zone's leave time, at launch. One saved before the exact second was kept beside it is read in the time
    /// zone that the game is in now, which is the one it was written in unless the player has travelled since, and keeps
    /// that second from then on, wherever they travel next.
    /// </summary>
    public static void PinAll()
    {
        foreach (var (city, zone) in MapSaveManager.UnlockedZones())
            TimeStamp.Pin(GetKey(city, zone));
    }

    /// <summary>The latest of the zones' leave times, as <see cref="EpochSecond"/> gives them; null when none is stored.</summary>
    public static long? Latest() => MapSaveManager.UnlockedZones().Max(place => EpochSecond(place.City, place.Zone));

    /// <inheritdoc cref="TimeStamp.SecondsSince"/>
    public static double? SecondsSince(int cityId, int zoneId) => TimeStamp.SecondsSince(GetKey(cityId, zoneId));
}
