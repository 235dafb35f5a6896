using System.Text;
using System.Text.RegularExpressions;

namespace Quenbrook.Playtest.Stress;

// Half a surrogate pair, escaped as JSON allows it, is no text that the game can have written.
internal sealed partial record Damage
{
    private const string Mark = "HALFAPAIR";

    // A first half with no second after it, and a second half alone.
    private static readonly string[] Halves = [@"\ud83c", @"\udf89"];

    private static Damage HalfAPair(string name, byte[] file, Dice dice)
    {
        string half = dice.Pick(Halves);
        var entries = Entries(file);
        var (key, old) = PickEntry(entries, dice, onlyTexts: true);
        if (IsRecord(key, old) && dice.Range(0, 2) == 0 && Texts().Matches($"{old}") is { Count: > 0 } inner)
        {
            // Inside a record, escaped once more: the file is sound, and the record is not.
            string tag = $"{dice.Range(0, int.MaxValue)}";
            entries[key] = $"{old}".Insert(dice.Pick(inner).Index + 1, Mark + tag);
            string damaged = entries.ToJsonString().Replace(Mark, @"\" + half, StringComparison.Ordinal);
            byte[] evidence = Encoding.UTF8.GetBytes(half[1..] + tag);
            return One(name, $"half a pair inside {key}", Encoding.UTF8.GetBytes(damaged), [], [evidence]);
        }

        // In the file itself, in a name or in a value.
        string whole = Encoding.UTF8.GetString(file);
        var text = dice.Pick(Texts().Matches(whole));
        byte[] bytes = Encoding.UTF8.GetBytes(whole.Insert(text.Index + 1, half));
        return One(name, $"half a pair in {text.Value[..Math.Min(text.Length, 40)]}", bytes, [bytes], []);
    }

    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""")]
    private static partial Regex Texts();
}
