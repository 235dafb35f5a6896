namespace Quenbrook.Playtest.Tour;

/// <summary>Photographs every screen of the game.</summary>
public static class ScreenTour
{
    /// <param name="only">Walks just the legs whose class name contains this.</param>
    public static void Run(string directory, string only = "")
    {
        var legs = typeof(ScreenTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Select(Activator.CreateInstance)
            .OfType<ITourLeg>();
        Directory.CreateDirectory(directory);
        Parallel.ForEach(legs, leg => leg.Walk(new Album(directory)));
    }
}
