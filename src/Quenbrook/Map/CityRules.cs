/*
 * Sorts cities by number and unlock record: those above 90 are events, and locked ones from 2 to
 * 90 count as coming soon. StateOf reports both as EVENT, before it looks at the player's level.
 */
using Quenbrook.Balancing;
using static Quenbrook.Map.Places.City;

namespace Quenbrook.Map;

/// <summary>Decides a city's state from the map record and the player's level.</summary>
public static class CityRules
{
    private const int LastRegularCity = 90;

    public static bool IsEvent(int cityId) => cityId > LastRegularCity;

    public static bool IsComingSoon(int cityId) => cityId > 1 && !IsEvent(cityId) && !MapSaveManager.IsCityUnlocked(cityId);

    public static CITY_STATE StateOf(int cityId, int playerLevel)
    {
        if (IsEvent(cityId) || IsComingSoon(cityId))
            return CITY_STATE.EVENT;

        if (MapSaveManager.IsCityUnlocked(cityId))
            return CITY_STATE.ENABLED;

        // Only a locked city numbered 1 or lower gets this far; reaching the needed level exactly
        // makes it AVAILABLE.
        return playerLevel < MapConfig.LevelNeededToUnlockCity(cityId) ? CITY_STATE.LOCKED : CITY_STATE.AVAILABLE;
    }
}
