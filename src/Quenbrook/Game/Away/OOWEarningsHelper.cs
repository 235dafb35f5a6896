using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Engine;
using Quenbrook.Map;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Game.Away;

/// <summary>A rate of earning, from how many seconds it starts and until how many it lasts.</summary>
public readonly record struct Productivity(double MoneyPerSecond, long RemainingSeconds, long StartsIn = 0);

/// <summary>Estimates what a fully automated zone earns while the player is elsewhere.</summary>
public static class OOWEarningsHelper
{
    /// <summary>The earnings since the zone was left, with no cap.</summary>
    public static double FindCurrentStock(int cityId, int zoneId) => FindStock(cityId, zoneId, GetTimeSpan(cityId, zoneId));

    /// <summary>No absence is paid for more seconds than these, whatever its caps.</summary>
    public static double LongestPaidAbsence => Math.Max(GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER, MaxStockSeconds);

    /// <summary>
    /// The most that an offer in the city can be, whatever its caps and bonuses: a zone's highest rate away through the
    /// longest absence that is paid. An owed amount above it was not written by the game.
    /// </summary>
    public static double MostOffered(int cityId, int zoneId) =>
        MapSaveManager.UnlockedZones().Where(place => place.City == cityId).Select(place => place.Zone).Append(zoneId)
            .Max(zone => AttributeConfig.GetHighestAwayRate(cityId, zone)) * LongestPaidAbsence;

    /// <summary>The most that the zone stores.</summary>
    public static double FindMaxStock(int cityId, int zoneId) => FindStock(cityId, zoneId, MaxStockSeconds);

    /// <summary>
    /// The earnings over the first seconds of the absence, or from now on for a zone that has not been left. Each bonus
    /// counts for the part of the absence that it covered, and for nothing more.
    /// </summary>
    public static double FindStock(int cityId, int zoneId, double nbSeconds) => CalculateEarnings(
        AttributeConfig.GetProductivityPerSec(cityId, zoneId, LeaveTime.EpochSecond(cityId, zoneId) ?? Epoch.Current()),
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

        double baseRate = entries[^1].MoneyPerSecond;
        var changes = (
            from bonus in entries[..^1]
            let starts = Math.Clamp(bonus.StartsIn, 0, duration)
            let ends = Math.Clamp(bonus.RemainingSeconds, 0, duration)
            where starts < ends
            from change in new (double Time, double Rate, int Count)[]
            {
                (starts, bonus.MoneyPerSecond, 1),
                (ends, -bonus.MoneyPerSecond, -1),
            }
            orderby change.Time
            select change).ToArray();

        // One sweep through the starts and ends, in order of time.
        double sum = 0, from = 0, rate = 0;
        int running = 0;
        foreach (var change in changes)
        {
            sum += (running > 0 ? rate : baseRate) * (change.Time - from);
            (from, rate, running) = (change.Time, rate + change.Rate, running + change.Count);
        }
        return sum + baseRate * (duration - from);
    }

    private static double MaxStockSeconds =>
        KVQConfiguration.Instance.Manager ? PaidProduct.Instance.ManagerOEDuration() : GameConfig.OFFLINE_EARNINGS_MAX_STOCK;
}
