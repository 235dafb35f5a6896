/*
 * Defines the cave, stock and deal pools and turns each into the record that the engine reads.
 * AttributeConfig sizes its tables by these limits, and EngineRules checks lines against them, so
 * a change here reaches all three. Prices come from ActiveBalancing when GetConfig runs, and a
 * finished record does not follow a later change of the switch.
 */
namespace Quenbrook.Balancing;

/// <summary>One of the three pools of production lines: its limits, its workers and its upgrade prices.</summary>
public sealed class LineConfig
{
    public static readonly LineConfig Cave = new(
        "cave", GameConfig.MAX_LINE_COUNT, GameConfig.MAX_LINE_LEVEL, ActiveBalancing.LineUpgradePrice,
        ElementConfig.Head, ElementConfig.Drone);

    public static readonly LineConfig Stockhouse = new(
        "stock", 1, GameConfig.MAX_STOCK_LEVEL, (zone, _, level) => ActiveBalancing.StockUpgradePrice(zone, level),
        ElementConfig.Elevator);

    public static readonly LineConfig Dealhouse = new(
        "deal", 1, GameConfig.MAX_DEAL_LEVEL, (zone, _, level) => ActiveBalancing.DealUpgradePrice(zone, level),
        ElementConfig.Transporter);

    /// <summary>
    /// Stays below the three pools, as static fields are set in the order of the text.
    /// </summary>
    public static readonly IReadOnlyList<LineConfig> All = [Cave, Stockhouse, Dealhouse];

    /// <summary>
    /// Borrows the attribute delegate for its shape of zone, line and level; the result here is a
    /// price.
    /// </summary>
    private readonly AttributeConfig.StatFormula upgradePrice;
    private readonly ElementConfig[] workers;

    private LineConfig(
        string id, int lines, int maxLevel, AttributeConfig.StatFormula upgradePrice, params ElementConfig[] workers) =>
        (ID, MaximumLines, MaximumLevel, this.upgradePrice, this.workers) = (id, lines, maxLevel, upgradePrice, workers);

    public string ID { get; }

    public int MaximumLines { get; }

    public int MaximumLevel { get; }

    /// <summary>Whether a line of this pool at that level can have so many of that worker. The engine ignores other kinds.</summary>
    public bool AllowsWorkers(string workerId, int number, int level) =>
        Array.Find(workers, worker => worker.ID == workerId) is not { } worker || number <= worker.MostAtLevel(level);

    /// <summary>The engine's record, with the prices of a zone numbered from 1.</summary>
    public Dictionary<string, object> GetConfig(int zoneID)
    {
        // The last column is MaximumLevel - 1, because the top level has no upgrade. Attribute
        // tables have one column more.
        var prices = new double[MaximumLines, MaximumLevel];
        var runningTotals = new double[MaximumLines, MaximumLevel];
        for (int line = 0; line < MaximumLines; line++)
        {
            // Starts again for each line, so totals never carry over. Prices of 5, 6 and 7 give
            // totals of 5, 11 and 18. Going from level 1 to level 3 then costs the total at 2 less
            // the total at 0: 18 - 5 = 13.
            double total = 0;
            for (int level = 0; level < MaximumLevel; level++)
            {
                prices[line, level] = upgradePrice(zoneID, line, level);
                total += prices[line, level];
                runningTotals[line, level] = total;
            }
        }

        return new()
        {
            ["identifier"] = ID,
            ["maximumLines"] = MaximumLines,
            ["maximumLevel"] = MaximumLevel,
            ["lineUpgradePrices"] = prices,
            ["lineAdditiveUpgradePrices"] = runningTotals,
            ["lineUpgradeThreshold"] = new[] { 1, 10, 50 },
            ["workers"] = workers.Select(worker => worker.ID).ToList(),
        };
    }
}
