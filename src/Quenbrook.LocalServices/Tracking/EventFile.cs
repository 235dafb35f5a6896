using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenbrook.LocalServices.Tracking;

/// <summary>A log in the data folder with one JSON object for each event.</summary>
internal sealed class EventFile(App app, string fileName)
{
    // People read this file, and the default encoder would garble the "+" of a range.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Append<T>(string name, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters ?? [])
        {
            values[key] = value switch
            {
                double number when double.IsFinite(number) => JsonValue.Create(number),
                long number => JsonValue.Create(number),
                _ => JsonValue.Create(value?.ToString()),
            };
        }

        app.Files.AppendLine(fileName, new JsonObject { ["name"] = name, ["parameters"] = values }.ToJsonString(Readable));
    }
}
