namespace Quenbrook.Balancing;

/// <summary>What it takes to open a zone or a city on the world map. Both are numbered from 1.</summary>
public static class MapConfig
{
    public const int CITY_UNLOCK_LEVEL_FACTOR = 350;
    public const int CITY_UNLOCK_LINE_FACTOR = CITY_UNLOCK_LEVEL_FACTOR / 5;
    public const int DEALZONE_PER_CITY = 4;

    /// <summary>The player levels between one zone and the next. Start-up may replace it with the remote value.</summary>
    public static int ZONE_UNLOCK_LEVEL_FACTOR
    {
        get => App.Current.Shared<State>().LevelsPerZone;
        set => App.Current.Shared<State>().LevelsPerZone = value;
    }

    /// <summary>The same distance counted in lines, of which one unlocks every five levels.</summary>
    public static int ZONE_UNLOCK_LINE_FACTOR => ZONE_UNLOCK_LEVEL_FACTOR / 5;

    public static int LevelNeededToUnlockCity(int city) => CITY_UNLOCK_LEVEL_FACTOR * (city - 1);

    public static int LevelNeededToUnlockZone(int city, int zone) =>
        (zone - 1) * ZONE_UNLOCK_LEVEL_FACTOR + LevelNeededToUnlockCity(city);

    /// <summary>A zone costs as much as its own second line, in every city.</summary>
    public static double GetZonePrice(int city, int zone) =>
        PricesConfig.GetLinePrice(0, ZONE_UNLOCK_LINE_FACTOR * (zone - 1) + 1);

    private sealed class State
    {
        public int LevelsPerZone = 100;
    }
}
