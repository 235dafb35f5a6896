using System.Globalization;

namespace Quenbrook.Game.Saving;

/// <summary>The local time at which the player left a zone, kept until its away earnings have been settled.</summary>
public static class LeaveTime
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string GetKey(int cityId, int zoneId) => $"offline_earnings_{cityId}_{zoneId}";

    /// <summary>Notes that the zone is left now, or was left so many seconds ago.</summary>
    public static void Store(int cityId, int zoneId, double secondsAgo = 0) => App.Current.Preferences.SetString(
        GetKey(cityId, zoneId), App.Current.Clock.Now.AddSeconds(-secondsAgo).ToString(Format, CultureInfo.InvariantCulture));

    public static void Clear(int cityId, int zoneId) => App.Current.Preferences.SetString(GetKey(cityId, zoneId), "");

    /// <summary>The time away: null without a readable leave time, and 0 when the clock has been moved back past it.</summary>
    public static double? SecondsSince(int cityId, int zoneId)
    {
        string text = App.Current.Preferences.GetString(GetKey(cityId, zoneId));
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var left)
            ? Math.Max((App.Current.Clock.Now - left).TotalSeconds, 0)
            : null;
    }
}
