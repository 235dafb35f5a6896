using Quenbrook.Desktop.Display;

namespace Quenbrook.Desktop.Loop;

/// <summary>Waits for input or the next step, advances the game, draws it, and so on until it is closed.</summary>
internal sealed class GameLoop(App app, IScreen screen, FrameClock clock) : IDisposable
{
    private const int StepsPerUnattendedFrame = 3;

    private readonly EventPump events = new(app, screen.Window);
    private readonly Pacer pacer = new(app, clock, TimeProvider.System);

    public void ShowFirstFrame()
    {
        screen.Window.Show();
        PlayFrame();
    }

    public void Run()
    {
        while (!app.WantsToQuit)
        {
            if (screen.Window.IsMinimised)
            {
                app.SetPaused(true);
                events.Pump(Timeout.InfiniteTimeSpan);
                continue;
            }

            var untilFrame = pacer.TimeUntil(screen.Window.IsAttended ? 1 : StepsPerUnattendedFrame);
            events.Pump(untilFrame > TimeSpan.Zero ? untilFrame : TimeSpan.Zero);
            if (untilFrame <= TimeSpan.Zero)
                PlayFrame();
        }
    }

    public void Dispose()
    {
    }

    private void PlayFrame()
    {
        pacer.Advance();
        var size = screen.Window.PixelSize;
        // PENDING(Renderer): draw the game, and the window icon
        screen.BeginFrame(size).Clear(SkiaSharp.SKColors.Indigo);
        screen.Present();
    }
}
