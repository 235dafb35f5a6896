/*
 * Turns a production model into prices, experience and level-up gold. The three productivity
 * methods pass the formulas' values for a level to Throughput, and ProductionTables keeps the
 * results by level. Upgrade prices are a number of seconds of that stored production, while line
 * purchases and bosses are priced without it. GetGlobalProductivity combines the stages into a
 * floor's income, which, multiplied by the estimated time for a level, sets gold and experience.
 * The methods that fill the tables must not read Production, since it is not ready until they have
 * finished.
 */
namespace Quenbrook.Balancing;

/// <summary>The legacy balancing set, in which prices and experience follow from what the floor produces at each level.</summary>
public static partial class OldConfig
{
    public const int MAX_PLAYER_LEVEL = 300;
    /// <summary>
    /// Sizes the cave table and is also the divisor in LineUpgradeSeconds, so a change here
    /// re-prices line upgrades.
    /// </summary>
    public const int MAX_LINE_LEVEL = 800;
    public const int MAX_STOCK_LEVEL = 600;
    public const int MAX_DEAL_LEVEL = 600;
    public const double ELEVATOR_BOSS_COST = 200;
    public const double SCOOTERS_BOSS_COST = 150;
    public const float XP_RATIO = 1.4f;

    private const int LastLine = GameConfig.MAX_LINE_COUNT - 1;
    private const int HouseUpgradeSeconds = 8;

    public static readonly UnlockLevels LINE_TREE_UNLOCK = new(0, 5, 10, 15);
    public static readonly UnlockLevels TRANSPORTER_UNLOCK = new(0, 10, 20, 30);

    private static ProductionTables Production => App.Current.Shared<ProductionTables>();

    /// <summary>Builds the production tables now, so that their first use does not have to.</summary>
    public static void Init() => _ = Production;

    /// <summary>
    /// Level 0 already gives one tree and level 15 all four; a negative level gives none.
    /// </summary>
    public static int GetTreeQuantity(int level) => LINE_TREE_UNLOCK.Reached(level);

    public static int GetTransporterQuantity(int level) => TRANSPORTER_UNLOCK.Reached(level);

    public static int GetAverageDroneTravelDist(int trees) => 130 + 65 * trees;

    /// <summary>
    /// The index is one below the level that Production.Cave takes. At -1 there are no trees, so
    /// the result is 0.
    /// </summary>
    public static double GetLineProductivity(int line, int levelIndex)
    {
        int trees = GetTreeQuantity(levelIndex);
        return Throughput.OfLine(
            HEAD_VALUE.GetValue(line, levelIndex), trees, GetAverageDroneTravelDist(trees), DRONE_SPEED.GetValue(levelIndex));
    }

    /// <summary>Assumes that the player digs one more line for every ten elevator levels.</summary>
    public static double GetElevatorProductivity(int level) => Throughput.OfElevator(
        ELEVATOR_CAPACITY.GetValue(level), ELEVATOR_WORK.GetValue(level), ELEVATOR_MOVE.GetValue(level),
        lines: (level + 1) / 10 + 1);

    public static double GetTransportProductivity(int level) => Throughput.OfScooters(
        SCOOTER_CAPACITY.GetValue(level), SCOOTER_WORK.GetValue(level), SCOOTER_MOVE.GetValue(level),
        GetTransporterQuantity(level));

    /// <summary>
    /// Production stops growing at the table's last entry, 799, but the seconds do not: they run
    /// from 32 at level 0 to 64 at level 800 and beyond.
    /// </summary>
    public static double GetLineUpgradePrice(int line, int level) => Production.Cave(line, level) * LineUpgradeSeconds(level);

    public static double GetStockUpgradePrice(int level) => Production.Elevator(level) * HouseUpgradeSeconds;

    public static double GetDealUpgradePrice(int level) => Production.Transport(level) * HouseUpgradeSeconds;

    public static double GetLinePrice(int line) => LINE_UNLOCK_PRICES.GetValue(line);

    public static double GetLineBossCost(int line) => LINE_BOSS_PRICES.GetValue(line);

    public static double GetStockBossCost() => ELEVATOR_BOSS_COST;

    public static double GetDealBossCost() => SCOOTERS_BOSS_COST;

    /// <summary>What a typical floor earns per second at a player level: the slowest of its three stages.</summary>
    public static double GetGlobalProductivity(int playerLevel)
    {
        var production = Production;
        double caves = 0;
        for (int line = 0; line <= Math.Min(playerLevel / 5, LastLine); line++)
            caves += production.Cave(line, 4 * playerLevel - 20 * line);

        return Math.Min(caves, Math.Min(production.Elevator(2 * playerLevel), production.Transport(2 * playerLevel)));
    }

    public static float EstimatedSecondsToReachGlobalLevel(int playerLevel)
    {
        // Four upgrades per open line match the four line levels per player level above. The 32
        // equals two elevator and two transport upgrades of 8 seconds. Level 10 has 3 lines, so 12
        // upgrades of 32.4 seconds plus 32 give 420.8.
        int lineUpgrades = 4 * (Math.Min(playerLevel / 5, LastLine) + 1);
        return LineUpgradeSeconds(playerLevel) * lineUpgrades + 32;
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, so it selects only the share: level 20
    /// pays 0.08 of its earnings.
    /// </summary>
    public static double GOLD_PER_LVLUP(int lvlToReach) => EarningsDuringLevel(lvlToReach) * lvlToReach switch
    {
        <= 5 => 0.3f,
        <= 19 => 0.15f,
        <= 55 => 0.08f,
        <= 79 => 0.15f,
        _ => 0.5f,
    };

    public static double XP_FOR_LEVEL(int lvlToReach) =>
        EarningsDuringLevel(lvlToReach) * XP_RATIO - GOLD_PER_LVLUP(lvlToReach - 1);

    private static double EarningsDuringLevel(int level) =>
        GetGlobalProductivity(level) * EstimatedSecondsToReachGlobalLevel(level);

    // An upgrade costs this many seconds of the line's own production.
    private static float LineUpgradeSeconds(int level) => (level * 4f / MAX_LINE_LEVEL + 4) * 8;

    /// <summary>Production by level. A look-up past either end of a table reads the nearest entry.</summary>
    private sealed class ProductionTables
    {
        private readonly double[][] CavesProductivity =
            Tabulate(GameConfig.MAX_LINE_COUNT, line => Tabulate(MAX_LINE_LEVEL, level => GetLineProductivity(line, level - 1)));
        private readonly double[] ElevatorProductivity = Tabulate(MAX_STOCK_LEVEL, GetElevatorProductivity);
        private readonly double[] TransportProductivity = Tabulate(MAX_DEAL_LEVEL, GetTransportProductivity);

        public double Cave(int line, int level) => Nearest(Nearest(CavesProductivity, line), level);

        public double Elevator(int level) => Nearest(ElevatorProductivity, level);

        public double Transport(int level) => Nearest(TransportProductivity, level);

        private static T[] Tabulate<T>(int count, Func<int, T> entry) => [.. Enumerable.Range(0, count).Select(entry)];

        /// <summary>
        /// The table must have at least one entry, because Math.Clamp throws when its upper bound
        /// is below its lower one.
        /// </summary>
        private static T Nearest<T>(T[] table, int index) => table[Math.Clamp(index, 0, table.Length - 1)];
    }
}
