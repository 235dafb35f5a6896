namespace Quenbrook.Game.Away;

/// <summary>When the player left a zone, kept until its away earnings have been settled.</summary>
public static class LeaveTime
{
    public static string GetKey(int cityId, int zoneId) => $"offline_earnings_{cityId}_{zoneId}";

    /// <summary>Notes that the zone is left now, or was left so many seconds ago.</summary>
    public static void Store(int cityId, int zoneId, double secondsAgo = 0) => TimeStamp.Store(GetKey(cityId, zoneId), secondsAgo);

    public static void Clear(int cityId, int zoneId) => TimeStamp.Clear(GetKey(cityId, zoneId));

    /// <summary>The leave time in seconds since 1970 (UTC) on the game's clock, as the bonuses' runs are recorded.</summary>
    public static long? WallClockSecond(int cityId, int zoneId) => TimeStamp.Second(GetKey(cityId, zoneId));

    /// <inheritdoc cref="TimeStamp.SecondsSince"/>
    public static double? SecondsSince(int cityId, int zoneId) => TimeStamp.SecondsSince(GetKey(cityId, zoneId));
}
