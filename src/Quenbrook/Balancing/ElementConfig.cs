using Quenbrook.Balancing.Attributes;

namespace Quenbrook.Balancing;

/// <summary>One of the four kinds of worker: its attributes, and how many of it a line can have.</summary>
public sealed class ElementConfig
{
    /// <summary>Each tree of the line grows its heads.</summary>
    public static readonly ElementConfig Head = new(
        "head", GameConfig.MAX_TREES_PER_LINE * GameConfig.MAX_HEADS_PER_TREE,
        level => GameConfig.GetTreeQuantity(level) * GameConfig.MAX_HEADS_PER_TREE, nameof(HeadGrowth), nameof(HeadValue));

    /// <summary>A manager brings one drone for each tree.</summary>
    public static readonly ElementConfig Drone =
        new("drone", GameConfig.MAX_DRONES_PER_LINE, GameConfig.GetTreeQuantity, nameof(DroneWorkSpeed));

    public static readonly ElementConfig Elevator =
        new("elevator", 1, _ => 1, nameof(ElevatorCapacity), nameof(ElevatorMoveSpeed), nameof(ElevatorWorkSpeed));

    public static readonly ElementConfig Transporter = new(
        "transporter", GameConfig.TRANSPORTER_UNLOCK.Count, GameConfig.GetTransporterQuantity,
        nameof(TransportCapacity), nameof(TransportMoveSpeed), nameof(TransportWorkSpeed));

    public static readonly IReadOnlyList<ElementConfig> All = [Drone, Head, Elevator, Transporter];

    private readonly int maximumPerLine;
    private readonly Func<int, int> mostAtLevel;
    private readonly string[] attributes;

    private ElementConfig(string id, int maximumPerLine, Func<int, int> mostAtLevel, params string[] attributes) =>
        (ID, this.maximumPerLine, this.mostAtLevel, this.attributes) = (id, maximumPerLine, mostAtLevel, attributes);

    public string ID { get; }

    /// <summary>The most of it that a line at that level has: the game adds workers only as levels bring them.</summary>
    public int MostAtLevel(int level) => mostAtLevel(level);

    /// <summary>The engine's record.</summary>
    public Dictionary<string, object> GetConfig() =>
        new() { ["type"] = ID, ["attributes"] = attributes.ToList(), ["maximumPerLine"] = maximumPerLine };
}
