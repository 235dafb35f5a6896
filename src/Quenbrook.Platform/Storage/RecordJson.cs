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

    /// <summary>
    /// The document, or null for a text that is not one. As for a record, half a surrogate pair anywhere in it makes none,
    /// rather than throw later in whoever reads that text.
    /// </summary>
    public static JsonDocument? Parse(string text, JsonDocumentOptions options = default)
    {
        JsonDocument? document = null;
        try
        {
            document = JsonDocument.Parse(text, options);
            Decode(document.RootElement);
            return document;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            document?.Dispose();
            return null;
        }
    }

    private static void Decode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    _ = member.Name;
                    Decode(member.Value);
                }

                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    Decode(item);
                break;
            case JsonValueKind.String:
                element.GetString();
                break;
        }
    }
}
