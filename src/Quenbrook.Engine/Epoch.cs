namespace Quenbrook.Engine;

/// <summary>
/// The game's clock in whole seconds since 1970-01-01 UTC: the <see cref="SteadyClock"/>, which never runs back. It
/// takes 64 bits, as 32 would run out in 2038.
/// </summary>
public static class Epoch
{
    /// <inheritdoc cref="SteadyClock.LatestSecond"/>
    public const long LatestSecond = SteadyClock.LatestSecond;

    /// <summary>A stored second as the game can use it: never before 1970, never past <see cref="LatestSecond"/>.</summary>
    public static long Held(long second) => Math.Clamp(second, 0, LatestSecond);

    public static long Current() => CurrentMilliseconds() / 1000;

    /// <summary>The same in milliseconds, for timers that must not drift by a second at each save.</summary>
    public static long CurrentMilliseconds() => SteadyClock.Current.NowMilliseconds;

    /// <summary>The same instant as a date.</summary>
    public static DateTimeOffset Now() => SteadyClock.Current.Now;

    public static long SecondsElapsed(long t1) => Math.Abs(Current() - t1);
}
