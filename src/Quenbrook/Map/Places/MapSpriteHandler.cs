using Quenbrook.Ui;

namespace Quenbrook.Map.Places;

/// <summary>The two pictures of a zone: the usual one, and the glowing one of the selected zone.</summary>
public static class MapSpriteHandler
{
    public static Sprite? GetRegularAssetForZone(string link) => AssetsHolder.Instance.LoadSprite("Sprites/" + link);

    public static Sprite? GetHoverAssetForZone(string link) => GetRegularAssetForZone(link + "_hover");
}
