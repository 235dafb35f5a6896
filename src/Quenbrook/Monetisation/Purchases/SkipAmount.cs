using Quenbrook.Balancing;
using Quenbrook.Map;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>What a time skip is worth.</summary>
public static class SkipAmount
{
    /// <summary>The selected zone's earnings over that many hours; nothing unless all of its production is automated.</summary>
    public static double For(double hours) =>
        AttributeConfig.GetProductivityPerSec(MapSaveManager.GetCitySelected(), MapSaveManager.GetZoneSelected())
            .Sum(entry => entry.MoneyPerSecond * Math.Min(hours * 3600, entry.RemainingSeconds));
}
