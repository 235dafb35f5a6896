/*
 * Photographs the production floor at several stages of progress. For each zone Walk takes an
 * early and a midway save through Visit, which launches, settles and shoots once, and then a full
 * floor at two scroll positions in one game. A last visit shows the midway floor with the new
 * drones switched off.
 */
namespace Quenbrook.Playtest.Tour;

/// <summary>The production floor of every zone, early, midway and full.</summary>
public sealed class FloorLeg : ITourLeg
{
    private const int Zones = 4;

    private static readonly SaveBuilder Early = new() { Level = 4, Money = 900, LineLevel = 7, HouseLevel = 5 };

    /// <summary>
    /// MotionLeg launches this save too and reads its level, so a change here alters its pictures
    /// as well.
    /// </summary>
    internal static readonly SaveBuilder Midway = new()
    {
        Level = 22,
        Money = 2.7e7,
        Gems = 530,
        Lines = 4,
        LineLevel = 120,
        LevelsLostPerLine = 37,
        HouseLevel = 60,
        Automated = true,
    };

    public void Walk(Album album)
    {
        for (int zone = 1; zone <= Zones; zone++)
        {
            // Each zone starts 50 levels after the one before: zone 3 adds 100, so its early save
            // has level 104 and its midway save 122.
            int levelsBefore = 50 * (zone - 1);
            Visit(album, $"zone{zone}-1-early", Early with { Zone = zone, Level = Early.Level + levelsBefore });
            Visit(album, $"zone{zone}-2-midway", Midway with { Zone = zone, Level = Midway.Level + levelsBefore });

            using var game = (SaveBuilder.FullFloor with { Zone = zone, LevelsLostPerLine = 26, Money = 1e40 }).Launch();
            game.Wheel(22);
            album.Take(game, $"floor-zone{zone}-3-full", settleSeconds: 6);
            game.Wheel(100);
            album.Take(game, $"floor-zone{zone}-4-bottom");
        }

        Visit(album, "legacy-drones", Midway, new DriverOptions().WithConfig("NewDroneEnabled", false));
    }

    private static void Visit(Album album, string name, SaveBuilder save, DriverOptions? options = null)
    {
        using var game = save.Launch(options);
        album.Take(game, "floor-" + name, settleSeconds: 24);
    }
}
