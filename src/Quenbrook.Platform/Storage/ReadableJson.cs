using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenbrook.Platform.Storage;

/// <summary>What can still be read of a JSON object in a file that may be damaged.</summary>
/// <param name="Members">The members read, in order, up to the first damage; an object cut inside holds what came first.</param>
/// <param name="IsWhole">Whether the text is that object and nothing else.</param>
public sealed record ReadableObject(JsonObject Members, bool IsWhole);

/// <summary>
/// Reads a JSON object member by member, so that a cut, a damaged byte or a text that is no text (half a surrogate pair)
/// costs only the member it falls in and those after it. A member counts as read only once it is plainly over: a number at
/// the very end may have lost digits.
/// </summary>
public static class ReadableJson
{
    public static ReadableObject Object(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var members = new JsonObject();

        // Not a final block: where the text stops, the reader answers that it needs more rather than take what is there.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            bool isWhole = reader.Read() && reader.TokenType == JsonTokenType.StartObject && ReadMembers(ref reader, members)
                && bytes.AsSpan((int)reader.BytesConsumed).Trim(" \t\r\n"u8).IsEmpty;
            return new ReadableObject(members, isWhole);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return new ReadableObject(members, IsWhole: false);
        }
    }

    // Adds members as they are read, so that those before a failure stay. Answers whether the object was closed.
    private static bool ReadMembers(ref Utf8JsonReader reader, JsonObject members)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                return reader.TokenType == JsonTokenType.EndObject;

            string name = reader.GetString()!;
            if (!reader.Read())
                return false;

            if (reader.TokenType == JsonTokenType.StartObject)
            {
                var inner = new JsonObject();
                members[name] = inner;
                if (!ReadMembers(ref reader, inner))
                    return false;
            }
            else
            {
                members[name] = Decoded(JsonNode.Parse(ref reader));
            }
        }

        return false;
    }

    // A parsed value decodes its texts only when they are asked for, so half a surrogate pair would throw in whoever reads
    // it. Decoding each text here makes it damage where it stands.
    private static JsonNode? Decoded(JsonNode? value)
    {
        switch (value)
        {
            case JsonArray items:
                foreach (var item in items)
                    Decoded(item);
                break;
            case JsonObject inner:
                foreach (var (_, item) in inner)
                    Decoded(item);
                break;
            case JsonValue text when text.GetValueKind() == JsonValueKind.String:
                text.GetValue<string>();
                break;
        }

        return value;
    }
}
