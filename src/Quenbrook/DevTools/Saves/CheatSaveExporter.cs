/*
 * Gathers the progress from the preference store into a CheatSaveState and turns it into JSON.
 * Entries are copied as the store holds them, except for the floor in play, which is taken from
 * the running game. GetGameState therefore needs a live GameManager and SaveManager. Keys that the
 * store lacks are left out.
 */
using Quenbrook.Config;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Map;
using Quenbrook.Platform.Storage;
using Quenbrook.Util;

namespace Quenbrook.DevTools.Saves;

/// <summary>Writes the running game's progress as one JSON text.</summary>
public static class CheatSaveExporter
{
    /// <summary>
    /// Passed as the default when a key is looked up, so that a missing entry can be told from one
    /// stored as an empty text, such as a settled leave time.
    /// </summary>
    private const string Absent = "none";

    private static Preferences Store => App.Current.Preferences;

    public static string GetGameState()
    {
        var game = GameManager.Instance;
        var state = new CheatSaveState
        {
            cheatSaveTimestamp = TimeStamp.Write(TimeStamp.LocalNow()),
            tamberlaneGlobalState = Pair(TBQSaveManager.GetGlobalSaveKey()),
            mapState = Pair(MapSaveManager.GetSaveFileName()),
            tutorialStep = Pair(TutorialManager.GetSaveKey()),
            kvqConfig = Pair(KVQCachedJSON.ConfigSaveKey),
            kvqABCase = Pair(KVQCachedJSON.ABCaseSaveKey),
        };
        AddStored(state.tamberlaneCityStates, ExportedKeys.Cities);
        AddStored(state.tamberlaneZoneStates, ExportedKeys.Zones);

        // The floor on the screen is newer than its record, and the player has not left it.
        string floorKey = SaveManager.Instance.GetSaveKey(game.City, game.Zone);
        state.gameZoneStates.Add(floorKey, JSONHelper.JSONFromObject(game.GetCurrentGameState(), SavingJson.Default.GameState));
        // The current floor is in the list already. Adding its stored record too would repeat the
        // key, and SerializableDictionary refuses repeated keys when the save is read back.
        AddStored(state.gameZoneStates, ExportedKeys.Floors.Except([floorKey]));
        AddStored(state.ooweZoneDates, ExportedKeys.LeaveTimes.Except([LeaveTime.GetKey(game.City, game.Zone)]));

        foreach (string key in ExportedKeys.RewardableLines)
        {
            // The default of -1 marks a missing key, so a stored 0 is still exported.
            if (Store.GetInt(key, -1) is >= 0 and var videosWatched)
                state.rewardableLines.Add(key, videosWatched);
        }

        return JSONHelper.JSONFromObject(state, CheatSaveJson.Default.CheatSaveState);
    }

    /// <summary>
    /// Gives a pair with an empty key when the store has no such entry; AddStored filters on that,
    /// and the import skips such pairs.
    /// </summary>
    private static SerializableStringPair Pair(string key) =>
        Store.GetString(key, Absent) is not Absent and var text ? new() { Key = key, Value = text } : new();

    private static void AddStored(SerializableStringDictionary entries, IEnumerable<string> keys)
    {
        foreach (var pair in keys.Select(Pair).Where(pair => pair.Key != ""))
            entries.Add(pair.Key, pair.Value);
    }
}
