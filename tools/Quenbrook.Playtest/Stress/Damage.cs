using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quenbrook.Playtest.Stress;

/// <summary>A save after an accident: the files it changes, each to its new bytes or, where null, deleted.</summary>
/// <param name="KeptFiles">Files plainly no longer sound, each of which must still lie whole in the data folder.</param>
/// <param name="KeptParts">Parts of a file plainly no longer sound, each of which must still lie somewhere in it.</param>
/// <param name="MayPassForAnEdit">
/// Whether the damage may read as a hand edit, which the game believes: a changed digit may raise what the player holds.
/// </param>
internal sealed partial record Damage(
    string Description,
    Dictionary<string, byte[]?> Files,
    byte[][] KeptFiles,
    byte[][] KeptParts,
    bool MayPassForAnEdit = false)
{
    private static readonly string[] OddNumbers =
        ["-1", "0", "7", "31", "99", "801", "100000", "2147483647", "-1e9", "1e308", "1e999", "0.5"];

    /// <summary>Damages the file <paramref name="name"/> of a sound save, or its copies.</summary>
    public static Damage Of(string name, IReadOnlyDictionary<string, byte[]> save, Dice dice)
    {
        byte[] file = save[name];
        return dice.Range(0, 10) switch
        {
            0 => Whole(name, "cut short", file[..dice.Range(1, file.Length)]),
            1 => Flipped(name, file, dice),
            2 => Entry(name, file, dice, _ => $"junk{dice.Range(0, int.MaxValue)}"),
            3 => Entry(name, file, dice, old => IsText(old) ? dice.Range(1000, int.MaxValue) : "text"),
            4 => Entry(name, file, dice, _ => dice.Pick(WrongShapes()), isPlain: false),
            5 => Whole(name, "its end cut", file[..^dice.Range(1, 3)]),
            6 => Entry(name, file, dice, old => WithOddNumber(old, dice), isPlain: false) with { MayPassForAnEdit = true },
            7 => HalfAPair(name, file, dice),
            8 => Unwritable(name, file, dice),
            _ => Copies(name, save, dice),
        };
    }

    private static JsonNode?[] WrongShapes() => [null, true, new JsonArray(), new JsonArray(1), new JsonObject(), "[1]", "null", "{}"];

    private static Damage One(string name, string description, byte[] bytes, byte[][] keptFiles, byte[][] keptParts) =>
        new($"{name}: {description}", new() { [name] = bytes }, keptFiles, keptParts);

    private static Damage Whole(string name, string description, byte[] bytes) =>
        One(name, description, bytes, IsJson(bytes) ? [] : [bytes], []);

    // A flipped bit that turns one digit into another makes a number that the game may well have written.
    private static Damage Flipped(string name, byte[] file, Dice dice)
    {
        byte[] bytes = [.. file];
        bool changesADigit = false;
        for (int flips = dice.Range(1, 4); flips > 0; flips--)
        {
            int at = dice.Range(0, bytes.Length);
            byte before = bytes[at];
            bytes[at] ^= (byte)(1 << dice.Range(0, 8));
            changesADigit |= char.IsAsciiDigit((char)before) && char.IsAsciiDigit((char)bytes[at]);
        }

        var changedLines = Encoding.UTF8.GetString(bytes).Split('\n').Except(Encoding.UTF8.GetString(file).Split('\n'));
        var damage = Whole(name, $"bytes flipped in {string.Concat(changedLines)}", bytes);
        return damage with { MayPassForAnEdit = changesADigit };
    }

    // The records hold the progress, so they are hit more often than the many small settings beside them.
    private static Damage Entry(string name, byte[] file, Dice dice, Func<JsonNode, JsonNode?> replace, bool isPlain = true)
    {
        var entries = Entries(file);
        var (key, old) = PickEntry(entries, dice);
        var damaged = entries[key] = replace(old ?? "");
        byte[][] evidence = isPlain && IsRecord(key, old) ? [Encoding.UTF8.GetBytes($"{damaged}")] : [];
        byte[] bytes = Encoding.UTF8.GetBytes(entries.ToJsonString());
        return One(name, $"{key} = {damaged?.ToJsonString()}", bytes, [], evidence);
    }

    private static JsonObject Entries(byte[] file) => JsonNode.Parse(file)?.AsObject() ?? [];

    private static KeyValuePair<string, JsonNode?> PickEntry(JsonObject entries, Dice dice, bool onlyTexts = false)
    {
        bool wantsRecord = dice.Range(0, 4) > 0;
        KeyValuePair<string, JsonNode?>[] texts = [.. entries.Where(entry => !onlyTexts || IsText(entry.Value))];
        var records = texts.Where(entry => IsRecord(entry.Key, entry.Value)).ToArray();
        return dice.Pick(wantsRecord && records.Length > 0 ? records : texts);
    }

    // The cached configuration is no progress: the next download replaces it.
    private static bool IsRecord(string key, JsonNode? value) => key != "config" && $"{value}".StartsWith('{');

    private static JsonNode? WithOddNumber(JsonNode old, Dice dice)
    {
        string text = $"{old}";
        if (Number().Matches(text) is { Count: > 0 } numbers && dice.Pick(numbers) is var number)
            text = text.Remove(number.Index, number.Length).Insert(number.Index, dice.Pick(OddNumbers));
        return IsText(old) ? text : JsonNode.Parse(text);
    }

    private static bool IsText(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String;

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
