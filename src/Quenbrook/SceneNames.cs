namespace Quenbrook;

/// <summary>The four scenes. Their order here is their index, which the preference "previousScene" stores.</summary>
public static class SceneNames
{
    public const string Splash = "Splashscreen";
    public const string WorldMap = "WorldMap";
    public const string Game = "Game";
    public const string Shop = "Shop";
}
