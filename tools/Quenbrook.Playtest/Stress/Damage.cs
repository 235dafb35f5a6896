using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quenbrook.Playtest.Stress;

/// <summary>A save file after an accident.</summary>
/// <param name="Evidence">What is plainly no longer sound and so must be kept; null when the damage may pass for real data.</param>
internal sealed partial record Damage(string Description, byte[] Bytes, byte[]? Evidence)
{
    private static readonly string[] OddNumbers =
        ["-1", "0", "7", "31", "99", "801", "100000", "2147483647", "-1e9", "1e308", "1e999", "0.5"];

    public static Damage Of(byte[] file, Dice dice) => dice.Range(0, 7) switch
    {
        0 => Whole("cut short", file[..dice.Range(1, file.Length)]),
        1 => Flipped(file, dice),
        2 => Entry(file, dice, _ => $"junk{dice.Range(0, int.MaxValue)}"),
        3 => Entry(file, dice, old => old.GetValueKind() == JsonValueKind.String ? dice.Range(1000, int.MaxValue) : "text"),
        4 => Entry(file, dice, _ => dice.Pick(WrongShapes()), isPlain: false),
        5 => Whole("its end cut", file[..^dice.Range(1, 3)]),
        _ => Entry(file, dice, old => WithOddNumber(old, dice), isPlain: false),
    };

    private static JsonNode?[] WrongShapes() => [null, true, new JsonArray(), new JsonArray(1), new JsonObject(), "[1]", "null", "{}"];

    private static Damage Whole(string description, byte[] bytes) => new(description, bytes, IsJson(bytes) ? null : bytes);

    private static Damage Flipped(byte[] file, Dice dice)
    {
        byte[] bytes = [.. file];
        for (int flips = dice.Range(1, 4); flips > 0; flips--)
            bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 8));
        var changedLines = Encoding.UTF8.GetString(bytes).Split('\n').Except(Encoding.UTF8.GetString(file).Split('\n'));
        return Whole($"bytes flipped in {string.Concat(changedLines)}", bytes);
    }

    // The records hold the progress, so they are hit more often than the many small settings beside them.
    private static Damage Entry(byte[] file, Dice dice, Func<JsonNode, JsonNode?> replace, bool isPlain = true)
    {
        var entries = JsonNode.Parse(file)?.AsObject() ?? [];
        bool wantsRecord = dice.Range(0, 4) > 0;
        var (key, old) = dice.Pick([.. entries.Where(entry => !wantsRecord || IsRecord(entry.Key, entry.Value))]);
        var damaged = entries[key] = replace(old ?? "");
        byte[]? evidence = isPlain && IsRecord(key, old) ? Encoding.UTF8.GetBytes($"{damaged}") : null;
        return new Damage($"{key} = {damaged?.ToJsonString()}", Encoding.UTF8.GetBytes(entries.ToJsonString()), evidence);
    }

    // The cached configuration is no progress: the next download replaces it.
    private static bool IsRecord(string key, JsonNode? value) => key != "config" && $"{value}".StartsWith('{');

    private static JsonNode? WithOddNumber(JsonNode old, Dice dice)
    {
        string text = $"{old}";
        if (Number().Matches(text) is { Count: > 0 } numbers && dice.Pick(numbers) is var number)
            text = text.Remove(number.Index, number.Length).Insert(number.Index, dice.Pick(OddNumbers));
        return old.GetValueKind() == JsonValueKind.String ? text : JsonNode.Parse(text);
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            JsonDocument.Parse(bytes).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\d+(\.\d+)?(E[+-]?\d+)?")]
    private static partial Regex Number();
}
