/*
 * Builds an App and fills it before the game's own rules are installed. Assemble provides the
 * settings first, ProvideServices then registers the embedded services, and QuenbrookGame.Install
 * runs last, when these are in place to be looked up. The services that take a ServiceFaults share
 * one instance, so changing a switch on it reaches them all.
 */
using Quenbrook.DevTools;
using Quenbrook.LocalServices.Ads;
using Quenbrook.LocalServices.Consent;
using Quenbrook.LocalServices.Store;
using Quenbrook.LocalServices.Support;
using Quenbrook.LocalServices.Tracking;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices;

/// <summary>Puts the game and its embedded services together, the same way for every host.</summary>
public static class GameLauncher
{
    /// <summary>An app with its rules and services in place and no scene yet: see <see cref="QuenbrookGame.Start"/>.</summary>
    public static App Assemble(AppOptions options, LaunchSettings settings)
    {
        var assembled = new App(options with { Resources = typeof(QuenbrookGame).Assembly });
        assembled.Run(app =>
        {
            app.Provide(settings.Game);
            app.Provide(settings.Local);
            app.Provide(new IDManager { Test = settings.TestBuild });
            // The copy keeps later changes to the switches out of the LaunchSettings, which can
            // then assemble another app with its first values.
            ProvideServices(app, settings.Local, app.Provide(settings.Faults with { }));
            QuenbrookGame.Install(app);
        });
        return assembled;
    }

    private static void ProvideServices(App app, LocalSettings local, ServiceFaults faults)
    {
        app.Web.ServeEmbedded(new LocalWebServer(app, local, faults));
        // One object serves both interfaces and its own type, so a lookup by any of them reaches
        // the same loaded adverts and privacy choices.
        var ads = app.Provide(new LocalAdMediation(app, faults));
        app.Provide<IAdMediation>(ads);
        app.Provide<IAudienceNetwork>(ads);
        app.Provide<IAnalyticsService>(new LocalAnalytics(app, local, faults));
        app.Provide<IAttributionService>(new LocalAttribution(app, faults));
        app.Provide<IConsentPlatform>(new LocalConsentPlatform(app, faults));
        app.Provide<ICustomerSupport>(new LocalSupport(local));
        app.Provide<IStore>(app.Provide(new LocalStore(app, faults)));
    }
}
