using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest;

// The player's eyes.
public sealed partial class Driver
{
    private const double DefaultPatience = 30;

    private Renderer? renderer;

    public Screen Screen => new(App.Stage);

    /// <summary>What has the player's attention: the top sheet, or else the top popup, or else the scene.</summary>
    public Node? Foremost =>
        App.Stage.Overlay.Children.LastOrDefault(node => node is IBackKeyTarget)
        ?? App.Find<PopupManager>()?.Top
        ?? App.Stage.Scene;

    public bool Shows(string text) => Screen.Shows(text);

    public void Expect(string text)
    {
        if (!Shows(text))
            throw Failure($"\"{text}\" is not on the screen.");
    }

    /// <summary>Runs until the text is visible.</summary>
    public void Until(string text, double maxSeconds = DefaultPatience)
    {
        if (!RunsUntil(() => Shows(text), maxSeconds))
            throw Failure($"\"{text}\" did not appear within {maxSeconds} s.");
    }

    public void Until(Func<bool> condition, double maxSeconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!RunsUntil(condition, maxSeconds))
            throw Failure($"{description} did not hold within {maxSeconds} s.");
    }

    /// <summary>The node of that kind that is drawn last, on the screen or not.</summary>
    public T Find<T>() where T : Node =>
        App.Stage.Root.Subtree().OfType<T>().LastOrDefault(node => !node.IsDestroyed)
        ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Writes a PNG of the screen, by default at half the canvas size as a laptop shows it.</summary>
    public void Shot(string path, Viewport? viewport = null)
    {
        var area = viewport ?? new Viewport((int)Stage.Width / 2, (int)App.Stage.Height / 2);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        Run(() => File.WriteAllBytes(path, (renderer ??= new Renderer()).ToPng(App.Stage, area)));
    }

    public PlaytestException Failure(string reason) => new($"{reason} The screen shows:\n{Screen.Describe()}") { ShowsScreen = true };
}
