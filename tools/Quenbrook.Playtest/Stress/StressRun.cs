using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quenbrook.Playtest.Stress;

/// <summary>The trials at full size, one line of figures for each. The tests run small versions of the same trials.</summary>
public static class StressRun
{
    private const int MonkeySeeds = 24;
    private const int InputsPerSeed = 42_000;
    private const int DamageBatches = 10;
    private const int SavesPerBatch = 100;

    /// <summary>Answers the exit code: 0, 1 when a trial failed, or 2 when <paramref name="only"/> names none.</summary>
    public static int Run(string only, int jobs, TextWriter output)
    {
        Trial[] sideBySide =
        [
            new("bot current", () => Playthrough.FromNothing(legacyBalancing: false, seconds: 7200, level: 10)),
            new("bot legacy", () => Playthrough.FromNothing(legacyBalancing: true, seconds: 7200, level: 10)),
            new("bot zone 2", () => Playthrough.IntoZoneTwo(new DriverOptions(), maxSeconds: 24 * 3600)),
            new("bot max", Playthrough.ToTheTop),
            .. from seed in Enumerable.Range(1, MonkeySeeds)
               select new Trial($"monkey {seed:00}", () => Rampage.Run(seed, InputsPerSeed)),
            .. from batch in Enumerable.Range(1, DamageBatches)
               select new Trial($"damage {batch:00}", () => DamagedSaves.Run(batch, SavesPerBatch)),
            new("leaks round trips", () => Leaks.RoundTrips(50)),
        ];
        // The heap is shared by the whole process, so this one is measured alone.
        Trial[] alone = [new("leaks full floor", () => Leaks.Soak(minutes: 24 * 60, checksHeap: true))];

        var chosenGroups = new[] { sideBySide, alone }.Select(trials => Chosen(trials, only)).ToList();
        if (chosenGroups.All(chosen => chosen.Length == 0))
        {
            // A mistyped name would otherwise pass, having tried nothing.
            output.WriteLine($"No trial's name contains \"{only}\".");
            return 2;
        }

        int failures = 0;
        foreach (var chosen in chosenGroups)
        {
            var oneAtATime = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
            failures += oneAtATime.AsParallel().WithDegreeOfParallelism(jobs).Count(trial => !Passes(trial, output));
        }

        output.WriteLine($"failures: {failures}");
        return failures == 0 ? 0 : 1;
    }

    private static Trial[] Chosen(Trial[] trials, string only) =>
        Array.FindAll(trials, trial => trial.Name.Contains(only, StringComparison.Ordinal));

    private static bool Passes(Trial trial, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            output.WriteLine($"{trial.Name}: {trial.Run()} ({watch.Elapsed.TotalSeconds:0} s)");
            return true;
        }
        catch (Exception exception)
        {
            output.WriteLine($"{trial.Name}: FAILED {exception}");
            return false;
        }
    }

    /// <summary>A run that throws when the game fails it, and otherwise answers its figures.</summary>
    private sealed record Trial(string Name, Func<string> Run);
}
