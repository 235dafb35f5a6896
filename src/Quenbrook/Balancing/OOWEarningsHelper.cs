using Quenbrook.Config;
using Quenbrook.Engine;
using Quenbrook.Game.Saving;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Balancing;

/// <summary>A rate of earning and how long it lasts.</summary>
public readonly record struct Productivity(double MoneyPerSecond, long RemainingSeconds);

/// <summary>Estimates what a fully automated zone earns while the player is elsewhere.</summary>
public static class OOWEarningsHelper
{
    /// <summary>The earnings since the zone was left, with no cap.</summary>
    public static double FindCurrentStock(int cityId, int zoneId) => FindStock(cityId, zoneId, GetTimeSpan(cityId, zoneId));

    /// <summary>The most that the zone stores.</summary>
    public static double FindMaxStock(int cityId, int zoneId) => FindStock(
        cityId,
        zoneId,
        KVQConfiguration.Instance.Manager ? PaidProduct.Instance.ManagerOEDuration() : GameConfig.OFFLINE_EARNINGS_MAX_STOCK);

    /// <summary>
    /// The earnings over the first seconds of the absence, or from now on for a zone that has not been left. Each bonus
    /// counts from the leave time, so that it pays for the part of the absence that it covered, and for nothing more.
    /// </summary>
    public static double FindStock(int cityId, int zoneId, double nbSeconds) => CalculateEarnings(
        AttributeConfig.GetProductivityPerSec(cityId, zoneId, LeaveTime.WallClockSecond(cityId, zoneId) ?? Epoch.Current()),
        nbSeconds);

    public static double GetTimeSpan(int cityId, int zoneId) => LeaveTime.SecondsSince(cityId, zoneId) ?? 0;

    /// <summary>While bonuses run their rates add up. The base rate, which lasts longest, applies after them.</summary>
    public static double CalculateEarnings(IEnumerable<Productivity> productivities, double duration)
    {
        var entries = productivities.OrderBy(entry => entry.RemainingSeconds).ToArray();
        double sum = 0;
        double start = 0;
        for (int i = 0; i < entries.Length && start < duration; i++)
        {
            double rate = entries[i].MoneyPerSecond + entries.Skip(i + 1).SkipLast(1).Sum(later => later.MoneyPerSecond);
            double end = Math.Min(entries[i].RemainingSeconds, duration);
            sum += rate * (end - start);
            start = end;
        }
        return sum;
    }
}
