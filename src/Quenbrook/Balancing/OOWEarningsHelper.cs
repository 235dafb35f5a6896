using Quenbrook.Config;
using Quenbrook.Engine;
using Quenbrook.Game.Saving;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Balancing;

/// <summary>A rate of earning, from how many seconds it starts and until how many it lasts.</summary>
public readonly record struct Productivity(double MoneyPerSecond, long RemainingSeconds, long StartsIn = 0);

/// <summary>Estimates what a fully automated zone earns while the player is elsewhere.</summary>
public static class OOWEarningsHelper
{
    /// <summary>The earnings since the zone was left, with no cap.</summary>
    public static double FindCurrentStock(int cityId, int zoneId) => FindStock(cityId, zoneId, GetTimeSpan(cityId, zoneId));

    /// <summary>No absence is paid for more seconds than these, whatever its caps.</summary>
    public static double LongestPaidAbsence => Math.Max(GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER, MaxStockSeconds);

    /// <summary>The most that the zone stores.</summary>
    public static double FindMaxStock(int cityId, int zoneId) => FindStock(cityId, zoneId, MaxStockSeconds);

    /// <summary>
    /// The earnings over the first seconds of the absence, or from now on for a zone that has not been left. Each bonus
    /// counts for the part of the absence that it covered, and for nothing more.
    /// </summary>
    public static double FindStock(int cityId, int zoneId, double nbSeconds) => CalculateEarnings(
        AttributeConfig.GetProductivityPerSec(cityId, zoneId, LeaveTime.WallClockSecond(cityId, zoneId) ?? Epoch.Current()),
        nbSeconds);

    public static double GetTimeSpan(int cityId, int zoneId) => LeaveTime.SecondsSince(cityId, zoneId) ?? 0;

    /// <summary>
    /// While bonuses run their rates add up. The base rate, which lasts longest, applies while none runs. Each bonus
    /// counts only between its start and its end.
    /// </summary>
    public static double CalculateEarnings(IEnumerable<Productivity> productivities, double duration)
    {
        var entries = productivities.OrderBy(entry => entry.RemainingSeconds).ToArray();
        if (entries is [] || duration <= 0)
            return 0;

        var (bonuses, baseRate) = (entries[..^1], entries[^1].MoneyPerSecond);
        double[] cuts =
        [
            .. bonuses.SelectMany(bonus => new double[] { bonus.StartsIn, bonus.RemainingSeconds })
                .Append(0).Append(duration)
                .Select(time => Math.Clamp(time, 0, duration))
                .Distinct()
                .Order(),
        ];

        double sum = 0;
        for (int i = 1; i < cuts.Length; i++)
        {
            var (from, to) = (cuts[i - 1], cuts[i]);
            var running = bonuses.Where(bonus => bonus.StartsIn <= from && bonus.RemainingSeconds >= to).ToArray();
            sum += (running is [] ? baseRate : running.Sum(bonus => bonus.MoneyPerSecond)) * (to - from);
        }
        return sum;
    }

    private static double MaxStockSeconds =>
        KVQConfiguration.Instance.Manager ? PaidProduct.Instance.ManagerOEDuration() : GameConfig.OFFLINE_EARNINGS_MAX_STOCK;
}
