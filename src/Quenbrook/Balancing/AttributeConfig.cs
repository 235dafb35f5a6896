/*
 * Ties each production attribute's formula to the engine class that runs it, under one id taken
 * from the class name. The formulas ask the remote switch at each call and convert zones and
 * levels to the counting that the chosen set expects. GetValue runs a formula on the spot, while
 * GetConfig tabulates it for a whole zone. Such a table keeps the values of the set that was
 * active when it was built, so it has to be built again to follow a change of the switch.
 */
using Quenbrook.Balancing.Formulas;
using Quenbrook.Engine.Production;
using static Quenbrook.Balancing.ActiveBalancing;

namespace Quenbrook.Balancing;

/// <summary>One of the nine production attributes: its value by zone, line and level, and its class in the engine.</summary>
public sealed partial class AttributeConfig
{
    public static readonly AttributeConfig GrowingSpeed = Of<Attributes.HeadGrowth>(LineConfig.Cave, GetHeadGrowthSpeed);
    public static readonly AttributeConfig HeadValue = Of<Attributes.HeadValue>(LineConfig.Cave, GetHeadValue);
    public static readonly AttributeConfig DroneWorkSpeed = Of<Attributes.DroneWorkSpeed>(LineConfig.Cave, GetDroneWorkSpeed);
    public static readonly AttributeConfig ElevatorMoveSpeed =
        Of<Attributes.ElevatorMoveSpeed>(LineConfig.Stockhouse, GetElevatorMoveSpeed);
    public static readonly AttributeConfig ElevatorCapacity =
        Of<Attributes.ElevatorCapacity>(LineConfig.Stockhouse, GetElevatorCapacity);
    public static readonly AttributeConfig ElevatorWorkSpeed =
        Of<Attributes.ElevatorWorkSpeed>(LineConfig.Stockhouse, GetElevatorWorkSpeed);
    public static readonly AttributeConfig TransportMoveSpeed =
        Of<Attributes.TransportMoveSpeed>(LineConfig.Dealhouse, GetTransportMoveSpeed);
    public static readonly AttributeConfig TransportCapacity =
        Of<Attributes.TransportCapacity>(LineConfig.Dealhouse, GetTransportCapacity);
    public static readonly AttributeConfig TransportWorkSpeed =
        Of<Attributes.TransportWorkSpeed>(LineConfig.Dealhouse, GetTransportWorkSpeed);

    /// <summary>
    /// Has to stay below the nine fields and above Classes. Static initialisers run in the order of
    /// the text, so an entry listed before its field is set would be null, and building Classes
    /// would then throw.
    /// </summary>
    public static readonly IReadOnlyList<AttributeConfig> All =
    [
        GrowingSpeed, HeadValue, DroneWorkSpeed,
        ElevatorMoveSpeed, ElevatorCapacity, ElevatorWorkSpeed,
        TransportMoveSpeed, TransportCapacity, TransportWorkSpeed,
    ];

    /// <summary>How the engine makes the live attribute for each id.</summary>
    public static readonly IReadOnlyDictionary<string, Func<TBQConcreteAttribute>> Classes =
        All.ToDictionary(attribute => attribute.ID, attribute => attribute.create);

    private readonly StatFormula formula;
    private readonly int lineQuantity;
    /// <summary>
    /// The number of columns in the table, one more than the pool's top level. For the caves it is
    /// 801, so that level 800 sits at index 800.
    /// </summary>
    private readonly int lineMaxLevel;
    private readonly Func<TBQConcreteAttribute> create;

    private AttributeConfig(string id, LineConfig pool, StatFormula formula, Func<TBQConcreteAttribute> create)
    {
        (ID, this.formula, this.create) = (id, formula, create);
        (lineQuantity, lineMaxLevel) = (pool.MaximumLines, pool.MaximumLevel + 1);
    }

    /// <summary>Zones count from 1, lines from 0, and a new line is at level 1.</summary>
    public delegate double StatFormula(int zoneID, int lineId, int level);

    /// <summary>The attribute's id in the engine, which is also the name of its class.</summary>
    public string ID { get; }

    /// <summary>
    /// Level 1 becomes step 0, where the logarithm is 0 and the curve gives its initial value.
    /// </summary>
    public static double GetHeadGrowthSpeed(int zoneID, int lineId, int level) =>
        (IsLegacy ? OldConfig.GROWTH_DURATION : GameConfig.GROWTH_DURATION).GetValue(level - 1);

    /// <summary>
    /// The current set takes the zone from 0 but the level as it is, so level 1 already includes
    /// one step of growth: in the first line of zone 1 it is 1.665 * 1.09^0.98, about 1.81. The
    /// legacy table ignores the zone.
    /// </summary>
    public static double GetHeadValue(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.HEAD_VALUE.GetValue(lineId, level - 1) : GBAttributes.GetHeadValue(zoneID - 1, lineId, level);

    public static double GetDroneWorkSpeed(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.DRONE_SPEED.GetValue(level - 1) : GBAttributes.GetDroneWorkSpeed(level - 1);

    /// <summary>
    /// The current curve gets the level unshifted, unlike the growth curve above. Level 1 is
    /// therefore one step up already: 150 + 600 * ln 2 / ln 600, about 215.
    /// </summary>
    public static double GetElevatorMoveSpeed(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.ELEVATOR_MOVE.GetValue(level - 1) : GameConfig.ELEVATOR_MOVE.GetValue(level);

    public static double GetElevatorCapacity(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.ELEVATOR_CAPACITY.GetValue(level - 1) : GBAttributes.GetElevatorCapacity(zoneID - 1, level);

    public static double GetElevatorWorkSpeed(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.ELEVATOR_WORK.GetValue(level - 1) : GBAttributes.GetElevatorWorkSpeed(zoneID - 1, level);

    public static double GetTransportMoveSpeed(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.SCOOTER_MOVE.GetValue(level - 1) : GameConfig.SCOOTER_MOVE.GetValue(level);

    public static double GetTransportCapacity(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.SCOOTER_CAPACITY.GetValue(level - 1) : GBAttributes.GetTransportCapacity(zoneID - 1, level);

    public static double GetTransportWorkSpeed(int zoneID, int lineId, int level) =>
        IsLegacy ? OldConfig.SCOOTER_WORK.GetValue(level - 1) : GBAttributes.GetTransportWorkSpeed(zoneID - 1, level);

    public double GetValue(int zoneID, int lineId, int lineLvl) => formula(zoneID, lineId, lineLvl);

    /// <summary>The engine's record. Column 0, which may hold anything, only makes each level its own index.</summary>
    public Dictionary<string, object> GetConfig(int zoneID)
    {
        var values = new double[lineQuantity, lineMaxLevel];
        for (int line = 0; line < lineQuantity; line++)
        {
            // Level 0 must not make a formula throw. The current growth curve takes the logarithm
            // of 0 there and yields infinity, which does no harm to the other columns.
            for (int level = 0; level < lineMaxLevel; level++)
                values[line, level] = formula(zoneID, line, level);
        }
        return new() { ["attrId"] = ID, ["attrValues"] = values };
    }

    /// <summary>
    /// The id has to equal the AttrId that ProductionAttribute sets from its runtime type, and the
    /// names that ElementConfig lists with nameof. Taking it from T keeps them equal when a class
    /// is renamed. The factory makes a new object at each call.
    /// </summary>
    private static AttributeConfig Of<T>(LineConfig pool, StatFormula formula) where T : TBQConcreteAttribute, new() =>
        new(typeof(T).Name, pool, formula, () => new T());
}
