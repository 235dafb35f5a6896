using System.Diagnostics;

namespace Quenbrook.Desktop.Loop;

/// <summary>
/// Notes in the log when each scene was first drawn and, when it ends, how smoothly it ran and how many seconds of play
/// each real second brought, which must be one whatever the display and the window's size.
/// </summary>
internal sealed class FrameLog
{
    /// <summary>A scene's loading is caught up behind its curtain, and is not counted against it.</summary>
    private const int CurtainSteps = Clock.StepsPerSecond / 2;

    private readonly App app;
    private string? sceneName;
    private long countsFrom;
    private long lastStep;
    private long lastFrameAt;
    private bool hasResumed;
    private long frames;
    private long steps;
    private long stutters;
    private TimeSpan realTime;

    public FrameLog(App app)
    {
        this.app = app;

        // The frame after a pause comes long after the one before it, and plays only one step.
        app.PauseChanged += paused => hasResumed |= !paused;
    }

    public void SceneShown()
    {
        Summarise();
        (sceneName, countsFrom) = (app.Stage.SceneName, app.Clock.Frame + CurtainSteps);
        (frames, steps, stutters, realTime) = (0, 0, 0, TimeSpan.Zero);

        using var process = Process.GetCurrentProcess();
        Log.Info($"{sceneName} is shown {(long)(DateTime.Now - process.StartTime).TotalMilliseconds} ms after the launch");
    }

    /// <summary>A frame that comes two or more steps later than intended is a stutter.</summary>
    public void FrameShown(int intendedSteps)
    {
        var now = Stopwatch.GetTimestamp();
        var sinceLastFrame = Stopwatch.GetElapsedTime(lastFrameAt, now);

        // A machine that slept in the middle of a frame draws that frame late, and the pacer pauses only after it.
        if (lastStep >= countsFrom && !hasResumed && sinceLastFrame <= Pacer.LongestCatchUp)
        {
            var gap = app.Clock.Frame - lastStep;
            (frames, steps, stutters) = (frames + 1, steps + gap, stutters + (gap >= intendedSteps + 2 ? 1 : 0));
            realTime += sinceLastFrame;
        }

        (lastStep, lastFrameAt, hasResumed) = (app.Clock.Frame, now, false);
    }

    public void Summarise()
    {
        if (sceneName is null || steps == 0)
            return;

        var rate = (double)Clock.StepsPerSecond * frames / steps;
        var speed = steps * Clock.StepSeconds / realTime.TotalSeconds;
        Log.Info(FormattableString.Invariant(
            $"{sceneName} ran at {rate:0.0} frames a second with {stutters} stutters, playing {speed:0.00} s a second"));
    }
}
