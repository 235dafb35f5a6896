using System.Text.Json.Serialization;

namespace Quenbrook.Map;

/// <summary>The JSON form of the map record and the map layout.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MapSaveManager.MapSave))]
[JsonSerializable(typeof(WorldMapController.Map))]
internal sealed partial class MapJson : JsonSerializerContext;
