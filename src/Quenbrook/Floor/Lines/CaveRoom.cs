using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Game;

namespace Quenbrook.Floor.Lines;

/// <summary>The bare room behind every line slot, in the selected city's style and with the zone's trim under its ceiling.</summary>
internal sealed class CaveRoom : Picture
{
    /// <summary>Where things stand, measured from the middle of the room.</summary>
    public const float FloorY = -130;

    public static readonly Vector2 Extent = new(900, GameConfig.LINE_VISUAL_HEIGHT);

    public CaveRoom()
    {
        Sprite = CitySprites.Load("bg_line");
        Add(new Picture($"Sprites/lines/trims/zone_{GameManager.Instance.Zone}") { Dock = Anchors.Top });
    }
}
