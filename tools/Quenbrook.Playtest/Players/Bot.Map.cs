/*
 * Takes the bot from the floor to the map and on to a zone. GoToMapIfWorthIt leaves the floor when
 * the next zone can be bought or is already enabled. PlayMap then taps the zone it wants, or drags
 * the map towards it and leaves the tap to a later turn.
 */
using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Map;
using Quenbrook.Map.Places;
using static Quenbrook.Map.Places.DealZone;

namespace Quenbrook.Playtest.Players;

// The world map: the bot buys the next zone as soon as it can, and plays in the newest one.
public sealed partial class Bot
{
    private bool GoToMapIfWorthIt(GameManager floor)
    {
        if (floor.Zone == MapConfig.DEALZONE_PER_CITY)
            return false;
        var next = new ZoneRules(floor.City, floor.Zone + 1);
        bool canBuy = next.State == DEAL_ZONE_STATE.AVAILABLE && next.GetZoneBuyable(floor.tamberlane.GetCurrentCurrency());
        return (canBuy || next.State == DEAL_ZONE_STATE.ENABLED) && TapAny(floor, "mapButton");
    }

    private void PlayMap(WorldMapController map)
    {
        var zones = map.Subtree().OfType<DealZone>().Where(zone => zone.cityId == 1).OrderBy(zone => zone.zoneId).ToList();
        var newest = zones.Last(zone => zone.state == DEAL_ZONE_STATE.ENABLED);
        var forSale = zones.Find(zone => zone.FindByName("unlockButton") is { IsShown: true, Interactable: true });
        var wanted = forSale ?? newest;
        if (!TapAny(wanted, forSale is null ? "zoneButton" : "unlockButton"))
            PanTowards(wanted);
    }

    private void PanTowards(Node place)
    {
        // Each axis is limited to 400, so a place at (1000, -50) is dragged from (400, -50) to the
        // centre, and a far one takes several turns.
        var way = Vector2.Clamp(place.WorldPosition, new(-400), new(400));
        game.Drag(game.Screen.FromWorld(way), game.Screen.FromWorld(Vector2.Zero), 1);
    }
}
