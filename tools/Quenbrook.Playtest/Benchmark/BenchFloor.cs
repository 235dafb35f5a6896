using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;
using SkiaSharp;

namespace Quenbrook.Playtest.Benchmark;

/// <summary>A running floor of automated lines at level 400, with both houses at 300, drawn frame by frame onto a surface.</summary>
internal sealed class BenchFloor : IDisposable
{
    public const int FullLines = GameConfig.LINES_PER_ZONE;

    public static readonly Viewport Window = new(540, 960);

    private const int DronesPerLine = 4;

    private readonly Renderer renderer = new();
    private readonly SKSurface surface;
    private readonly ScrollView view;

    public BenchFloor(int lines, SKSurface surface)
    {
        this.surface = surface;
        Game = Save(lines).Launch();
        view = Game.Find<ScrollView>();

        // Long enough for every drone, the elevator and the scooters to be at work.
        Game.Wait(60);
        if (Game.Floor.Subtree().OfType<DroneBase>().Count() != lines * DronesPerLine)
            throw Game.Failure($"The floor does not have {DronesPerLine} drones on each line.");
    }

    public Driver Game { get; }

    public float DeepestScroll => view.MaxOffset.Y;

    public static SaveBuilder Save(int lines) => SaveBuilder.FullFloor with { Lines = lines, LineLevel = 400, HouseLevel = 300 };

    /// <summary>Scrolls there, and plays until what came into view has been drawn before.</summary>
    public void ScrollTo(float offset)
    {
        view.Offset = new Vector2(0, offset);
        Game.Wait(0.5);
        for (var i = 0; i < 10; i++)
            PlayFrame();
    }

    public void PlayFrame()
    {
        Game.Step();
        Draw();
    }

    /// <summary>Moves on by some steps, so that a few frames sample many poses, and times the drawing alone.</summary>
    public double TimeNextFrame()
    {
        Game.Wait(0.1);
        return Timing.Milliseconds(Draw);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Game.Dispose();
    }

    private void Draw() => renderer.Draw(Game.App.Stage, surface, Window);
}
