/*
 * Alternates between pumping events and playing frames, with the pacer telling how long remains
 * until the next frame is due. PlayFrame can also be called before Run, to have a picture ready
 * early. The caller owns the app and the screen; only the renderer is disposed here.
 */
using Quenbrook.Desktop.Display;

namespace Quenbrook.Desktop.Loop;

/// <summary>Waits for input or the next step, advances the game, draws it, and so on until it is closed.</summary>
internal sealed class GameLoop(App app, IScreen screen, FrameClock clock) : IDisposable
{
    private const int StepsPerUnattendedFrame = 3;

    private readonly EventPump events = new(app, screen.Window);
    private readonly Pacer pacer = new(app, clock, TimeProvider.System);
    private readonly Renderer renderer = new();
    private readonly FrameLog frameLog = new(app);

    private int StepsPerFrame => screen.Window.IsAttended ? 1 : StepsPerUnattendedFrame;

    public void Run()
    {
        while (!app.WantsToQuit)
        {
            // A minimised window draws nothing and sleeps until an event arrives; the state is
            // then checked again.
            if (screen.Window.IsMinimised)
            {
                app.SetPaused(true);
                events.Pump(Timeout.InfiniteTimeSpan);
                continue;
            }

            var untilFrame = pacer.TimeUntil(StepsPerFrame);
            events.Pump(untilFrame > TimeSpan.Zero ? untilFrame : TimeSpan.Zero);
            // This tests the time measured before the pump. After a wait, whether an event or the
            // timeout ended it, the loop measures again and draws only once nothing remains.
            if (untilFrame <= TimeSpan.Zero)
                PlayFrame();
        }

        frameLog.Summarise();
    }

    public void Dispose() => renderer.Dispose();

    public void PlayFrame()
    {
        var sceneBefore = app.Stage.Scene;
        // Read once, so that the stage's height, the surface and the drawing agree within the
        // frame.
        var viewport = screen.Window.Viewport;
        app.Stage.Height = viewport.CanvasHeight;
        pacer.Advance();
        renderer.Draw(app.Stage, screen.BeginFrame(viewport), viewport);
        screen.Present();
        frameLog.FrameShown(StepsPerFrame);
        if (app.Stage.Scene == sceneBefore)
            return;

        // Comes after FrameShown, so the old scene's summary is written before the counters
        // restart.
        frameLog.SceneShown();

        // A new scene starts behind its curtain, where the pause is not seen.
        if (sceneBefore is not null)
            SpareMemory.Return();
    }
}
