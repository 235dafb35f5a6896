namespace Quenbrook.Engine;

// Pricing and buying line upgrades.
public sealed partial class Tamberlane
{
    /// <summary>One flag per upgrade step size of the pool: affordable, and the line is below the maximum.</summary>
    public bool[] GetUpgradeAvailability(string identifier, int lineId) =>
        [.. GetLine(identifier, lineId)?.RefreshUpgradeFlags(GetCurrentCurrency()) ?? []];

    public bool GetSoloUpgradeAvailable(string identifier, int lineId) =>
        GetLine(identifier, lineId)?.CanUpgrade(1, GetCurrentCurrency()) ?? false;

    /// <summary>The price from the line's level to an aim: 0 for an aim above the maximum, -1 without such a line.</summary>
    public double GetMoneyNeededForUprade(string identifier, int lineId, int aimedLevel) =>
        GetLine(identifier, lineId) is not { } line ? -1
        : aimedLevel > line.MaximumLevel ? 0
        : line.PriceOf(aimedLevel);

    /// <summary>The highest affordable level and its price; (-1, -1) at the maximum or without such a line.</summary>
    public (int level, double price) GetMaxUpgradeIndexAndPriceAtLine(string identifier, int lineId)
    {
        if (GetLine(identifier, lineId) is not { } line || line.Level >= line.MaximumLevel)
            return (-1, -1);

        int level = line.Level;
        while (level < line.MaximumLevel && line.PriceOf(level + 1) <= GetCurrentCurrency())
            level++;
        return (level, line.PriceOf(level));
    }

    /// <summary>Buys as many levels towards the aim as the money allows. False when that is none.</summary>
    public bool UpgradeLine(string identifier, int lineId, int aimedLevel)
    {
        if (GetLine(identifier, lineId) is not { } line)
            return false;

        int level = Math.Min(aimedLevel, GetMaxUpgradeIndexAndPriceAtLine(identifier, lineId).level);
        if (level <= line.Level)
            return false;

        double price = line.PriceOf(level);
        line.LevelUp(level);
        return currencyLoss(price);
    }

    /// <summary>Sets a line's level for free. The last level can only be bought.</summary>
    public void UpgradeLineLevel(string identifier, int lineId, int level)
    {
        if (GetLine(identifier, lineId) is { } line)
            line.LevelUp(Math.Min(level, line.MaximumLevel - 1));
    }

    private void CheckAvailableUpgrades(double currency)
    {
        // Indexed loops, because the game may add lines from inside the callback.
        for (int p = 0; p < pools.Count; p++)
        {
            var lines = pools[p].Lines;
            for (int l = 0; l < lines.Count; l++)
            {
                var line = lines[l];
                ProductionCallbacks?.UpgradeAvailable(line.PoolIdentifier, line.LineId, line.RefreshUpgradeFlags(currency));
            }
        }
    }
}
