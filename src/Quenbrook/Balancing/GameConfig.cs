/*
 * Gathers fixed limits, unlock lists and speed curves, plus three settings that can change while
 * the game runs. Those three live in a State object shared through the current App and start from
 * built-in values. SetGlobalVariablesFromJson then overwrites them from the remote configuration,
 * passing the zone spacing through MapConfig on the way.
 */
using Quenbrook.Config;

namespace Quenbrook.Balancing;

/// <summary>The game's limits, unlock levels and speed curves.</summary>
public static partial class GameConfig
{
    public const int MAX_LINE_COUNT = 30;
    public const int LINES_PER_ZONE = MAX_LINE_COUNT;
    public const int MAX_PLAYER_LEVEL = 800;
    public const int MAX_LINE_LEVEL = 800;
    public const int MAX_STOCK_LEVEL = 600;
    public const int MAX_DEAL_LEVEL = 600;
    public const int MAX_TREES_PER_LINE = 4;
    public const int MAX_HEADS_PER_TREE = 6;
    public const int MAX_DRONES_PER_LINE = 4;
    public const int UNLOCK_AUTOMATION = 5;

    // Canvas units.
    public const int LINE_VISUAL_START = -138;
    public const int LINE_VISUAL_HEIGHT = 312;

    // Seconds.
    public const int OFFLINE_EARNINGS_MAX_STOCK = 8 * 3600;
    public const int OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER = 2 * 3600;
    public const int OFFLINE_EARNINGS_MAX_WITH_MANAGER = 10 * 3600;
    public const int OOW_EARNINGS_MIN_DELAY = 120;

    private const int LevelsPerLine = 5;

    /// <summary>
    /// The leading 0 grants the first tree from the start, so level 12 has three. Its length has to
    /// agree with MAX_TREES_PER_LINE and MAX_DRONES_PER_LINE, from which ElementConfig takes its
    /// maximums.
    /// </summary>
    public static readonly UnlockLevels LINE_TREE_UNLOCK = new(0, 5, 10, 15);
    public static readonly UnlockLevels TRANSPORTER_UNLOCK = new(0, 10, 50, 250);

    /// <summary>
    /// The target is negative, so the time falls: 3 seconds at step 0 and about 0.4 at step 799,
    /// which is line level 800.
    /// </summary>
    public static readonly LogarithmFormula GROWTH_DURATION = new(3, -2.6f, MAX_LINE_LEVEL);
    public static readonly LogarithmFormula ELEVATOR_MOVE = new(150, 600, MAX_STOCK_LEVEL);
    public static readonly SlowLogarithmFormula SCOOTER_MOVE = new(0.25f, 0.5f, MAX_DEAL_LEVEL);

    /// <summary>The player level at which the world map opens.</summary>
    public static int UNLOCK_MAP { get => Current.UnlockMap; set => Current.UnlockMap = value; }

    /// <summary>The player level at which the shop opens.</summary>
    public static int UNLOCK_SHOP { get => Current.UnlockShop; set => Current.UnlockShop = value; }

    public static int ZONE_LINE_OFFSET => Current.ZoneLineOffset;

    /// <summary>The player level that unlocks a line: <c>GetValue(line, zone - 1)</c>.</summary>
    public static SimpleFormula UNLOCKED_LINES_LEVELS => new(LevelsPerLine, 0, ZONE_LINE_OFFSET);

    private static State Current => App.Current.Shared<State>();

    /// <summary>Takes the zone spacing and the map and shop unlock levels from the remote configuration.</summary>
    public static void SetGlobalVariablesFromJson()
    {
        var remote = KVQConfiguration.Instance;
        // Has to be set before the next call, which copies the factor from MapConfig into the line
        // offset.
        MapConfig.ZONE_UNLOCK_LEVEL_FACTOR = remote.NextWorldLevelDifference;
        RedoUnlockedLinesLevels();
        UNLOCK_MAP = remote.MapUnlockLevel;
        UNLOCK_SHOP = remote.ShopUnlockLevel;
    }

    /// <summary>
    /// Needed after any change to the factor, because State holds its own copy and does not follow
    /// MapConfig.
    /// </summary>
    public static void RedoUnlockedLinesLevels() => Current.ZoneLineOffset = MapConfig.ZONE_UNLOCK_LEVEL_FACTOR;

    public static int GetTreeQuantity(int level) => LINE_TREE_UNLOCK.Reached(level);

    public static int GetTransporterQuantity(int level) => TRANSPORTER_UNLOCK.Reached(level);

    public static int HowManyTreesUnlocked(int current, int aimed) => LINE_TREE_UNLOCK.Between(current, aimed);

    public static int HowManyTransportersUnlocked(int current, int aimed) => TRANSPORTER_UNLOCK.Between(current, aimed);

    private sealed class State
    {
        public int UnlockMap = 8;
        public int UnlockShop = 5;
        public int ZoneLineOffset = MapConfig.ZONE_UNLOCK_LEVEL_FACTOR;
    }
}
