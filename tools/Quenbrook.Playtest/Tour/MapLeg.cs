/*
 * Photographs the world map in four games, each with a save made for its subject: a beginner's map
 * and its corners, a zone being bought, every zone open, and cities forced into states for the
 * picture. Whatever the map should show is put into the save, the store or the device before
 * OpenMap; only the city states are set on the open map. Pan moves the view between pictures by
 * dragging.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Map;
using Quenbrook.Map.Places;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Playtest.Tour;

/// <summary>The world map with its zones in every state, its far corners, and a tall screen with a notch.</summary>
public sealed class MapLeg : ITourLeg
{
    private static readonly SaveBuilder Grower = new() { Lines = 6, LineLevel = 120, HouseLevel = 120, Automated = true };

    public void Walk(Album album)
    {
        FirstVisit(album);
        BuyingAZone(album);
        EverythingOpen(album);
        FurtherCities(album);
    }

    private static void FirstVisit(Album album)
    {
        using var game = new SaveBuilder { Level = 8, Money = 4200, Lines = 2 }.Launch();
        game.OpenMap();
        album.Take(game, "map-first-visit");

        // The pans add up, and each starts where the last one ended: north-west, then east, south
        // and west again.
        Pan(game, 600, 900);
        album.Take(game, "map-north-west");
        Pan(game, -900, 0);
        album.Take(game, "map-north-east");
        Pan(game, 0, -1500);
        album.Take(game, "map-event");
        Pan(game, 900, 0);
        album.Take(game, "map-south-west");
    }

    private static void BuyingAZone(Album album)
    {
        using var game = (Grower with { Level = 120, Experience = 1e200 }).Launch();
        // Pays in exactly the price of zone 2 as the balancing gives it, so the zone stays
        // affordable when prices change. No experience is earned with it; the level-up below draws
        // on the save's own.
        game.Run(() => game.Floor.tamberlane.currencyGain(MapConfig.GetZonePrice(1, 2), earnXP: false));
        game.OpenMap();
        album.Take(game, "map-zones-for-sale", settleSeconds: 3);

        game.Tap("unlockButton");
        album.Take(game, "map-zone-bought", settleSeconds: 0.3);
        game.Tap("levelUpButton");
        album.Take(game, "map-level-up", settleSeconds: 1.5);
    }

    private static void EverythingOpen(Album album)
    {
        using var game = (Grower with { Level = 400, Money = 999.9e15, Zone = 4 }).Launch(new DriverOptions { CanvasHeight = 2400 });
        game.Run(() =>
        {
            // Three very different absences for the zones the player is not in: about 11.6 days,
            // half an hour and one minute. They are stored before the map opens.
            LeaveTime.Store(1, 1, secondsAgo: 1e6);
            LeaveTime.Store(1, 2, secondsAgo: 1800);
            LeaveTime.Store(1, 3, secondsAgo: 60);
        });
        // Set before the map opens, so that it is laid out with the notch.
        game.Device.NotchHeight = 90;
        game.OpenMap();
        album.Take(game, "map-all-zones-tall-notch", settleSeconds: 3);
    }

    // Play never opens a second city, so these looks have to be staged.
    private static void FurtherCities(Album album)
    {
        // The Also hook writes the money of cities 2 and 3 into the store while the save is built,
        // before the map reads it.
        using var game = new SaveBuilder { Level = 400, Money = 2e9, Also = StoreMoneyOfFurtherCities }.Launch();
        game.OpenMap();
        var map = game.Find<WorldMapController>();
        // ToDictionary throws if two cities on the map share an id.
        var cities = map.Subtree().OfType<City>().ToDictionary(city => city.Id);
        game.Run(() => cities[3].ShowState(City.CITY_STATE.LOCKED));
        Pan(game, -400, 900);
        album.Take(game, "map-city-locked");

        var zone = new WorldMapController.DealZoneObj
        {
            id = 1,
            name = "Uptown",
            img_link = "map/zone_1_1",
            logo_link = "map/logo_1_1",
            position_y = 130,
        };
        // The zone is added and checked first, and the city is shown as available after that.
        game.Run(() => cities[2].AddDealZone(map, zone).CheckForNotification(playerLevel: 400, playerCash: 0));
        game.Run(() => cities[2].ShowState(City.CITY_STATE.AVAILABLE));
        Pan(game, 700, 0);
        album.Take(game, "map-city-available-zone-unknown");
    }

    /// <summary>
    /// Writes a record under each city's own save key, holding little but its money.
    /// </summary>
    private static void StoreMoneyOfFurtherCities(Preferences store)
    {
        store.SetRecord(TBQSaveManager.GetCitySaveKey(2), new() { cityCurrency = 999.99e15 }, EngineJson.Default.TBQSaveCityState);
        store.SetRecord(TBQSaveManager.GetCitySaveKey(3), new() { cityCurrency = 4200 }, EngineJson.Default.TBQSaveCityState);
    }

    /// <summary>
    /// The finger moves by this much, and the map goes with it: a pan to the right and down
    /// uncovers the north-west.
    /// </summary>
    private static void Pan(Driver game, float right, float down)
    {
        // The drag is centred on one point of the screen so that both ends stay on it: (600, 900)
        // runs from (240, 550) to (840, 1450). The wait lets the map come to rest.
        var (middle, way) = (new Vector2(540, 1000), new Vector2(right, down));
        game.Drag(middle - way / 2, middle + way / 2, 0.5);
        game.Wait(1);
    }
}
