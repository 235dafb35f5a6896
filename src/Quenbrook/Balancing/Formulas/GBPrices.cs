/*
 * Works out upgrade, unlock and boss prices and the experience for a level as powers of the line
 * or level. The line unlock price is the root of several others: cave upgrades scale with it, and
 * all three boss prices are twice an unlock price.
 */
using static Quenbrook.Balancing.Formulas.GBFormulas;
using static Quenbrook.Balancing.Formulas.GBVariables;

namespace Quenbrook.Balancing.Formulas;

/// <summary>Prices in the current balancing set. Zones are counted from 0; an upgrade goes from its level to the next.</summary>
public static class GBPrices
{
    public static double GetCaveUpgradePrice(int zoneIndex, int line, int level) =>
        CAVE_INITIAL_PRICE
        * GBPowerFunction(CAVE_PRICE_FACTOR, level, CAVE_PRICE_POWER_MODIFIER)
        * GetLineUnlockPrice(zoneIndex, line);

    public static double GetStockUpgradePrice(int zoneIndex, int level) =>
        STOCK_INITIAL_PRICE * GBPowerFunction(STOCK_PRICE_FACTOR, level + zoneIndex * ZONE_STOCK_OFFSET);

    public static double GetDealUpgradePrice(int zoneIndex, int level) =>
        DEAL_INITIAL_PRICE * GBPowerFunction(DEAL_PRICE_FACTOR, level + zoneIndex * ZONE_DEAL_OFFSET);

    public static double GetLineUnlockPrice(int zoneIndex, int line) => GetLinePriceMultipliers(
        line + zoneIndex * ZONE_CAVE_ID_OFFSET, CAVE_PRICE_FIRST_LINE_MULTIPLIER, CAVE_PRICE_OTHER_LINES_MULTIPLIER);

    public static double GetCaveBossPrice(int zoneIndex, int line) => 2 * GetLineUnlockPrice(zoneIndex, line);

    public static double GetStockBossPrice(int zoneIndex) => GetCaveBossPrice(zoneIndex, 0);

    public static double GetDealBossPrice(int zoneIndex) => GetCaveBossPrice(zoneIndex, 0);

    /// <summary>
    /// The whole-number division groups levels by five: 1 to 4 have multiplier 1, 5 to 9 have 10,
    /// and 10 to 14 have 20. Level 5 needs 120 * 1.5^5 * 10 = 9112.5.
    /// </summary>
    public static double GetLevelExperienceCost(int level) =>
        XP_LEVEL_INITIAL
        * GBPowerFunction(XP_LEVEL_FACTOR, level)
        * GetLinePriceLevelMultiplier(level / XP_NEEDED_BUMP_LEVELS, XP_NEEDED_FIRST_BUMP_POWER, XP_NEEDED_BUMP_FACTOR);
}
