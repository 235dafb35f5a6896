using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Map.Scenery;
using Quenbrook.Ui;
using static Quenbrook.Map.WorldMapController;

namespace Quenbrook.Map.Places;

/// <summary>One island of the world map with its zones. Clouds hang over a city that the player could open.</summary>
[Template("Prefabs/WorldMap/City")]
public sealed partial class City : Node
{
    private readonly List<DealZone> DealZoneList = [];

    /// <summary>How a city stands on the world map. <c>EVENT</c> also covers the cities that are coming soon.</summary>
    public enum CITY_STATE
    {
        LOCKED = 0,
        AVAILABLE = 1,
        ENABLED = 2,
        EVENT = 3,
    }

    public int Id { get; private set; }

    public CITY_STATE state { get; private set; }

    public void Init(CityObject layout)
    {
        Id = layout.id;
        Position = new Vector2(layout.position_x, layout.position_y);
        Size = new Vector2(layout.width, layout.height);
        background.Show("Sprites/" + layout.link_image);
        if (Id == 1)
            background.Add(new TownLife());
        CheckStateOnInit();
    }

    public DealZone AddDealZone(WorldMapController master, DealZoneObj layout)
    {
        var zone = zonePart.Add(new DealZone(master, Id, layout));
        DealZoneList.Add(zone);
        zone.Name = $"{Id}_zone_{CountZoneDeal()}";
        return zone;
    }

    public int CountZoneDeal() => DealZoneList.Count;

    /// <summary>Takes on the look of that state.</summary>
    public void ShowState(CITY_STATE shown)
    {
        state = shown;
        levelText.Text = "lvl. " + MapConfig.LevelNeededToUnlockCity(Id);
        lockedPart.Active = state == CITY_STATE.LOCKED;
        availablePart.Active = state == CITY_STATE.AVAILABLE;
        comingSoonPart.Active = state == CITY_STATE.EVENT && CityRules.IsComingSoon(Id);
        wisps.Active = state == CITY_STATE.EVENT;
        cloudPart.Active = lockedPart.Active || availablePart.Active;
    }

    private void CheckStateOnInit() => ShowState(CityRules.StateOf(Id, TBQSaveManager.GetPlayerLevel()));
}
