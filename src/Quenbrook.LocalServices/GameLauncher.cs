using Quenbrook.DevTools;

namespace Quenbrook.LocalServices;

/// <summary>Puts the game and its embedded services together, the same way for every host.</summary>
public static class GameLauncher
{
    /// <summary>An app with its rules and services in place and no scene yet; <see cref="QuenbrookGame.Start"/> opens the first.</summary>
    public static App Assemble(AppOptions options, LaunchSettings settings)
    {
        var assembled = new App(options with { Resources = typeof(QuenbrookGame).Assembly });
        assembled.Run(app =>
        {
            app.Provide(settings.Game);
            app.Provide(settings.Local);
            app.Provide(new IDManager { Test = settings.TestBuild });
            QuenbrookGame.Install(app);
        });
        return assembled;
    }
}
