namespace Quenbrook.Desktop.Loop;

/// <summary>
/// The wall clock as the game sees it: read once a frame, and standing still while the game does. So a pause that is only
/// noticed after the machine has slept, or a quit while minimised, is dated to the last frame that was played.
/// </summary>
internal sealed class FrameClock(TimeProvider system) : TimeProvider
{
    private DateTimeOffset now = system.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    /// <summary>How far the real clock has moved on since the last frame.</summary>
    public TimeSpan Lag => system.GetUtcNow() - now;

    public override DateTimeOffset GetUtcNow() => now;

    public void MoveOn(TimeSpan lag) => now += lag;
}
