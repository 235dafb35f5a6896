using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quenbrook.Engine.Saves;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Playtest.Stress;

// Values of the right kind that the game never writes: it must read each as damage, and make nothing of it.
internal sealed partial record Damage
{
    // The last second of the year 9999.
    private const long FarFuture = 253_402_300_799;

    private static Damage Unwritable(string name, byte[] file, Dice dice)
    {
        var entries = Entries(file);
        string description = name == Preferences.FileName ? InStore(entries, dice) : InWallet(entries, dice);
        return One(name, description, Encoding.UTF8.GetBytes(entries.ToJsonString()), [], []);
    }

    private static string InStore(JsonObject entries, Dice dice) => dice.Range(0, 5) switch
    {
        // Stored as the text of a number.
        0 => Set(entries, "offline_earnings_owed_1", dice.Pick(["Infinity", "1E+308", "-1E+30"])),
        1 => InRecord(entries, TBQSaveManager.GlobalSaveKey, dice, "currentExp", _ => dice.Pick([-1e30, -1])),
        2 => Set(entries, SteadyClock.LatestSecondKey, FarFuture),
        3 => Set(entries, SteadyClock.CorrectionKey, 1e15),
        // Every kind of worker on one line, 100,000 of each or fewer than none.
        _ => InRecord(entries, TBQSaveManager.GetZoneSaveKey(1, dice.Range(1, 3)), dice, "workers",
            workers => WorkerCount().Replace($"{workers}", $":{dice.Pick([100_000, -5])};")),
    };

    private static string InWallet(JsonObject entries, Dice dice)
    {
        switch (dice.Range(0, 3))
        {
            case 0:
                return Set(entries, "hardCurrency", -dice.Range(1, 1000));
            case 1:
                var manager = entries["managerOE"]!;
                manager["duration"] = -1;
                return $"managerOE = {manager.ToJsonString()}";
            default:
                return InRecord(entries, "boostInventory", dice, "nb", _ => -dice.Range(1, 5));
        }
    }

    private static string Set(JsonObject entries, string key, JsonNode? value)
    {
        entries[key] = value;
        return $"{key} = {value?.ToJsonString()}";
    }

    // Changes one member, at any depth, of the record held as text under the key.
    private static string InRecord(
        JsonObject entries, string key, Dice dice, string member, Func<JsonNode?, JsonNode?> change)
    {
        var record = JsonNode.Parse($"{entries[key]}")!;
        var holders = Holders(record, member).ToArray();
        var holder = dice.Pick(holders);
        holder[member] = change(holder[member]);
        entries[key] = record.ToJsonString();
        return $"{key}: {member} = {holder[member]?.ToJsonString()}";
    }

    private static IEnumerable<JsonObject> Holders(JsonNode? node, string member) => node switch
    {
        JsonObject holder when holder.ContainsKey(member) => [holder],
        JsonObject other => other.SelectMany(entry => Holders(entry.Value, member)),
        JsonArray items => items.SelectMany(item => Holders(item, member)),
        _ => [],
    };

    [GeneratedRegex(@":-?\d+;")]
    private static partial Regex WorkerCount();
}
