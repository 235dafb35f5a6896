using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenbrook.Platform.Storage;

/// <summary>A stored value: a text, or else a number.</summary>
internal readonly record struct PreferenceValue(string? Text, double Number);

/// <summary>The store's file format: one flat JSON object of strings and numbers.</summary>
internal static class PreferenceFormat
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null)
                    writer.WriteString(key, value.Text);
                else
                    writer.WriteNumber(key, value.Number);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The values of the text, or null when it is not a store.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? new PreferenceValue(member.Value.GetString(), 0)
                    : new PreferenceValue(null, member.Value.GetDouble());
            }

            return values.Values.All(value => double.IsFinite(value.Number)) ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
