/*
 * Decides when the map button wears its badge, by comparing the last known level and cash with
 * three stored limits. InitMapNotifLimits sets the limits, which until then are too high to reach.
 * A gold change only repeats the comparison, while a level-up may first recalculate the cash
 * limits, which means going through the city's zones.
 */
using Quenbrook.Balancing;
using Quenbrook.Map;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Game.Progress;

/// <summary>The badge on the map button: a zone or a line elsewhere is affordable, or the next city is reached.</summary>
internal sealed class MapBadge
{
    private const int LevelsBetweenZoneChecks = 50;

    private readonly GameManager game;
    private readonly Button mapButton;
    private readonly Picture mapNotifBadge;
    private double lastCashState;
    private int lastLevelState;
    private int levelLimitForCity = int.MaxValue;
    private double cashLimitForZones = double.MaxValue;
    private double cashLimitForCaves = double.MaxValue;

    public MapBadge(GameManager game, Button mapButton)
    {
        (this.game, this.mapButton) = (game, mapButton);
        mapNotifBadge = mapButton.Add(new Picture("Sprites/icons/badge")
        {
            Name = nameof(mapNotifBadge),
            Anchor = Anchors.TopRight,
            Position = new(-12),
            Active = false,
        });
        mapNotifBadge.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine).Repeated(swings: true);
    }

    private static IEnumerable<int> Zones => Enumerable.Range(1, MapConfig.DEALZONE_PER_CITY);

    public void InitMapNotifLimits(int level)
    {
        lastLevelState = level;
        // The next multiple above the level: if the factor were 100, levels 100 and 199 would both
        // give 200.
        levelLimitForCity = (level / MapConfig.CITY_UNLOCK_LEVEL_FACTOR + 1) * MapConfig.CITY_UNLOCK_LEVEL_FACTOR;
        cashLimitForZones = CalculateLimitForZones(level);
        cashLimitForCaves = CalculateLimitForCaves(level);
        Refresh();
    }

    public void CheckMapNotifFromGoldchange(double cash)
    {
        lastCashState = cash;
        Refresh();
    }

    public void CheckMapNotifFromLevelUp(int level)
    {
        lastLevelState = level;
        // Once the city limit is reached the level alone keeps the badge on, so the cash limits
        // need no more work.
        if (level < levelLimitForCity && level % LevelsBetweenZoneChecks == 0)
            cashLimitForZones = CalculateLimitForZones(level);
        if (level < levelLimitForCity && level % GameConfig.UNLOCKED_LINES_LEVELS.a == 0)
            cashLimitForCaves = CalculateLimitForCaves(level);
        Refresh();
    }

    public void CheckAgain() => CheckMapNotifFromLevelUp(lastLevelState);

    private void Refresh() => mapNotifBadge.Active =
        lastLevelState >= levelLimitForCity || lastCashState >= Math.Min(cashLimitForZones, cashLimitForCaves);

    private double CalculateLimitForZones(int level)
    {
        double limit = double.MaxValue;
        foreach (int zone in Zones)
        {
            // Zones already open or beyond the level do not count. If none is left, the limit
            // stays at double.MaxValue and cash cannot light the badge.
            if (MapSaveManager.IsZoneUnlocked(game.City, zone) || MapConfig.LevelNeededToUnlockZone(game.City, zone) > level)
                continue;

            limit = Math.Min(limit, MapConfig.GetZonePrice(game.City, zone));
            // Working out the limit also shows the hand, for a zone that the level allows but that
            // is still locked.
            PointAtOnce(zone);
        }

        return limit;
    }

    private double CalculateLimitForCaves(int level) =>
        (from zone in Zones
         where zone != game.Zone && MapSaveManager.IsZoneUnlocked(game.City, zone)
         let line = ZoneRules.GetZoneUnlockableLine(game.City, zone, level)
         where line >= 0
         select PricesConfig.GetLinePrice(zone - 1, line - 1))
        .DefaultIfEmpty(double.MaxValue).Min();

    private void PointAtOnce(int zone)
    {
        string seenKey = $"ZoneSeen{game.City}/{zone}";
        // While the button is inactive the key stays unset, so the hand can still appear at a
        // later calculation.
        if (!mapButton.Active || App.Current.Preferences.GetInt(seenKey) > 0)
            return;

        PopupManager.Instance.ShowUnlockMapHand(mapButton);
        App.Current.Preferences.SetInt(seenKey, 1);
    }
}
