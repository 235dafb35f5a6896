using Quenbrook.Platform.Storage;

namespace Quenbrook.Platform;

/// <summary>
/// The one clock for every time that the game stores or compares with the wall: the wall clock plus a correction that
/// grows by every set-back it sees, so that it never runs back. A bonus therefore keeps the time it had left however the
/// clock is set, one that has ended stays over, and a pause or a closed game across which the clock went back counts as
/// no time. One set back by less than the game was closed cannot be told from a shorter absence.
/// </summary>
public sealed class SteadyClock
{
    /// <summary>The latest second that the clock has read, rounded up: no second stored beside it is later.</summary>
    public const string LatestSecondKey = "latest_wall_clock_second";

    /// <summary>How far the clock is ahead of the wall clock, in milliseconds: the sum of the set-backs seen.</summary>
    public const string CorrectionKey = "wall_clock_correction_ms";

    /// <summary>
    /// The clock's last second, 2100-01-01 UTC: decades past any date that the game can run at. It reads no later, so no
    /// time that the game stores is later, and a stored reading past it is damage, not a set-back.
    /// </summary>
    public const long LatestSecond = 4_102_444_800;

    private const long MillisecondsPerSecond = 1000;

    private const long LatestReadable = LatestSecond * MillisecondsPerSecond;

    private readonly Clock wall;
    private long latest;
    private long correction;

    /// <summary>Made by the app, from its wall clock and its store, before anything can read or store a time.</summary>
    internal SteadyClock(App app)
    {
        wall = app.Clock;
        var store = app.Preferences;
        latest = Stored(store, LatestSecondKey, LatestSecond) * MillisecondsPerSecond;
        correction = Stored(store, CorrectionKey, Math.Max(LatestReadable - wall.UtcNow.ToUnixTimeMilliseconds(), 0));
        Look();

        // Every step, pause and resume looks, so that a set-back is seen however long nothing reads the time. The reading
        // goes to the disk only with a snapshot, which every pause and quit takes too.
        app.Stepped += Look;
        app.PauseChanged += _ => Look();
        store.TakingSnapshot += () => Remember(store);
    }

    /// <summary>The running app's clock.</summary>
    public static SteadyClock Current => App.Current.SteadyClock;

    /// <summary>Milliseconds since 1970-01-01 UTC on this clock.</summary>
    public long NowMilliseconds
    {
        get
        {
            Look();
            return latest;
        }
    }

    /// <summary>The same instant as a date.</summary>
    public DateTimeOffset Now => DateTimeOffset.FromUnixTimeMilliseconds(NowMilliseconds);

    private void Look()
    {
        long reading = Math.Min(wall.UtcNow.ToUnixTimeMilliseconds() + correction, LatestReadable);
        if (reading < latest)
        {
            Log.Info($"The wall clock went back {(latest - reading) / (double)MillisecondsPerSecond:F1} s.");
            correction += latest - reading;
        }
        else
        {
            latest = reading;
        }
    }

    // A reading past the clock's last second, or a correction that would take the wall clock past it, was not written by
    // the game and is read as none: it is damage, not a set-back that the clock has seen.
    private static long Stored(Preferences store, string key, long most)
    {
        long value = store.GetLong(key);
        if (value >= 0 && value <= most)
            return value;

        Log.Warning($"The stored {key} of {value} cannot have been written by this clock, and is read as none.");
        return 0;
    }

    private void Remember(Preferences store)
    {
        Look();
        store.SetLong(LatestSecondKey, (latest + MillisecondsPerSecond - 1) / MillisecondsPerSecond);
        store.SetLong(CorrectionKey, correction);
    }
}
