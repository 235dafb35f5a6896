using Quenbrook.Audio;
using Quenbrook.LocalServices;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Playtest;

/// <summary>Runs the real game with no window and a fake clock, as fast as it can.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly DriverOptions options;
    private int launches;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        DataDirectory = this.options.DataDirectory ?? Directory.CreateTempSubdirectory("quenbrook-").FullName;
        WallClock = new FakeWallClock(this.options.Now, this.options.TimeZone);
        Device = new FakeDevice { IsOnline = this.options.Settings.Local.Online };
        Log = new RecentLog(this.options.WritesLogFile ? new LogFile(DataDirectory, WallClock) : null);
        App = Launch();
    }

    /// <summary>The running game, which is also <see cref="App.Current"/> for the caller.</summary>
    public App App { get; private set; }

    public string DataDirectory { get; }

    public FakeWallClock WallClock { get; }

    public FakeDevice Device { get; }

    public RecentLog Log { get; }

    /// <summary>Raised after every step, for a test that watches each frame.</summary>
    public event Action? Stepped;

    /// <summary>The game's rules and services with no scene running.</summary>
    public static Driver WithoutScene(DriverOptions? options = null) => new((options ?? new()) with { Start = _ => { } });

    /// <summary>One piece of the game as the only scene.</summary>
    public static Driver Showing(Func<Node> buildScene, DriverOptions? options = null)
    {
        var game = WithoutScene(options);
        game.App.Stage.Register(int.MaxValue, nameof(Showing), buildScene);
        game.App.Stage.Load(nameof(Showing));
        game.Step();
        return game;
    }

    /// <summary>Calls into the game as a step would. Needed for anything that awaits.</summary>
    public void Run(Action work) => App.Run(_ => work());

    public void Step()
    {
        if (App.Web.IsWaitingForNetwork)
            Thread.Sleep(TimeSpan.FromSeconds(Clock.StepSeconds));

        WallClock.Move(Clock.StepSeconds);
        App.Step();
        if (App.Sprites.Missing.Count > 0)
            throw new PlaytestException($"The game asked for missing pictures: {string.Join(", ", App.Sprites.Missing)}");
        if (App.Find<AudioManager>()?.Missing is { Count: > 0 } sounds)
            throw new PlaytestException($"The game asked for missing sounds: {string.Join(", ", sounds)}");
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var steps = (long)Math.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <summary>Runs until the condition holds; answers false when the time ran out first.</summary>
    public bool RunsUntil(Func<bool> condition, double maxSeconds)
    {
        App.MakeCurrent();
        for (var steps = maxSeconds * Clock.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Pauses the game, moves the wall clock, and resumes.</summary>
    public void Away(double seconds)
    {
        App.SetPaused(true);
        WallClock.Move(seconds);
        App.SetPaused(false);
    }

    /// <summary>Quits cleanly and starts again that much later. <paramref name="whileClosed"/> may tamper with the files.</summary>
    public void Relaunch(double seconds = 0, Action? whileClosed = null)
    {
        App.Shutdown();
        StartAgain(seconds, whileClosed);
    }

    /// <summary>Drops the game with no further write and starts again that much later.</summary>
    public void Kill(double seconds = 0, Action? whileClosed = null)
    {
        App.Dispose();
        StartAgain(seconds, whileClosed);
    }

    public void Dispose()
    {
        App.Dispose();
        renderer?.Dispose();
        if (options.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
    }

    private void StartAgain(double seconds, Action? whileClosed)
    {
        // The renderer remembers the scene it drew last, and with it the whole game that has ended.
        renderer?.Dispose();
        renderer = null;
        whileClosed?.Invoke();
        WallClock.Move(seconds);
        App = Launch();
    }

    private App Launch()
    {
        var appOptions = new AppOptions
        {
            DataDirectory = DataDirectory,
            Device = Device,
            WallClock = WallClock,
            Seed = options.Seed + launches++,
            Logger = Log,
        };
        var app = GameLauncher.Assemble(appOptions, options.Settings);
        app.Stage.Height = options.CanvasHeight;
        app.Run(options.Start);
        return app;
    }
}
