namespace Quenbrook.Engine;

/// <summary>Wall-clock time in whole seconds since 1970-01-01 UTC.</summary>
public static class Epoch
{
    public static int Current() => (int)App.Current.Clock.UtcNow.ToUnixTimeSeconds();

    public static int SecondsElapsed(int t1) => (int)Math.Min(Math.Abs((long)Current() - t1), int.MaxValue);
}
