using System.Diagnostics;

namespace Quenbrook.Desktop.Loop;

/// <summary>Notes in the log when each scene was first drawn and, when it ends, how smoothly it ran.</summary>
internal sealed class FrameLog(App app)
{
    /// <summary>A scene's loading is caught up behind its curtain, and is not counted against it.</summary>
    private const int CurtainSteps = Clock.StepsPerSecond / 2;

    private string? sceneName;
    private long countsFrom;
    private long lastStep;
    private long frames;
    private long steps;
    private long stutters;

    public void SceneShown()
    {
        Summarise();
        (sceneName, countsFrom) = (app.Stage.SceneName, app.Clock.Frame + CurtainSteps);
        (frames, steps, stutters) = (0, 0, 0);

        using var process = Process.GetCurrentProcess();
        Log.Info($"{sceneName} is shown {(long)(DateTime.Now - process.StartTime).TotalMilliseconds} ms after the launch");
    }

    /// <summary>A frame that comes two or more steps later than intended is a stutter.</summary>
    public void FrameShown(int intendedSteps)
    {
        if (lastStep >= countsFrom)
        {
            var gap = app.Clock.Frame - lastStep;
            (frames, steps, stutters) = (frames + 1, steps + gap, stutters + (gap >= intendedSteps + 2 ? 1 : 0));
        }

        lastStep = app.Clock.Frame;
    }

    public void Summarise()
    {
        if (sceneName is null || steps == 0)
            return;

        var rate = (double)Clock.StepsPerSecond * frames / steps;
        Log.Info(FormattableString.Invariant($"{sceneName} ran at {rate:0.0} frames a second with {stutters} stutters"));
    }
}
