using Quenbrook.Balancing;

namespace Quenbrook.Floor.Common;

/// <summary>The measures of the floor. Heights are counted upwards from the origin of the lines container.</summary>
public static class FloorGeometry
{
    public const float Width = 1080;
    public const float ShaftWidth = 180;
    public const float ShaftX = (ShaftWidth - Width) / 2;
    public const float LinesX = ShaftWidth / 2;

    /// <summary>The top of the scroll content, which lies under the top bar.</summary>
    public const float Top = 940;

    public const float Horizon = 270;

    /// <summary>Where the houses and their managers stand.</summary>
    public const float Pavement = 260;

    public const float SoilTop = 168;
    public const float LinesTop = GameConfig.LINE_VISUAL_START + GameConfig.LINE_VISUAL_HEIGHT / 2f;
    public const float LinesHeight = GameConfig.MAX_LINE_COUNT * GameConfig.LINE_VISUAL_HEIGHT;
    public const float LinesBottom = LinesTop - LinesHeight;

    /// <summary>Deep enough for the last line to scroll clear of the fixed buttons.</summary>
    public const float BedrockHeight = 420;

    public const float ContentHeight = Top - LinesBottom + BedrockHeight;

    /// <summary>Puts a child of the scroll content at that point of the floor.</summary>
    public static void PlaceOnFloor(this Node node, float x = 0, float y = 0) =>
        (node.Anchor, node.Position) = (Anchors.Top, new Vector2(x, y - Top));
}
