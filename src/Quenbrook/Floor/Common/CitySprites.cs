using Quenbrook.Game;
using Quenbrook.Map;

namespace Quenbrook.Floor.Common;

/// <summary>The selected city's pictures of the floor. Where it has none of its own, the first city's is used.</summary>
public static class CitySprites
{
    /// <summary>The path of the coin that stands beside sums of the city's money.</summary>
    public static string SmallCoin => GameManager.GetCoinAssetName(MapSaveManager.GetCitySelected(), small: true);

    public static Sprite? Load(string name) => Find(name, "", "");

    public static Sprite? Header(int zone) => Find("background_header", $"_{zone}", "_1");

    private static Sprite? Find(string name, string variant, string fallbackVariant)
    {
        var (sprites, city) = (App.Current.Sprites, MapSaveManager.GetCitySelected());
        return sprites.Find($"Sprites/worlds/{city}/{name}_{city}{variant}")
            ?? sprites.Load($"Sprites/worlds/1/{name}_1{fallbackVariant}");
    }
}
