/*
 * Builds the splash scene from back to front: the rehearsal comes before the title art that hides
 * it, and the scene changer goes last, on top. progressBar stays in a field because AskOrGoOn
 * finishes it later.
 */
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook.Game.Splash;

public sealed partial class SplashscreenController
{
    private readonly LoadingBar progressBar = new() { Y = -815 };

    public SplashscreenController()
    {
        Children.Add(
        [
            new DrawingRehearsal(),
            new TitleArt(),
            progressBar,
            new Label("v" + QuenbrookGame.Version, TextStyles.Small)
            {
                Dock = Anchors.BottomRight,
                Position = new(-28, 18),
                Color = Palette.Lilac,
            },
            new SceneChanger(),
        ]);
    }
}
