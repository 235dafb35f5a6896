using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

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

    /// <summary>The values of the text, or null when it is not a whole store.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(string text)
    {
        var (members, isWhole) = ReadableJson.Object(text);
        var values = ValuesOf(members);
        return isWhole && values.Count == members.Count ? values : null;
    }

    /// <summary>The values that can still be read from a damaged store. A value of another kind is left out.</summary>
    public static Salvaged<Dictionary<string, PreferenceValue>> Salvage(string text)
    {
        var values = ValuesOf(ReadableJson.Object(text).Members);
        return new(values, values.Count);
    }

    private static Dictionary<string, PreferenceValue> ValuesOf(JsonObject members)
    {
        var values = new Dictionary<string, PreferenceValue>();
        foreach (var (key, node) in members)
        {
            if (node is not JsonValue value)
                continue;
            if (value.TryGetValue<string>(out var text))
                values[key] = new PreferenceValue(text, 0);
            else if (value.TryGetValue<double>(out var number) && double.IsFinite(number))
                values[key] = new PreferenceValue(null, number);
        }

        return values;
    }
}
