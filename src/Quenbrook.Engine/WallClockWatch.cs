using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine;

/// <summary>
/// Notices the wall clock being set back, in any scene, across a pause and while the game was closed, and takes the
/// bonuses' recorded times back by as much. A clock set back thereby gives no bonus more time, and brings back none that
/// had ended; a pause or a closed game across which it went back counts as no time. One set back by less than the game
/// was closed cannot be told from a shorter absence.
/// </summary>
public sealed class WallClockWatch
{
    /// <summary>The latest wall-clock second that the game has seen.</summary>
    public const string LatestSecondKey = "latest_wall_clock_second";

    private const long MillisecondsPerSecond = 1000;

    private readonly App app;
    private long latestMilliseconds;

    private WallClockWatch(App app)
    {
        this.app = app;
        latestMilliseconds = app.Preferences.GetLong(LatestSecondKey) * MillisecondsPerSecond;
        Look(remember: false);
        // A step looks before its scenes run. A pause and a quit write leave times, so they look first as well.
        app.Stepped += () => Look(remember: true);
        app.PauseChanged += _ => Look(remember: true);
        app.Quitting += () => Look(remember: true);
    }

    /// <summary>Call it once the engine's rules are in place, before any scene reads a bonus.</summary>
    public static void Start(App app) => app.Provide(new WallClockWatch(app));

    /// <param name="remember">
    /// False at launch, which is not yet a moment of play worth writing down, unless the times were moved: they and the
    /// second that they were moved from are stored together, or a relaunch would move them again.
    /// </param>
    private void Look(bool remember)
    {
        long now = app.Clock.UtcNow.ToUnixTimeMilliseconds();

        // The records keep whole seconds; what is left over of a set-back waits for the next one.
        long setBack = (latestMilliseconds - now) / MillisecondsPerSecond;
        if (setBack > 0)
        {
            Logger.TBQDebug($"The wall clock went back {setBack} s.");
            TBQSaveManager.ShiftBonusTimes(setBack);
            latestMilliseconds -= setBack * MillisecondsPerSecond;
            remember = true;
        }

        latestMilliseconds = Math.Max(latestMilliseconds, now);
        if (remember)
            app.Preferences.SetLong(LatestSecondKey, latestMilliseconds / MillisecondsPerSecond);
    }
}
