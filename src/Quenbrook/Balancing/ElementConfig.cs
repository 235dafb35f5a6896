using Quenbrook.Balancing.Attributes;

namespace Quenbrook.Balancing;

/// <summary>One of the four kinds of worker: its attributes, and how many of it a line can have.</summary>
public sealed class ElementConfig
{
    public static readonly ElementConfig Head =
        new("head", GameConfig.MAX_TREES_PER_LINE * GameConfig.MAX_HEADS_PER_TREE, nameof(HeadGrowth), nameof(HeadValue));

    public static readonly ElementConfig Drone = new("drone", GameConfig.MAX_DRONES_PER_LINE, nameof(DroneWorkSpeed));

    public static readonly ElementConfig Elevator =
        new("elevator", 1, nameof(ElevatorCapacity), nameof(ElevatorMoveSpeed), nameof(ElevatorWorkSpeed));

    public static readonly ElementConfig Transporter = new(
        "transporter", GameConfig.TRANSPORTER_UNLOCK.Count,
        nameof(TransportCapacity), nameof(TransportMoveSpeed), nameof(TransportWorkSpeed));

    public static readonly IReadOnlyList<ElementConfig> All = [Drone, Head, Elevator, Transporter];

    private readonly int maximumPerLine;
    private readonly string[] attributes;

    private ElementConfig(string id, int maximumPerLine, params string[] attributes) =>
        (ID, this.maximumPerLine, this.attributes) = (id, maximumPerLine, attributes);

    public string ID { get; }

    /// <summary>The engine's record.</summary>
    public Dictionary<string, object> GetConfig() =>
        new() { ["type"] = ID, ["attributes"] = attributes.ToList(), ["maximumPerLine"] = maximumPerLine };
}
