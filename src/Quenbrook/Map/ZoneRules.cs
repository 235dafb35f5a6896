using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Saving;
using static Quenbrook.Map.Places.DealZone;

namespace Quenbrook.Map;

/// <summary>One zone's state, price and badge. The state is decided at creation and changes only by a purchase.</summary>
public sealed class ZoneRules
{
    public ZoneRules(int cityId, int zoneId)
    {
        (CityId, ZoneId) = (cityId, zoneId);
        State = DecideState();
    }

    public int CityId { get; }

    public int ZoneId { get; }

    public DEAL_ZONE_STATE State { get; private set; }

    public int lvlNeeded => MapConfig.LevelNeededToUnlockZone(CityId, ZoneId);

    public double Price => MapConfig.GetZonePrice(CityId, ZoneId);

    /// <summary>The number, from 1, of the zone's next cave line if the player's level allows it; otherwise -1.</summary>
    public static int GetZoneUnlockableLine(int cityId, int zoneId, int playerLevel)
    {
        int deepestAllowed = (playerLevel - MapConfig.LevelNeededToUnlockZone(cityId, zoneId)) / GameConfig.UNLOCKED_LINES_LEVELS.a;
        if (deepestAllowed < 1)
            return -1;

        var caves = TBQSaveManager.GetZoneSave(cityId, zoneId)?.Find(pool => pool.identifier == LineConfig.Cave.ID);
        return caves?.lines.Length is int dug and < GameConfig.MAX_LINE_COUNT && dug <= deepestAllowed ? dug + 1 : -1;
    }

    public bool GetZoneBuyable(double playerCash) => playerCash >= Price;

    /// <summary>Pays for an available zone and unlocks it. Answers false, with nothing changed, when it cannot be bought.</summary>
    public bool TryUnlock()
    {
        if (State != DEAL_ZONE_STATE.AVAILABLE || !TBQSaveManager.ExternalPurchase(CityId, Price))
            return false;

        MapSaveManager.SaveUnlockingOfZone(CityId, ZoneId);
        App.Current.Preferences.WriteSoon();
        State = DEAL_ZONE_STATE.ENABLED;
        return true;
    }

    /// <summary>Whether there is something to do here: buy the zone, play it for the first time, or buy its next line.</summary>
    public bool WantsNotification(int playerLevel, double playerCash) => State switch
    {
        DEAL_ZONE_STATE.AVAILABLE => GetZoneBuyable(playerCash) || CanBuyNextLine(playerLevel, playerCash),
        DEAL_ZONE_STATE.ENABLED => SaveManager.Instance.FirstTimeInZone(CityId, ZoneId) || CanBuyNextLine(playerLevel, playerCash),
        _ => false,
    };

    private bool CanBuyNextLine(int playerLevel, double playerCash) =>
        GetZoneUnlockableLine(CityId, ZoneId, playerLevel) is var number and >= 0
        && playerCash >= PricesConfig.GetLinePrice(ZoneId - 1, number - 1);

    private DEAL_ZONE_STATE DecideState()
    {
        if (CityRules.IsEvent(CityId))
            return DEAL_ZONE_STATE.EVENT;
        if (!MapSaveManager.IsCityUnlocked(CityId))
            return DEAL_ZONE_STATE.UNKNOWN;
        if (MapSaveManager.IsZoneUnlocked(CityId, ZoneId))
            return DEAL_ZONE_STATE.ENABLED;
        return TBQSaveManager.GetPlayerLevel() < lvlNeeded ? DEAL_ZONE_STATE.LOCKED : DEAL_ZONE_STATE.AVAILABLE;
    }
}
