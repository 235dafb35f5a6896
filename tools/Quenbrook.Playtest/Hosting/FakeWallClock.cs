namespace Quenbrook.Playtest;

/// <summary>A wall clock that moves only when told to, and unlike the usual fakes also backwards, as a player's can.</summary>
public sealed class FakeWallClock(DateTimeOffset now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Move(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
