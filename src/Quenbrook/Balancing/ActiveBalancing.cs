using Quenbrook.Config;

namespace Quenbrook.Balancing;

/// <summary>Answers from the current or the legacy set, as the remote switch says at the moment. Zones count from 1.</summary>
public static class ActiveBalancing
{
    public static bool IsLegacy => !KVQConfiguration.Instance.NewDroneEnabled;

    public static int MaxPlayerLevel => IsLegacy ? OldConfig.MAX_PLAYER_LEVEL : GameConfig.MAX_PLAYER_LEVEL;

    /// <summary>The experience needed to leave a level.</summary>
    public static double RequiredExp(int level) => IsLegacy ? OldConfig.XP_FOR_LEVEL(level) : PricesConfig.XP_FOR_LEVEL(level);

    /// <summary>The gift for reaching a level, in the first city's currency.</summary>
    public static double LevelUpGold(int levelReached) =>
        IsLegacy ? OldConfig.GOLD_PER_LVLUP(levelReached - 1) : PricesConfig.GOLD_PER_LVLUP(1, levelReached);

    public static double LinePrice(int zone, int line) =>
        IsLegacy ? OldConfig.GetLinePrice(line) : PricesConfig.GetLinePrice(zone - 1, line);

    public static double LineBossCost(int line) =>
        IsLegacy ? OldConfig.GetLineBossCost(line) : PricesConfig.GetLineBossCost(line);

    public static double StockBossCost() => IsLegacy ? OldConfig.GetStockBossCost() : PricesConfig.GetStockBossCost();

    public static double DealBossCost() => IsLegacy ? OldConfig.GetDealBossCost() : PricesConfig.GetDealBossCost();

    public static double LineUpgradePrice(int zone, int line, int level) =>
        IsLegacy ? OldConfig.GetLineUpgradePrice(line, level) : PricesConfig.GetLineUpgradePrice(zone, line, level);

    public static double StockUpgradePrice(int zone, int level) =>
        IsLegacy ? OldConfig.GetStockUpgradePrice(level) : PricesConfig.GetStockUpgradePrice(zone, level);

    public static double DealUpgradePrice(int zone, int level) =>
        IsLegacy ? OldConfig.GetDealUpgradePrice(level) : PricesConfig.GetDealUpgradePrice(zone, level);
}
