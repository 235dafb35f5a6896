using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Map.Scenery;
using Quenbrook.Ui;

namespace Quenbrook.Map.Places;

/// <summary>One island of the world map with its zones. Clouds hang over a city that the player cannot enter.</summary>
[Template("Prefabs/WorldMap/City")]
public sealed partial class City : Node
{
    private readonly List<DealZone> DealZoneList = [];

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

    private void CheckStateOnInit()
    {
        state = CityRules.StateOf(Id, TBQSaveManager.GetPlayerLevel());
        if (state == CITY_STATE.ENABLED)
            return;

        Add(new CloudController());
        if (state == CITY_STATE.LOCKED)
            Add(Banner("lvl. " + MapConfig.LevelNeededToUnlockCity(Id)));
        else if (state == CITY_STATE.AVAILABLE)
            Add(Banner("Available"));
        else if (CityRules.IsComingSoon(Id))
            Add(Banner("Coming soon"));
    }
}
