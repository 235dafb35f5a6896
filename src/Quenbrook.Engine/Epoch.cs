namespace Quenbrook.Engine;

/// <summary>Wall-clock time in whole seconds since 1970-01-01 UTC. It takes 64 bits, as 32 would run out in 2038.</summary>
public static class Epoch
{
    public static long Current() => App.Current.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The same in milliseconds, for timers that must not drift by a second at each save.</summary>
    public static long CurrentMilliseconds() => App.Current.Clock.UtcNow.ToUnixTimeMilliseconds();

    public static long SecondsElapsed(long t1) => Math.Abs(Current() - t1);
}
