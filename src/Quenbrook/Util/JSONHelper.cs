using System.Text.Json.Serialization.Metadata;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Util;

/// <summary>Plain records to and from JSON text.</summary>
public static class JSONHelper
{
    /// <summary>The record, or null when the text is not one.</summary>
    public static T? CreateFromJSON<T>(string text, JsonTypeInfo<T> type) where T : class => RecordJson.Read(text, type);

    public static string JSONFromObject<T>(T value, JsonTypeInfo<T> type) => RecordJson.Write(value, type);
}
