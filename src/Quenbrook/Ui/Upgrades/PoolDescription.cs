/*
 * Holds the texts, icons and lookups with which the upgrade and hiring popups describe the three
 * kinds of unit. Of picks one of three shared instances by the LineConfig; UpgradePopup then reads
 * its name, attributes and workers, and BossPopup its manager. Names, portraits and prices are
 * kept as functions, so whatever depends on the zone, the level or the balancing in force is
 * worked out when asked for and not when the instance is made.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Ui.Upgrades;

/// <summary>One attribute as the upgrade popup lists it.</summary>
public sealed record AttributeDescription(AttributeConfig Attribute, string Label, string Icon);

/// <summary>The plants or scooters that a unit gains with its levels.</summary>
public sealed record WorkersDescription(string Label, string Icon, UnlockLevels Unlocks);

/// <summary>A unit's manager as the hiring popup presents them.</summary>
public sealed record ManagerDescription(string Name, string Disclaimer, Func<string> Portrait, Func<int, double> PriceForLine);

/// <summary>What the upgrade and hiring popups say about a cave line, the stock house or the deal house.</summary>
public sealed record PoolDescription(
    Func<int, int, string> NameAtZoneAndLevel,
    AttributeDescription[] Attributes,
    WorkersDescription? Workers,
    ManagerDescription Manager)
{
    /// <summary>
    /// The one unit whose name follows its zone and level and whose manager's price follows the
    /// line. The portrait is a function so that IsLegacy is read when a popup is built, not once
    /// when this field is initialised.
    /// </summary>
    private static readonly PoolDescription Cave = new(
        (zone, level) => Head.DisplayNameForType(GameConfig.HeadForLevel(zone, level)),
        [
            new(AttributeConfig.GrowingSpeed, "Growth time", "icn_growing"),
            new(AttributeConfig.HeadValue, "Value", "icn_value"),
            new(AttributeConfig.DroneWorkSpeed, "Recolt speed", "icn_speed"),
        ],
        new("Plants", "icn_plants", GameConfig.LINE_TREE_UNLOCK),
        new(
            "Harvest manager",
            "Hire manager to automate the weed harvest",
            () => ActiveBalancing.IsLegacy ? "manager_old_drone_large" : "manager_drone_large",
            ActiveBalancing.LineBossCost));

    /// <summary>
    /// Workers is null, which leaves the upgrade popup with three rows in place of four.
    /// </summary>
    private static readonly PoolDescription Stockhouse = new(
        (_, _) => "Elevator",
        [
            new(AttributeConfig.ElevatorCapacity, "Capacity", "icn_capacity"),
            new(AttributeConfig.ElevatorMoveSpeed, "Lift speed", "icn_speed"),
            new(AttributeConfig.ElevatorWorkSpeed, "Loading speed", "icn_loading"),
        ],
        null,
        new(
            "Stock manager",
            "Hire manager to automate the elevator",
            () => "manager_stockhouse_large",
            _ => ActiveBalancing.StockBossCost()));

    private static readonly PoolDescription Dealhouse = new(
        (_, _) => "Transporters",
        [
            new(AttributeConfig.TransportCapacity, "Capacity", "icn_capacity"),
            new(AttributeConfig.TransportMoveSpeed, "Driving speed", "icn_speed"),
            new(AttributeConfig.TransportWorkSpeed, "Loading speed", "icn_loading"),
        ],
        new("Scooters", "icn_scooter", GameConfig.TRANSPORTER_UNLOCK),
        new(
            "Deal manager",
            "Hire manager to automate the transport process",
            () => "manager_dealhouse_large",
            _ => ActiveBalancing.DealBossCost()));

    /// <summary>
    /// Anything that is neither the cave nor the stock house gets the deal house's description, so
    /// a new LineConfig needs a branch of its own here.
    /// </summary>
    public static PoolDescription Of(LineConfig pool) =>
        pool == LineConfig.Cave ? Cave : pool == LineConfig.Stockhouse ? Stockhouse : Dealhouse;

    public static string PicturePath(string name) => "Sprites/popups/" + name;
}
