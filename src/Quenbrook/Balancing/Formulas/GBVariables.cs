/*
 * Supplies the constants and bump levels that GBAttributes and GBPrices import, along with the
 * zone offsets. The offsets copy MapConfig's factors once, when the shared ZoneOffsets object is
 * created. The remote factor therefore has to be in MapConfig before the first zone-dependent
 * price or value is asked for, or it has no effect here.
 */
namespace Quenbrook.Balancing.Formulas;

/// <summary>The numbers behind the current balancing formulas.</summary>
public static class GBVariables
{
    public const double STOCK_INITIAL_PRICE = 11;
    public const double STOCK_PRICE_FACTOR = 1.33;
    /// <summary>
    /// Since bumps add up, each later one counts for less: the second doubles the value, the third
    /// raises it by half.
    /// </summary>
    public const double STOCK_BUMPS_MULTIPLIER = 2;
    public const double STOCK_CAPACITY_INIT = 10;
    public const double STOCK_WORK_INIT = 3;
    public const double STOCK_VALUE_FACTOR = 1.33;

    public const double DEAL_INITIAL_PRICE = 11;
    public const double DEAL_PRICE_FACTOR = 1.33;
    public const double DEAL_BUMPS_MULTIPLIER = 2;
    public const double DEAL_CAPACITY_INIT = 10;
    public const double DEAL_WORK_INIT = 3;
    /// <summary>
    /// Below the price factor of 1.33, so between bumps a deal upgrade's price grows faster than
    /// the value it brings.
    /// </summary>
    public const double DEAL_VALUE_FACTOR = 1.3;

    public const double CAVE_INITIAL_PRICE = 1;
    public const double CAVE_PRICE_FACTOR = 1.16;
    public const double CAVE_PRICE_POWER_MODIFIER = 1;
    public const double CAVE_BUMPS_MULTIPLIER = 2;
    public const double CAVE_PRICE_FIRST_LINE_MULTIPLIER = 10;
    public const double CAVE_PRICE_OTHER_LINES_MULTIPLIER = 20;
    public const double CAVE_DRONE_SPEED_INIT = 12;
    public const double CAVE_HEAD_VALUE_INIT = 1.665;
    public const double CAVE_PROD_FACTOR = 1.09;
    public const double CAVE_HEAD_VALUE_FIRST_LINE_POWER = 10;
    public const double CAVE_HEAD_VALUE_OTHER_LINES_POWER = 20;

    public const double XP_LEVEL_FACTOR = 1.5;
    public const double XP_LEVEL_INITIAL = 120;
    public const int XP_NEEDED_BUMP_LEVELS = 5;
    public const double XP_NEEDED_FIRST_BUMP_POWER = 10;
    public const double XP_NEEDED_BUMP_FACTOR = 2;

    public static readonly UnlockLevels STOCK_BUMPS = new(25, 50, 100, 250, 500, 1000);
    public static readonly UnlockLevels DEAL_BUMPS = new(50, 100, 250, 500, 1000);
    /// <summary>
    /// These match the levels in GameConfig.steps from 100 to 700, so a jump in head value comes
    /// with a new strain. The two lists are separate and must be changed together to keep that.
    /// </summary>
    public static readonly UnlockLevels CAVE_BUMPS = new(100, 200, 300, 400, 500, 600, 700);

    // A later zone is the first zone moved along its own curves: by this many house levels, and by this many lines.
    public static int ZONE_STOCK_OFFSET => App.Current.Shared<ZoneOffsets>().HouseLevels;
    public static int ZONE_DEAL_OFFSET => ZONE_STOCK_OFFSET;
    public static int ZONE_DEAL_CAPACITY_OFFSET => ZONE_STOCK_OFFSET;
    public static int ZONE_CAVE_ID_OFFSET => App.Current.Shared<ZoneOffsets>().Lines;

    /// <summary>Fixed at first use, so that prices never move under a running game.</summary>
    private sealed class ZoneOffsets
    {
        /// <summary>
        /// With a factor of 25, a house in the second zone starts 50 levels along its curves.
        /// </summary>
        public readonly int HouseLevels = 2 * MapConfig.ZONE_UNLOCK_LEVEL_FACTOR;
        public readonly int Lines = MapConfig.ZONE_UNLOCK_LINE_FACTOR;
    }
}
