using System.Text.Json.Serialization;

namespace Quenbrook.Engine.Saves;

/// <summary>A stored pool with its lines.</summary>
public sealed class PoolModel
{
    [JsonRequired] public string identifier = "";
    [JsonRequired] public LineModel[] lines = [];
}

/// <summary>A stored line. Its workers are a text such as "head:6;drone:1;".</summary>
public sealed class LineModel
{
    public int level;
    [JsonRequired] public string workers = "";
    public int lineId;
}

/// <summary>A stored bonus: the level of a levelled one, or the epoch second at which a timed one's phase ends.</summary>
public sealed class BonusModel
{
    /// <summary>The <see cref="level"/> of every timed bonus.</summary>
    public const int Timed = -1;

    public int level;
    public string bonusId = "";
    public long epochEndBonus;
    public long epochEndCooldown;
}

/// <summary>
/// One run of a timed bonus, from its start to its end in epoch seconds of the game's clock; an extension moves the end,
/// and so does an end that comes early. Each zone's away earnings take from it the part that fell within that zone's
/// absence.
/// </summary>
public sealed class BonusRun
{
    public string bonusId = "";
    public long epochStart;
    public long epochEnd;
}
