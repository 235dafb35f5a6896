using Quenbrook.Balancing.Formulas;
using Quenbrook.Map;

namespace Quenbrook.Balancing;

/// <summary>Prices, experience and level-up gold of the current set. <see cref="ActiveBalancing"/> knows both sets.</summary>
public static class PricesConfig
{
    public const float GIFT_PERCENT = 0.15f;
    public const int UNLOCK_CITY_GLOBAL_LEVEL = 400;

    private static int SelectedZoneIndex => MapSaveManager.GetZoneSelected() - 1;

    public static double GetLineUpgradePrice(int zone, int line, int level) =>
        GBPrices.GetCaveUpgradePrice(zone - 1, line, level);

    public static double GetStockUpgradePrice(int zone, int level) => GBPrices.GetStockUpgradePrice(zone - 1, level);

    public static double GetDealUpgradePrice(int zone, int level) => GBPrices.GetDealUpgradePrice(zone - 1, level);

    /// <summary>The price of buying a line. Unlike the upgrade prices, it counts zones from 0.</summary>
    public static double GetLinePrice(int zoneIndex, int line) => GBPrices.GetLineUnlockPrice(zoneIndex, line);

    public static double GetLineBossCost(int line) => GBPrices.GetCaveBossPrice(SelectedZoneIndex, line);

    public static double GetStockBossCost() => GBPrices.GetStockBossPrice(SelectedZoneIndex);

    public static double GetDealBossCost() => GBPrices.GetDealBossPrice(SelectedZoneIndex);

    public static double XP_FOR_LEVEL(int lvlToReach) => GBPrices.GetLevelExperienceCost(lvlToReach);

    /// <summary>The gift in one city's currency. Each city counts levels from the point at which it starts.</summary>
    public static double GOLD_PER_LVLUP(int currencyID, int lvlToReach)
    {
        int levelInCity = lvlToReach - UNLOCK_CITY_GLOBAL_LEVEL * Math.Max(currencyID - 1, 0);
        return levelInCity < 1 ? 0 : GBPrices.GetLevelExperienceCost(levelInCity - 1) * GIFT_PERCENT;
    }
}
