/*
 * Turns the game's string-keyed records into typed pool rows, which are then found by a scan in
 * which the first of two rows with the same identifier wins.
 */
namespace Quenbrook.Engine.Tables;

/// <summary>The pool table.</summary>
public sealed class TBQPoolConfig
{
    private readonly List<PoolConfig> poolsRef = [];

    public void ConfigurePools(IEnumerable<IReadOnlyDictionary<string, object>> records)
    {
        poolsRef.Clear();
        foreach (var record in records)
        {
            // A record lacking one of these five values, or holding it under another type, is
            // dropped whole; the cumulative prices and step sizes may be null.
            if (record.Read<string>("identifier") is { } identifier
                && record.ReadInt("maximumLines") is { } maximumLines
                && record.ReadInt("maximumLevel") is { } maximumLevel
                && record.Read<double[,]>("lineUpgradePrices") is { } prices
                && record.Read<IReadOnlyList<string>>("workers") is { } workers)
            {
                poolsRef.Add(new PoolConfig(identifier, maximumLines, maximumLevel, prices,
                    record.Read<double[,]>("lineAdditiveUpgradePrices"), record.Read<int[]>("lineUpgradeThreshold"), workers));
            }
        }
    }

    public PoolConfig? GetPoolConfig(string identifier) => poolsRef.Find(row => row.Identifier == identifier);
}
