namespace Quenbrook.Desktop.Loop;

/// <summary>Turns real time into fixed steps, so that the game runs at one speed whatever the display does.</summary>
internal sealed class Pacer(App app, FrameClock clock, TimeProvider system)
{
    /// <summary>A shorter gap between two frames is caught up in steps; a longer one was a pause.</summary>
    internal static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(5);

    private long lastFrame = system.GetTimestamp();
    private double secondsOwed = Clock.StepSeconds;

    /// <summary>How long it is until that many steps are due.</summary>
    public TimeSpan TimeUntil(int steps) =>
        TimeSpan.FromSeconds(steps * Clock.StepSeconds - secondsOwed) - system.GetElapsedTime(lastFrame);

    /// <summary>Resumes the game if it is paused, and runs the steps that are due.</summary>
    public void Advance()
    {
        var now = system.GetTimestamp();
        var elapsed = system.GetElapsedTime(lastFrame, now);
        lastFrame = now;

        // On some systems the steady timer sleeps with the machine, and only the wall clock shows the gap.
        var lag = clock.Lag;
        if (elapsed > LongestCatchUp || lag > LongestCatchUp)
            app.SetPaused(true);
        clock.MoveOn(lag);

        if (app.IsPaused)
        {
            app.SetPaused(false);
            secondsOwed = Clock.StepSeconds;
        }
        else
        {
            secondsOwed += elapsed.TotalSeconds;
        }

        for (; secondsOwed >= Clock.StepSeconds && !app.WantsToQuit; secondsOwed -= Clock.StepSeconds)
            app.Step();
    }
}
