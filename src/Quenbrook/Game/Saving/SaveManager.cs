using System.Text.Json.Serialization;
using Quenbrook.Map;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Game.Saving;

/// <summary>
/// Keeps, for each zone, the state of the floor that the engine knows nothing about: automation, boxes and stock.
/// </summary>
public sealed class SaveManager
{
    /// <summary>The stem of every key, and by itself the key of the one save from before the world map.</summary>
    public const string fileName = "qbksave";

    public static SaveManager Instance => App.Current.Shared<SaveManager>();

    private static Preferences Preferences => App.Current.Preferences;

    private static int City => MapSaveManager.GetCitySelected();

    private static int Zone => MapSaveManager.GetZoneSelected();

    public string GetSaveKey(int cityID, int zoneID) => $"{fileName}_{cityID}_{zoneID}";

    /// <summary>Makes a save from before the world map the save of the first zone.</summary>
    public void TransferSave()
    {
        if (FirstCitySeen() && Preferences.HasKey(fileName))
        {
            Preferences.SetString(GetSaveKey(1, 1), Preferences.GetString(fileName));
            Preferences.MarkChanged();
        }
    }

    public bool FirstTimeInZone(int cityId, int zoneId) => !Preferences.HasKey(GetSaveKey(cityId, zoneId));

    public bool FirstTimeInZone() => FirstTimeInZone(City, Zone);

    /// <summary>True on the very first launch: not even the first zone has been saved.</summary>
    public bool FirstCitySeen() => FirstTimeInZone(1, 1);

    /// <summary>The record of any zone; an empty one when it has none.</summary>
    public GameState ReadGameState(int cityID, int zoneID)
    {
        var state = Find(cityID, zoneID);
        if (state is null)
            Log.Warning("Could not restore any gameState");

        return state ?? new GameState();
    }

    /// <summary>The record of the selected zone; an empty one when it has none.</summary>
    public GameState RestoreGameState()
    {
        TransferSave();
        var state = Find(City, Zone);
        if (state is null)
            Log.Error("Could not retore any gameState");

        return state ?? new GameState();
    }

    public void Save(GameState gameState)
    {
        Preferences.SetRecord(GetSaveKey(City, Zone), gameState, SavingJson.Default.GameState);
        Preferences.MarkChanged();
    }

    public bool FirstTimeFinishingZone(int cityId, int zoneId) => !Preferences.HasKey(FinishedKey(cityId, zoneId));

    public bool FirstTimeFinishingZone() => FirstTimeFinishingZone(City, Zone);

    public void SetFirstTimeFinishingZone(int cityId, int zoneId) => Preferences.SetString(FinishedKey(cityId, zoneId), "done");

    public bool FirstTimeFinishingCity(int cityId) => !Preferences.HasKey(FinishedKey(cityId));

    public void SetFirstTimeFinishingCity(int cityId) => Preferences.SetString(FinishedKey(cityId), "done");

    internal static bool IsSound(GameState state) =>
        state is { cavesAutomated: not null, boxesFilling: not null, stockHeadTypes: not null, grownHeads: not null }
        && double.IsFinite(state.stockFilling)
        && state.boxesFilling.All(double.IsFinite);

    private static string FinishedKey(int cityId) => $"{fileName}_finished_{cityId}";

    private static string FinishedKey(int cityId, int zoneId) => $"{FinishedKey(cityId)}_{zoneId}";

    private GameState? Find(int cityId, int zoneId) =>
        Preferences.GetRecord(GetSaveKey(cityId, zoneId), SavingJson.Default.GameState, IsSound);

    /// <summary>The floor of one zone. Value in transit is counted into the boxes and the stock.</summary>
    public sealed class GameState
    {
        /// <summary>One entry for every line slot, dug or not.</summary>
        public bool[] cavesAutomated = [];

        public bool elevatorAutomated;
        public bool transportAutomated;

        /// <summary>One entry for every cave line.</summary>
        public double[] boxesFilling = [];

        public double stockFilling;

        /// <summary>The strains in stock, as <c>HEAD_TYPE</c> values.</summary>
        public int[] stockHeadTypes = [];

        /// <summary>For every cave line, one byte of grown heads per tree, the first tree in the highest byte used.</summary>
        public int[] grownHeads = [];
    }
}

/// <summary>The JSON form of the floor's record.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveManager.GameState))]
public sealed partial class SavingJson : JsonSerializerContext;
