using Quenbrook.Floor.Common;
using Quenbrook.Map;

namespace Quenbrook.Floor.Surface.Scenery;

/// <summary>The badge that names the zone the player is in. It hangs in the sky, so that it never covers a line.</summary>
public sealed class ZoneIndication : Node
{
    private readonly Picture zoneIcon = new() { Size = new(84), Dock = Anchors.Left };
    private readonly Label zoneName = new("", TextStyles.Small with { Size = 26 }) { MaxWidth = 228, X = 38 };

    public ZoneIndication()
    {
        Size = new Vector2(336, 84);
        this.PlaceOnFloor(y: 752);
        Add(new Shape(Palette.Well.WithAlpha(0.85f)) { Size = new(296, 54), CornerRadius = 27, Dock = Anchors.Right });
        Add(zoneIcon);
        Add(zoneName);
    }

    public void Customize(WorldMapController.DealZoneObj zone)
    {
        zoneIcon.Show("Sprites/" + zone.logo_link);
        zoneName.Text = zone.name;
    }
}
