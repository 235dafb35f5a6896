using System.Diagnostics;

namespace Quenbrook.Playtest.Benchmark;

/// <summary>Stopwatch work that stays meaningful on a machine that is doing other things too.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int rounds, Func<double> measure) => Median(Enumerable.Range(0, rounds).Select(_ => measure()));

    /// <summary>Takes the two measurements in turns, so that a busy moment hits both alike.</summary>
    public static (double First, double Second) Medians(int rounds, Func<double> first, Func<double> second)
    {
        var pairs = Enumerable.Range(0, rounds).Select(_ => (First: first(), Second: second())).ToList();
        return (Median(pairs.Select(pair => pair.First)), Median(pairs.Select(pair => pair.Second)));
    }

    private static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
