using Microsoft.Extensions.Logging;
using Quenbrook.Desktop.Devices;
using Quenbrook.Desktop.Display;
using Quenbrook.Desktop.Loop;
using Quenbrook.LocalServices;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Desktop;

/// <summary>Puts the window, the devices and the game together, and plays until the game is closed.</summary>
internal static class DesktopHost
{
    private const string IconPath = "Sprites/splash/icon";
    private const int IconPixels = 128;

    private static readonly string[] PicturesNeededFirst =
        ["Sprites/splash", "Sprites/theme", "Sprites/worlds", "Sprites/surface", "Sprites/managers", "Sprites/lines"];

    public static void Run(LaunchOptions options, LaunchSettings settings, DataFolderLock folderLock, ILogger log)
    {
        // Reading the pictures takes longer than anything else at launch, so it begins while the window opens.
        var sprites = new SpriteLibrary(new ResourceLibrary(typeof(QuenbrookGame).Assembly));
        var preparing = sprites.PrepareAll(PicturesNeededFirst);
        var icon = Task.Run(() => Renderer.ToBitmap(sprites.Find(IconPath) ?? throw new FileNotFoundException(IconPath), IconPixels));

        using var video = new VideoSystem();
        using var signals = new QuitSignals();
        using var screen = video.OpenScreen(options.Software, log);
        log.LogInformation("{Game} {Version} starts on {Screen}", QuenbrookGame.Name, QuenbrookGame.Version, screen.GetType().Name);

        var clock = new FrameClock(TimeProvider.System);
        var appOptions = new AppOptions
        {
            DataDirectory = options.DataDirectory,
            FolderLock = folderLock,
            Device = new DesktopDevice(screen.Window, settings),
            Sprites = sprites,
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

        // Opening an audio device can be slow, so it comes after the first frame.
        using var audio = new AudioOutput(app.Mixer);
        app.PauseChanged += audio.SetPaused;
        SpareMemory.ReturnAfter(Task.WhenAll(preparing, app.Mixer.Loading));

        loop.Run();
        app.Shutdown();
    }
}
