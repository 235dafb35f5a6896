using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Quenbrook.Platform.Sound;
using Quenbrook.Platform.Storage;
using Quenbrook.Platform.Web;

namespace Quenbrook.Platform;

/// <summary>One running game: it owns all state, and its host advances it step by step.</summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly MainThread mainThread;
    private readonly DataFolderLock folderLock;

    public App(AppOptions options)
    {
        MakeCurrent();
        Logger = options.Logger;
        Device = options.Device;
        Clock = new Clock(options.WallClock);
        Random = new Dice(options.Seed);
        Resources = new ResourceLibrary(options.Resources);
        folderLock = options.FolderLock ?? new DataFolderLock(options.DataDirectory);
        Files = new DataFolder(options.DataDirectory, folderLock);
        Preferences = new Preferences(Files);
        SteadyClock = new SteadyClock(this);
        Web = new WebAccess(this);
        Sprites = options.Sprites ?? new SpriteLibrary(Resources);
        Stage = new Stage(Clock);
        Input = new PlayerInput(Stage, Device);
        mainThread = new MainThread(Clock);
    }

    /// <summary>Raised in every step, for services that have no node to update them.</summary>
    public event Action? Stepped;

    /// <summary>Raised with true when the app is paused and with false when it resumes.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised when the app is shut down cleanly, before the last write.</summary>
    public event Action? Quitting;

    /// <summary>The app that the calling code runs in. This is the only ambient state.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No app is running.");

    /// <summary>Game time and the wall clock, which the player may set back.</summary>
    public Clock Clock { get; }

    /// <summary>The clock for every time that is stored or paid, which never runs back.</summary>
    public SteadyClock SteadyClock { get; }

    public Dice Random { get; }

    public IDevice Device { get; }

    public ResourceLibrary Resources { get; }

    public SpriteLibrary Sprites { get; }

    public Stage Stage { get; }

    public PlayerInput Input { get; }

    public DataFolder Files { get; }

    public Preferences Preferences { get; }

    public WebAccess Web { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>Short messages that the player must see, such as a failed purchase. The game shows them in turn.</summary>
    public ConcurrentQueue<string> Notices { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Whether the game has asked its host to shut it down.</summary>
    public bool WantsToQuit { get; private set; }

    internal ILogger Logger { get; }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Completes after that many seconds of play, whatever the time scale. Await it on the main thread.</summary>
    public Task Delay(double seconds) => mainThread.Delay(seconds);

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step() => Run(static app =>
    {
        app.Clock.Advance();
        app.Input.Step();
        app.mainThread.RunDueWork();
        app.Stepped?.Invoke();
        app.Stage.Step();
        app.Preferences.WriteIfDue(app.Clock.RealTime);
        app.Files.KeepLockIfDue(app.Clock.RealTime);
    });

    public void SetPaused(bool paused) => Run(_ =>
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Mixer.Paused = paused;
        PauseChanged?.Invoke(paused);
        Stage.TellPauseChanged(paused);
        if (paused)
            Preferences.WriteNow();
    });

    /// <summary>Ends the game cleanly and waits for the disk.</summary>
    public void Shutdown()
    {
        Run(static app =>
        {
            app.Quitting?.Invoke();
            app.Stage.EndAll();
            app.Preferences.WriteNow();
        });
        Dispose();
    }

    /// <summary>Drops the game as it is, with no further write, and lets go of its data folder.</summary>
    public void Dispose()
    {
        Preferences.Close();
        Web.Dispose();
        folderLock.Dispose();
    }

    /// <summary>
    /// Runs game code as a part of this app. An exception may leave the store half changed, so nothing is written after one.
    /// </summary>
    public void Run(Action<App> work)
    {
        MakeCurrent();
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            work(this);
        }
        catch (Exception exception)
        {
            Log.Error("Unexpected exception", exception);
            Preferences.Close();
            throw;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }
}
