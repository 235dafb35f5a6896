using Microsoft.Extensions.Logging;
using Quenbrook.Desktop.Devices;
using Quenbrook.Desktop.Display;
using Quenbrook.Desktop.Loop;
using Quenbrook.LocalServices;
using SkiaSharp;

namespace Quenbrook.Desktop;

/// <summary>Puts the window, the devices and the game together, and plays until the game is closed.</summary>
internal static class DesktopHost
{
    private const string IconPath = "Sprites/splash/icon";
    private const int IconPixels = 128;

    public static void Run(LaunchOptions options, LaunchSettings settings, ILogger log)
    {
        // The first picture takes long, because the SVG reader has to start up. It does so while the window opens.
        var icon = Task.Run(DrawIcon);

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
        using (var pixels = icon.Result)
            screen.Window.SetIcon(pixels);
        using var loop = new GameLoop(app, screen, clock);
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

    private static SKBitmap DrawIcon()
    {
        var pictures = new SpriteLibrary(new ResourceLibrary(typeof(QuenbrookGame).Assembly));
        return Renderer.ToBitmap(pictures.Find(IconPath) ?? throw new FileNotFoundException(IconPath), IconPixels);
    }
}
