/*
 * Keeps the map record in one shared State and stores it in the preferences under a single key.
 * Load adopts the stored record if IsSound accepts it and otherwise writes a first one. From then
 * on queries read the record in memory, and SaveSelectionOfZone and SaveUnlockingOfZone change it
 * and then call Save. The lists unlockedCities and cities are parallel: an index found in one is
 * used in the other, so both must grow together.
 */
using Quenbrook.Config;
using Quenbrook.Game;

namespace Quenbrook.Map;

/// <summary>Which cities and zones the player has unlocked, and which zone is selected. Both are numbered from 1.</summary>
public static class MapSaveManager
{
    public const string SAVE_FILE_NAME = "MapSave";

    private const string NoRecord = "null";

    private static MapSave Record
    {
        get => App.Current.Shared<State>().Record;
        set => App.Current.Shared<State>().Record = value;
    }

    public static void Init() => Load();

    public static void Load()
    {
        var preferences = App.Current.Preferences;
        // The literal text null is ruled out before the record is read. That case, a null result
        // and a record that IsSound rejects lead to a fresh save.
        if (preferences.GetString(SAVE_FILE_NAME) != NoRecord
            && preferences.GetRecord(SAVE_FILE_NAME, MapJson.Default.MapSave, IsSound) is { } stored)
        {
            Record = stored;
        }
        else
        {
            CreateNewSave();
        }

        // Without the map there is no way back from another zone. The stored selection waits for the map's return.
        if (!KVQConfiguration.Instance.MapEnabled)
            (Record.cityOfZoneSelected, Record.zoneSelected) = (1, 1);
    }

    public static void CreateNewSave()
    {
        Record = FirstRecord();
        Save();
    }

    public static void Save() => App.Current.Preferences.SetRecord(SAVE_FILE_NAME, Record, MapJson.Default.MapSave);

    public static string GetSaveFileName() => SAVE_FILE_NAME;

    public static int GetCitySelected() => Record.cityOfZoneSelected;

    public static int GetZoneSelected() => Record.zoneSelected;

    public static bool IsCityUnlocked(int cityId) => FindCity(cityId) is not null;

    /// <summary>
    /// Zone 0 counts as unlocked as soon as its city is: with city 2 in the record, (2, 0) gives
    /// true whatever its zones are.
    /// </summary>
    public static bool IsZoneUnlocked(int cityId, int dealZone) =>
        FindCity(cityId) is { } city && (dealZone == 0 || city.unlockedZones.Contains(dealZone));

    /// <summary>Every zone that the player can have visited, city by city.</summary>
    public static IEnumerable<(int City, int Zone)> UnlockedZones() =>
        Record.unlockedCities.Zip(Record.cities).SelectMany(pair => pair.Second.unlockedZones.Select(zone => (pair.First, zone)));

    public static bool IsThisZoneSelected(int cityId, int dealZone) => cityId == GetCitySelected() && dealZone == GetZoneSelected();

    public static void SaveSelectionOfZone(int cityId, int dealZone)
    {
        // Has to come before the assignment, because it passes the old selection as the place of
        // departure.
        GameManager.TrackMoveWorld(GetCitySelected(), GetZoneSelected(), cityId, dealZone);
        (Record.cityOfZoneSelected, Record.zoneSelected) = (cityId, dealZone);
        Save();
    }

    public static void SaveUnlockingOfZone(int cityId, int dealZone)
    {
        // A new city gets its entry in both lists at once, which keeps the indexes aligned. In a
        // known city a zone is added only if absent, so repeating an unlock leaves no duplicate.
        if (FindCity(cityId) is not { } city)
        {
            Record.unlockedCities.Add(cityId);
            Record.cities.Add(new CitySave { unlockedZones = [dealZone] });
        }
        else if (!city.unlockedZones.Contains(dealZone))
        {
            city.unlockedZones.Add(dealZone);
        }
        Save();
    }

    /// <summary>
    /// The null and count checks come first because the later ones index and enumerate the lists. A
    /// selected city that is not unlocked gives IndexOf -1, for which ElementAtOrDefault returns
    /// null, so the record is rejected. The layout is loaded only once the rest has passed.
    /// </summary>
    internal static bool IsSound(MapSave save) =>
        save is { unlockedCities: not null, cities: not null }
        && save.unlockedCities.Count == save.cities.Count
        && save.cities.All(city => city?.unlockedZones is not null)
        && save.cities.ElementAtOrDefault(save.unlockedCities.IndexOf(save.cityOfZoneSelected)) is { } selected
        && selected.unlockedZones.Contains(save.zoneSelected)
        && WorldMapController.Map.Load().HasPlayableZone(save.cityOfZoneSelected, save.zoneSelected);

    private static CitySave? FindCity(int cityId) =>
        Record.unlockedCities.IndexOf(cityId) is var index and >= 0 ? Record.cities[index] : null;

    /// <summary>
    /// Builds new lists on each call, so a later unlock cannot alter another first record.
    /// </summary>
    private static MapSave FirstRecord() =>
        new() { unlockedCities = [1], cities = [new CitySave { unlockedZones = [1] }], cityOfZoneSelected = 1, zoneSelected = 1 };

    /// <summary>The stored map record.</summary>
    public sealed class MapSave
    {
        public List<int> unlockedCities = [];

        /// <summary>One entry for each of <see cref="unlockedCities"/>, in the same order.</summary>
        public List<CitySave> cities = [];

        public int cityOfZoneSelected;
        public int zoneSelected;
    }

    /// <summary>The unlocked zones of one city, in the order in which they were unlocked.</summary>
    public sealed class CitySave
    {
        public List<int> unlockedZones = [];
    }

    private sealed class State
    {
        /// <summary>
        /// Gives reads made before Load a usable record, with city 1 and zone 1 open and selected.
        /// </summary>
        public MapSave Record = FirstRecord();
    }
}
