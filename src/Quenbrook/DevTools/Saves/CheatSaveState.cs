using System.Text.Json.Serialization;

namespace Quenbrook.DevTools.Saves;

/// <summary>The developer save: the game's progress as entries of the preference store. An unset part stays empty.</summary>
public sealed class CheatSaveState
{
    public string cheatSaveTimestamp = "";
    public SerializableStringPair tamberlaneGlobalState = new();
    public SerializableStringDictionary tamberlaneCityStates = new();
    public SerializableStringDictionary tamberlaneZoneStates = new();
    public SerializableStringDictionary gameZoneStates = new();
    public SerializableStringDictionary ooweZoneDates = new();
    public SerializableStringPair mapState = new();
    public SerializableStringPair tutorialStep = new();
    public SerializableIntDictionary rewardableLines = new();
    public SerializableStringPair kvqConfig = new();
    public SerializableStringPair kvqABCase = new();
}

/// <summary>One text entry of the store. It is unset while its key is empty.</summary>
public sealed class SerializableStringPair
{
    public string Key = "";
    public string Value = "";
}

/// <summary>The JSON form of the developer save, which has no room for anything that an export does not write.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    AllowDuplicateProperties = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CheatSaveState))]
internal sealed partial class CheatSaveJson : JsonSerializerContext;
