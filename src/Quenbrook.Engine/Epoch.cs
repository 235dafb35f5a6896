namespace Quenbrook.Engine;

/// <summary>Wall-clock time in whole seconds since 1970-01-01 UTC. It takes 64 bits, as 32 would run out in 2038.</summary>
public static class Epoch
{
    public static long Current() => App.Current.Clock.UtcNow.ToUnixTimeSeconds();

    public static long SecondsElapsed(long t1) => Math.Abs(Current() - t1);
}
