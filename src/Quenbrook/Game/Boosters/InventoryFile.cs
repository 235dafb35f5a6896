using System.Text.Json.Serialization;
using Quenbrook.Util;

namespace Quenbrook.Game.Boosters;

/// <summary>The stored booster inventory. Its JSON text lives inside the premium wallet.</summary>
public sealed class InventoryFile
{
    /// <summary>What the wallet holds until it has an inventory.</summary>
    public const string Placeholder = "none";

    /// <summary>Boosters that are owned and not yet started.</summary>
    public List<AvailableBoosterData> availables = [];

    /// <summary>The ids of what is running, in start order. Besides boosters it may list the golden boost and frenzy.</summary>
    public List<string> actives = [];

    /// <summary>Reads what can be used of a stored text. One that is no inventory at all reads as an empty one.</summary>
    public static InventoryFile Parse(string text)
    {
        var stored = Read(text);
        return new InventoryFile
        {
            availables = stored?.availables?.FindAll(owned => owned is { nb: > 0 } && owned.GetBooster() is not null) ?? [],
            actives = [.. stored?.actives?.OfType<string>().Distinct() ?? []],
        };
    }

    public static bool IsSound(string text) =>
        text is Placeholder or "" || Read(text) is { availables: not null, actives: not null };

    public string ToJson() => JSONHelper.JSONFromObject(this, BoostersJson.Default.InventoryFile);

    /// <summary>The entry of a booster, added with a count of 0 when there is none yet.</summary>
    public AvailableBoosterData Entry(string id)
    {
        var owned = availables.Find(entry => entry.id == id);
        if (owned is null)
            availables.Add(owned = new AvailableBoosterData { id = id });
        return owned;
    }

    /// <summary>Tops this inventory up so that it holds at least what the other one does.</summary>
    public InventoryFile Including(InventoryFile other)
    {
        foreach (var theirs in other.availables)
        {
            var ours = Entry(theirs.id);
            ours.nb = Math.Max(ours.nb, theirs.nb);
        }
        actives = [.. actives.Union(other.actives)];
        return this;
    }

    private static InventoryFile? Read(string text) => JSONHelper.CreateFromJSON(text, BoostersJson.Default.InventoryFile);
}

/// <summary>How many boosters of one kind the player owns.</summary>
public sealed class AvailableBoosterData : IEquatable<AvailableBoosterData>
{
    public string id = "";
    public int nb;

    public Booster? GetBooster() => BoosterObjectHelper.GetBoosterObject(id);

    public bool Equals(AvailableBoosterData? other) => id == other?.id;

    public override bool Equals(object? obj) => Equals(obj as AvailableBoosterData);

    public override int GetHashCode() => id.GetHashCode(StringComparison.Ordinal);
}

/// <summary>The JSON form of the booster inventory.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(InventoryFile))]
internal sealed partial class BoostersJson : JsonSerializerContext;
