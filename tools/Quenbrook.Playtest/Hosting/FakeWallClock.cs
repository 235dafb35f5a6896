namespace Quenbrook.Playtest;

/// <summary>
/// A wall clock that moves only when told to, and unlike the usual fakes also backwards, as a player's can. Its local time
/// follows the rules of the time zone it is given, daylight saving and all.
/// </summary>
public sealed class FakeWallClock(DateTimeOffset now, TimeZoneInfo? timeZone = null) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone { get; } = timeZone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Move(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
