using System.Text.Json.Serialization;

namespace Quenbrook.Engine.Saves;

/// <summary>The JSON form of the engine's records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TBQSaveManager.TBQSaveState))]
[JsonSerializable(typeof(TBQSaveManager.TBQSaveCityState))]
[JsonSerializable(typeof(TBQSaveManager.TBQSaveGlobalState))]
[JsonSerializable(typeof(TBQSaveManager.OldSaveState))]
[JsonSerializable(typeof(BonusRuns.Record), TypeInfoPropertyName = "BonusRunsRecord")]
public sealed partial class EngineJson : JsonSerializerContext;
