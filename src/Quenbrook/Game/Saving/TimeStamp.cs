using System.Globalization;

namespace Quenbrook.Game.Saving;

/// <summary>A local date and time in the preference store.</summary>
public static class TimeStamp
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    public static void Store(string key, double secondsAgo = 0) =>
        App.Current.Preferences.SetString(key, Write(App.Current.Clock.Now.AddSeconds(-secondsAgo)));

    /// <summary>Null without a readable time, and 0 when the clock has been moved back past it.</summary>
    public static double? SecondsSince(string key) =>
        Read(App.Current.Preferences.GetString(key)) is { } then ? Math.Max((App.Current.Clock.Now - then).TotalSeconds, 0) : null;
}
