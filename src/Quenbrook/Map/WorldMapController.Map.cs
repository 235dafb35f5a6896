using Quenbrook.Util;

namespace Quenbrook.Map;

// The records of the layout resource.
public sealed partial class WorldMapController
{
    /// <summary>Where the cities and zones lie and what they are called. Picture names are under "Sprites/".</summary>
    public sealed class Map
    {
        private const string ResourcePath = "WorldMap/worldmap_generator.json";

        public int width;
        public int height;
        public List<CityObject> city = [];

        public static Map Load() =>
            JSONHelper.CreateFromJSON(App.Current.Resources.ReadText(ResourcePath) ?? "", MapJson.Default.Map)
            ?? throw new InvalidDataException($"{ResourcePath} is not a map layout.");

        public DealZoneObj? FindZone(int cityId, int zoneId) =>
            city.Find(c => c.id == cityId)?.deal_zone.Find(zone => zone.id == zoneId);

        public bool HasPlayableZone(int cityId, int zoneId) => !CityRules.IsEvent(cityId) && FindZone(cityId, zoneId) is not null;
    }

    /// <summary>A city of the map layout, placed relative to the map's centre.</summary>
    public sealed class CityObject
    {
        public int id;
        public string link_image = "";
        public float position_x;
        public float position_y;
        public float width;
        public float height;
        public List<DealZoneObj> deal_zone = [];
    }

    /// <summary>A zone of the map layout, placed relative to its city's centre.</summary>
    public sealed class DealZoneObj
    {
        public int id;
        public string img_link = "";
        public string logo_link = "";
        public string name = "";
        public float position_x;
        public float position_y;
        public float width;
        public float height;

        // Moves the zone's info and lock panels.
        public float zoneInfo_x;
        public float zoneInfo_y;
    }
}
