/*
 * Builds each production value from a starting number, a power of the level and, except for the
 * drones, a stepwise bump. A later zone is reached by moving along the same curves: caves add to
 * the line number, the two houses to the level.
 */
using static Quenbrook.Balancing.Formulas.GBFormulas;
using static Quenbrook.Balancing.Formulas.GBVariables;

namespace Quenbrook.Balancing.Formulas;

/// <summary>Production values in the current balancing set. Zones are counted from 0 here.</summary>
public static class GBAttributes
{
    // A line's growth per level is split between the value of its heads and the speed of its drones.
    private const double HeadValueShare = 0.98;
    private const double DroneSpeedShare = 0.02;
    private const double DroneTripDistance = 390;

    public static double GetHeadValue(int zoneIndex, int line, int level) =>
        CAVE_HEAD_VALUE_INIT
        * GBPowerFunction(CAVE_PROD_FACTOR, level, HeadValueShare)
        * GBBumpsMultiplier(CAVE_BUMPS, level, CAVE_BUMPS_MULTIPLIER)
        * GetLinePriceLevelMultiplier(
            line + zoneIndex * ZONE_CAVE_ID_OFFSET, CAVE_HEAD_VALUE_FIRST_LINE_POWER, CAVE_HEAD_VALUE_OTHER_LINES_POWER);

    /// <summary>
    /// The negative exponent sits in the divisor, so the result rises with the level: 390 / (12 *
    /// 0.5) = 65 at index 0, about 77 at index 100.
    /// </summary>
    public static double GetDroneWorkSpeed(int levelIndex) =>
        DroneTripDistance / (CAVE_DRONE_SPEED_INIT * GBPowerFunction(CAVE_PROD_FACTOR, levelIndex, -DroneSpeedShare) * 0.5);

    public static double GetElevatorWorkSpeed(int zoneIndex, int level) => StockValue(STOCK_WORK_INIT, zoneIndex, level);

    /// <summary>
    /// Capacity and work speed share one curve, so loading a full elevator takes 10 / 3 seconds at
    /// any level.
    /// </summary>
    public static double GetElevatorCapacity(int zoneIndex, int level) => StockValue(STOCK_CAPACITY_INIT, zoneIndex, level);

    public static double GetTransportWorkSpeed(int zoneIndex, int level) => DealValue(DEAL_WORK_INIT, zoneIndex, level);

    public static double GetTransportCapacity(int zoneIndex, int level) => DealValue(DEAL_CAPACITY_INIT, zoneIndex, level);

    private static double StockValue(double initial, int zoneIndex, int level)
    {
        // The shift comes first because it must move both the power and the bumps. With an offset
        // of 50, level 10 of the second zone counts as 60, past two bumps, for a multiplier of 4.
        level += ZONE_STOCK_OFFSET * zoneIndex;
        return initial * GBPowerFunction(STOCK_VALUE_FACTOR, level)
            * GBBumpsMultiplier(STOCK_BUMPS, level, STOCK_BUMPS_MULTIPLIER);
    }

    private static double DealValue(double initial, int zoneIndex, int level)
    {
        level += ZONE_DEAL_CAPACITY_OFFSET * zoneIndex;
        return initial * GBPowerFunction(DEAL_VALUE_FACTOR, level)
            * GBBumpsMultiplier(DEAL_BUMPS, level, DEAL_BUMPS_MULTIPLIER);
    }
}
