using Quenbrook.Balancing;
using Quenbrook.Floor.Common;

namespace Quenbrook.Floor.Lines;

/// <summary>The bare room behind every line slot, in the selected city's style.</summary>
internal sealed class CaveRoom : Picture
{
    /// <summary>Where things stand, measured from the middle of the room.</summary>
    public const float FloorY = -130;

    public static readonly Vector2 Extent = new(900, GameConfig.LINE_VISUAL_HEIGHT);

    public CaveRoom() => Sprite = CitySprites.Load("bg_line");
}
