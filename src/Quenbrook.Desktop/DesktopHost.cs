using Microsoft.Extensions.Logging;
using Quenbrook.Desktop.Devices;
using Quenbrook.Desktop.Display;
using Quenbrook.Desktop.Loop;
using Quenbrook.LocalServices;

namespace Quenbrook.Desktop;

/// <summary>Puts the window, the devices and the game together, and plays until the game is closed.</summary>
internal static class DesktopHost
{
    public static void Run(LaunchOptions options, LaunchSettings settings, ILogger log)
    {
        using var video = new VideoSystem();
        using var signals = new QuitSignals();
        using var screen = video.OpenScreen(options.Software, log);
        log.LogInformation("{Game} {Version} starts on {Screen}", QuenbrookGame.Name, QuenbrookGame.Version, screen.GetType().Name);

        var clock = new FrameClock(TimeProvider.System);
        var appOptions = new AppOptions
        {
            DataDirectory = options.DataDirectory,
            Device = new DesktopDevice(screen.Window, settings),
            WallClock = clock,
            Logger = log,
        };

        // An exception skips the shutdown and merely drops the game, so nothing half changed is saved.
        using var app = GameLauncher.Assemble(appOptions, settings);
        app.Run(QuenbrookGame.Start);
        using var loop = new GameLoop(app, screen, clock);
        if (app.Sprites.Load("Sprites/splash/icon") is { } icon)
            screen.Window.SetIcon(icon);
        screen.Window.Show();
        loop.PlayFrame();
        _ = app.Sprites.PrepareAll();

        // Opening an audio device can be slow, so it comes after the first frame.
        using var audio = new AudioOutput(app.Mixer);
        audio.SetPaused(false);
        app.PauseChanged += audio.SetPaused;

        loop.Run();
        app.Shutdown();
    }
}
