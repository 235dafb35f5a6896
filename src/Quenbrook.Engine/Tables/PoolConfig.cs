namespace Quenbrook.Engine.Tables;

/// <summary>A pool's limits, prices and worker types.</summary>
/// <param name="LineUpgradePrice">The price of each upgrade step, indexed [line, step].</param>
/// <param name="LineAdditiveUpgradePrice">The running sum of the steps; any price is the difference of two entries.</param>
/// <param name="LineUpgradeThreshold">The step sizes offered together, such as 1, 10 and 50 levels.</param>
public sealed record PoolConfig(
    string Identifier,
    int MaximumLines,
    int MaximumLevel,
    double[,] LineUpgradePrice,
    double[,]? LineAdditiveUpgradePrice,
    int[]? LineUpgradeThreshold,
    IReadOnlyList<string> Workers)
{
    /// <summary>An aim above the maximum is priced up to the maximum. Without a cumulative table nothing is for sale.</summary>
    public double PriceForAimedUpgrade(int lineId, int currentLevel, int aimedLevel)
    {
        int row = Math.Min(lineId, MaximumLines - 1);
        int current = Math.Min(currentLevel, MaximumLevel) - 1;
        int aimed = Math.Min(aimedLevel, MaximumLevel) - 1;
        if (current >= aimed)
            return 0;
        return LineAdditiveUpgradePrice is { } sums ? sums[row, aimed] - sums[row, current] : double.PositiveInfinity;
    }
}
