using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Util;

/// <summary>Plain records to and from JSON text.</summary>
public static class JSONHelper
{
    /// <summary>The record, or null when the text is not one.</summary>
    public static T? CreateFromJSON<T>(string text, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, type);
        }
        catch (Exception e) when (e is JsonException or ArgumentException) // the latter: half a surrogate pair
        {
            return null;
        }
    }

    public static string JSONFromObject<T>(T value, JsonTypeInfo<T> type) => RecordJson.Write(value, type);
}
