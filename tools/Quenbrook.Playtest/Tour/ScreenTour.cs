namespace Quenbrook.Playtest.Tour;

/// <summary>Photographs every screen of the game.</summary>
public static class ScreenTour
{
    /// <summary>Answers the exit code: 0, or 2 when <paramref name="only"/> names no leg, and then writes no folder.</summary>
    /// <param name="only">Walks just the legs whose class name contains this.</param>
    public static int Run(string directory, TextWriter output, string only = "")
    {
        var legs = typeof(ScreenTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Select(Activator.CreateInstance)
            .OfType<ITourLeg>()
            .ToList();
        if (legs.Count == 0)
        {
            // A mistyped name would otherwise pass, having photographed nothing.
            output.WriteLine($"No leg's name contains \"{only}\".");
            return 2;
        }

        Directory.CreateDirectory(directory);
        Parallel.ForEach(legs, leg => leg.Walk(new Album(directory)));
        return 0;
    }
}
