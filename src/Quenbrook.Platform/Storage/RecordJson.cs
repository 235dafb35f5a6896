using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenbrook.Platform.Storage;

/// <summary>
/// Writes a record's JSON with its texts as they are: a booster "x2&amp;1h" stays that, not "x2\u00261h". Reads one back
/// with no exception for a text that is no such record.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions Literal = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T record, JsonTypeInfo<T> format)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Literal))
            JsonSerializer.Serialize(writer, record, format);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The record, or null for a text that does not parse into one. Half a surrogate pair, escaped or not, is no text the
    /// game writes, and so makes no record.
    /// </summary>
    public static T? Read<T>(string? text, JsonTypeInfo<T> format) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize(text, format);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException) // the latter: a pair not escaped
        {
            return null;
        }
    }
}
