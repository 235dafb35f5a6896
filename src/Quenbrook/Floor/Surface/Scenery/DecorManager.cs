/*
 * Stacks the backdrop from back to front, so clouds drift before the city and the ground is drawn
 * over both. The zone is read once, in the constructor, so a later choice of zone leaves this
 * backdrop as it is.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Map;
using static Quenbrook.Floor.Common.FloorGeometry;

namespace Quenbrook.Floor.Surface.Scenery;

/// <summary>The backdrop of the selected zone, from its sky down to the bedrock.</summary>
public sealed class DecorManager : Node
{
    public DecorManager()
    {
        var zone = MapSaveManager.GetZoneSelected();
        this.PlaceOnFloor();
        cityBg = Add(new Picture { Sprite = CitySprites.Header(zone), Pivot = Anchors.Bottom, Y = Horizon });
        Clouds = Add(new Clouds(zone));
        // Its bottom edge lies one unit below SoilTop, where the next picture begins, so the
        // overlap leaves no gap between them.
        Add(new Picture { Name = "cityGround", Sprite = CitySprites.Load("ground"), Pivot = Anchors.Bottom, Y = SoilTop - 1 });
        Add(new Picture { Sprite = CitySprites.Load("underground_transition"), Pivot = Anchors.Top, Y = SoilTop });
        Add(new Picture
        {
            Name = "elevatorBg",
            Sprite = CitySprites.Load("elevator_background"),
            Tiles = true,
            Size = new(ShaftWidth, LinesHeight),
            Pivot = Anchors.Top,
            Position = new(ShaftX, LinesTop),
        });
        Add(new Picture("Sprites/surface/floor_end") { Pivot = Anchors.Top, Y = LinesBottom + 1 });
    }

    public Picture cityBg { get; }

    public Node Clouds { get; }
}
