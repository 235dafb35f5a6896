using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Game;
using Quenbrook.Game.Splash;
using Quenbrook.Map;
using Quenbrook.Monetisation.Account;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook;

/// <summary>The game's identity, and its entry point once a host has provided the outside services.</summary>
public static class QuenbrookGame
{
    public const string Name = "Quenbrook";
    public const string Identifier = "com.zqp.quenbrook";

    public static string Version => typeof(QuenbrookGame).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Gives the app what the game's rules need, and starts nothing.</summary>
    public static void Install(App app)
    {
        app.Provide<IEngineRules>(new EngineRules());

        app.Stage.Register(0, SceneNames.Splash, () => new SplashscreenController());
        app.Stage.Register(1, SceneNames.WorldMap, () => new WorldMapController());
        app.Stage.Register(2, SceneNames.Game, () => new GameManager());
        app.Stage.Register(3, SceneNames.Shop, () => new ShopController());

        app.Stage.Overlay.Add(new NavigationHelper());
        app.Stage.Overlay.Add(new NoticeBanner());
        app.Stage.Overlay.Add(new VessmoServiceManager());
    }

    /// <summary>Starts the music and opens the first scene.</summary>
    public static void Start(App app)
    {
        app.Stage.Backdrop = new WindowBackdrop();
        app.Stage.Overlay.Add(new MusicManager());
        app.Stage.Load(SceneNames.Splash);
    }
}
