using System.Globalization;
using Quenbrook.Engine;

namespace Quenbrook.Game.Away;

/// <summary>
/// A moment as the game stores it: the local text that saves have always held, written from the game's clock, and beside
/// it the exact second, which the text cannot give across a change of the clocks or of the time zone.
/// </summary>
public static class TimeStamp
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Beside a text, the same moment in seconds since 1970 (UTC).</summary>
    private const string SecondSuffix = "_epoch";

    // Every local time in use lies between these offsets from UTC, and on a quarter of an hour.
    private static readonly TimeSpan WestmostOffset = TimeSpan.FromHours(-12);
    private static readonly TimeSpan EastmostOffset = TimeSpan.FromHours(14);
    private const long OffsetStepSeconds = 15 * 60;

    // The game's clock reads from 1970 to its last second, so no text that it writes lies outside these in any time zone.
    // One that does is damage, and names no moment.
    private static readonly DateTime EarliestWritten = DateTime.UnixEpoch + WestmostOffset;
    private static readonly DateTime LatestWritten =
        DateTimeOffset.FromUnixTimeSeconds(Epoch.LatestSecond).UtcDateTime + EastmostOffset;

    // A text of the first day of 1970 is read as this, an instant that every offset can take.
    private static readonly DateTime EarliestLocal = new(1971, 1, 1);

    private static Platform.Storage.Preferences Preferences => App.Current.Preferences;

    private static TimeZoneInfo Zone => App.Current.Clock.LocalTimeZone;

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    /// <summary>The game's clock now, as the player's local time.</summary>
    public static DateTime LocalNow() => TimeZoneInfo.ConvertTime(Epoch.Now(), Zone).DateTime;

    /// <summary>Notes the moment so many seconds ago, on the game's clock.</summary>
    public static void Store(string key, double secondsAgo = 0)
    {
        long ago = (long)Math.Round(Math.Clamp(secondsAgo, -Epoch.LatestSecond, Epoch.LatestSecond));
        long second = Epoch.Held(Epoch.Current() - ago);
        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(second), Zone).DateTime;
        Preferences.SetString(key, Write(local));
        Preferences.SetLong(key + SecondSuffix, second);
    }

    public static void Clear(string key)
    {
        Preferences.SetString(key, "");
        Preferences.DeleteKey(key + SecondSuffix);
    }

    /// <summary>
    /// The stored moment in seconds since 1970: the exact second where it belongs to the text, else the instant that the
    /// text names in the time zone that the game is in now, under the rules of its own date. Null without a text that the
    /// game can have written.
    /// </summary>
    public static long? Second(string key) => Stored(key)?.Second;

    /// <summary>
    /// Stores beside a text that lacks it the second that the text names now. Read again after the player has changed time
    /// zone, the text alone would name another instant.
    /// </summary>
    public static void Pin(string key)
    {
        if (Stored(key) is (var named, Pinned: false))
            Preferences.SetLong(key + SecondSuffix, named);
    }

    /// <summary>Null without a readable time, and 0 for one that is later than the game's clock.</summary>
    public static double? SecondsSince(string key) =>
        Second(key) is { } then ? Math.Max(Epoch.CurrentMilliseconds() / 1000.0 - then, 0) : null;

    /// <summary>
    /// The instant that a local time names in that time zone. The hour that autumn repeats names two, and reads as the
    /// later; the hour that spring skips names none, and reads as the first valid time after it.
    /// </summary>
    public static DateTimeOffset InstantOf(DateTime local, TimeZoneInfo zone)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsAmbiguousTime(local))
            return new DateTimeOffset(local, zone.GetAmbiguousTimeOffsets(local).Min());
        if (!zone.IsInvalidTime(local))
            return new DateTimeOffset(local, zone.GetUtcOffset(local));

        // The clocks jump on a whole minute, so the first valid minute is where the skipped hour ends.
        var next = local.AddTicks(-(local.Ticks % TimeSpan.TicksPerMinute));
        do
            next = next.AddMinutes(1);
        while (zone.IsInvalidTime(next));
        return new DateTimeOffset(next, zone.GetUtcOffset(next));
    }

    // The second of the stored moment, and whether it is the exact second kept beside the text; null without a text that
    // the game can have written.
    private static (long Second, bool Pinned)? Stored(string key)
    {
        if (Read(Preferences.GetString(key)) is not { } text || text < EarliestWritten || text > LatestWritten)
            return null;

        var local = text < EarliestLocal ? EarliestLocal : text;
        long exact = Preferences.GetLong(key + SecondSuffix);
        if (Preferences.HasKey(key + SecondSuffix) && Names(local, exact))
            return (exact, true);
        return (InstantOf(local, Zone).ToUnixTimeSeconds(), false);
    }

    // The text is that second's local time in some time zone: one whose offset is a whole quarter of an hour in range.
    private static bool Names(DateTime local, long second)
    {
        long offset = (long)(DateTime.SpecifyKind(local, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds - second;
        return offset % OffsetStepSeconds == 0
            && offset >= WestmostOffset.TotalSeconds && offset <= EastmostOffset.TotalSeconds;
    }
}
