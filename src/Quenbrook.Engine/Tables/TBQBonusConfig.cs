using Quenbrook.Engine.Bonuses;

namespace Quenbrook.Engine.Tables;

/// <summary>A bonus row. Value texts and prices are indexed by level; durations and cool-downs are in seconds.</summary>
public sealed record BonusConfig(
    string bonusId,
    IReadOnlyDictionary<string, string[]> values,
    double[] prices,
    IReadOnlyList<int> durations,
    IReadOnlyList<int> cooldowns);

/// <summary>The bonus table.</summary>
public sealed class TBQBonusConfig(Tamberlane tamberlane)
{
    private readonly List<BonusConfig> bonusRef = [];

    /// <summary>Replaces the table and makes a bonus of every row that has a duration or a price.</summary>
    public List<TBQBonus> configureBonuses(IEnumerable<IReadOnlyDictionary<string, object>> records)
    {
        bonusRef.Clear();
        bonusRef.AddRange(records.Select(ReadRow).OfType<BonusConfig>());
        return [.. bonusRef.Select(BonusConfigToBonus).OfType<TBQBonus>()];
    }

    private static BonusConfig? ReadRow(IReadOnlyDictionary<string, object> record)
    {
        if (record.Read<string>("bonusId") is not { } id
            || record.Read<IReadOnlyDictionary<string, string[]>>("bonusValue") is not { } values)
        {
            return null;
        }

        double[] prices = record.Read<double[]>("bonusPrices") ?? [];
        return record.Read<IReadOnlyList<int>>("bonusDurations") is { } durations
            && record.Read<IReadOnlyList<int>>("bonusCooldowns") is { Count: > 0 } cooldowns
                ? new BonusConfig(id, values, prices, durations, cooldowns)
                : new BonusConfig(id, values, prices, [], []);
    }

    private TBQBonus? BonusConfigToBonus(BonusConfig row)
    {
        if (row.durations.Count > 0)
            return new ActiveBonus(tamberlane, row);
        if (row.prices.Length == 0)
            return null;

        var bonus = new PassiveBonus(tamberlane, row);
        bonus.Announce();
        return bonus;
    }
}
