using System.Globalization;
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game;
using SkiaSharp;

namespace Quenbrook.Playtest.Benchmark;

/// <summary>Measures the game on the full floor and prints one <c>name: value</c> a line. The README explains each figure.</summary>
public sealed class Bench(TextWriter output)
{
    private const int Zones = 4;
    private const int DrawRounds = 200;
    private const int FewLines = 5;
    private const string ReferencePicture = "Sprites/lines/heads/green_kush";

    // Scrolled this far, the view ends with the fifth line, so it shows the same on a small floor and on a full one.
    private const float FewLinesScroll = 560;

    /// <summary>Leaves the full floor's save in a data folder, for measuring the real window.</summary>
    public static void WriteSave(string directory)
    {
        var options = new DriverOptions { DataDirectory = directory, Now = DateTimeOffset.UtcNow };
        using var game = BenchFloor.Save(BenchFloor.FullLines).Launch(options);
        game.App.Shutdown();
    }

    public void Run()
    {
        // Loading comes first, while none of the floor's code has been compiled: that is how a player meets it.
        MeasureLoading();
        MeasureZoneTables();

        using var surface = SKSurface.Create(new SKImageInfo(BenchFloor.Window.PixelWidth, BenchFloor.Window.PixelHeight));
        using var full = new BenchFloor(BenchFloor.FullLines, surface);
        var busiest = FindBusiestView(full);
        MeasureSimulation(full, busiest);
        MeasureAgainstReference(full, busiest, surface);
        MeasureAgainstFewLines(full, surface);
        MeasureAllocation(full, busiest);
        MeasureFrenzy(full, busiest);
        MeasureEngine(full);
    }

    private static float FindBusiestView(BenchFloor floor)
    {
        // Every line is in some view, and the surface, which is unlike the rest, is looked at in finer steps.
        float[] offsets = [0, 200, 400, 600, 800, .. Enumerable.Range(1, 8).Select(i => floor.DeepestScroll * i / 8)];
        var times = offsets.ToDictionary(offset => offset, _ => double.MaxValue);
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var offset in offsets)
            {
                floor.ScrollTo(offset);
                times[offset] = Math.Min(times[offset], Timing.Median(15, floor.TimeNextFrame));
            }
        }

        return offsets.MaxBy(offset => times[offset]);
    }

    // All threads count, so the snapshots that a worker writes meanwhile are included.
    private static double BytesPerCall(Action work)
    {
        const int Calls = 20 * Clock.StepsPerSecond;
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < Calls; i++)
            work();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Calls;
    }

    private void MeasureLoading()
    {
        // The step in which the splash ends is the one that builds the floor and restores the save.
        using var game = new Driver(BenchFloor.Save(BenchFloor.FullLines).Into(new DriverOptions()));
        var lastStep = 0.0;
        while (game.App.Find<GameManager>() is null)
            lastStep = Timing.Milliseconds(game.Step);
        Print("scene_load_ms", lastStep);
    }

    private void MeasureZoneTables()
    {
        using var game = Driver.WithoutScene();
        Print("zone_tables_ms", Enumerable.Range(1, Zones).Max(zone =>
        {
            using var engine = new Tamberlane(AttributeConfig.Classes);
            return Timing.Milliseconds(() => ZoneTables.Load(engine, zone));
        }));
    }

    private void MeasureSimulation(BenchFloor floor, float busiest)
    {
        const int Minutes = 5;
        floor.ScrollTo(busiest);
        var store = floor.Game.App.Preferences;
        var snapshotsBefore = store.SnapshotCount;
        Print("realtime_factor", Minutes * 60_000 / Timing.Milliseconds(() => floor.Game.Wait(Minutes * 60)));
        Print("store_writes_per_minute", (store.SnapshotCount - snapshotsBefore) / (double)Minutes);
    }

    private void MeasureAgainstReference(BenchFloor floor, float busiest, SKSurface surface)
    {
        floor.ScrollTo(busiest);
        var picture = floor.Game.App.Sprites.Find(ReferencePicture) ?? throw new FileNotFoundException(ReferencePicture);
        using var reference = new ReferenceFrame(picture);
        var (game, yardstick) = Timing.Medians(
            DrawRounds, floor.TimeNextFrame, () => Timing.Milliseconds(() => reference.Draw(surface.Canvas, BenchFloor.Window)));
        Print("busiest_view_scroll", busiest);
        Print("draw_ms", game);
        Print("reference_ms", yardstick);
        Print("draw_vs_reference", game / yardstick);
    }

    private void MeasureAgainstFewLines(BenchFloor full, SKSurface surface)
    {
        using var few = new BenchFloor(FewLines, surface);
        few.ScrollTo(FewLinesScroll);
        full.ScrollTo(FewLinesScroll);
        var (withAll, withFew) = Timing.Medians(DrawRounds, full.TimeNextFrame, few.TimeNextFrame);
        Print("draw_30_vs_5_lines", withAll / withFew);
    }

    private void MeasureAllocation(BenchFloor floor, float busiest)
    {
        // The surface draws less than the caves but has more labels that count, so the worse of the two is reported.
        Print("bytes_per_frame", new[] { 0, busiest }.Max(offset =>
        {
            floor.ScrollTo(offset);
            return BytesPerCall(floor.PlayFrame);
        }));
    }

    private void MeasureFrenzy(BenchFloor floor, float busiest)
    {
        floor.ScrollTo(busiest);
        floor.Game.StartBonus(TimedBonus.Frenzy);
        floor.Game.Wait(2);
        var blur = floor.Game.Find<Blur>();
        var (blurred, sharp) = Timing.Medians(DrawRounds / 4, () => TimeWithBlur(true), () => TimeWithBlur(false));
        Print("frenzy_draw_ms", blurred);
        Print("frenzy_blur_ms", blurred - sharp);

        double TimeWithBlur(bool shown)
        {
            blur.Visible = shown;
            return floor.TimeNextFrame();
        }
    }

    // Last, because it runs the engine ahead of the floor. With no one listening, only the engine's own work is counted.
    private void MeasureEngine(BenchFloor floor) => floor.Game.Run(() =>
    {
        var engine = floor.Game.Floor.tamberlane;
        (engine.callbackHandler.ProductionCallbacks, engine.callbackHandler.BonusCallbacks) = (null, null);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Clock.StepsPerSecond * 5; i++)
            engine.Update(Clock.StepSeconds);
        Print("engine_bytes_per_update", (GC.GetAllocatedBytesForCurrentThread() - before) / (Clock.StepsPerSecond * 5.0));
    });

    private void Print(string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
