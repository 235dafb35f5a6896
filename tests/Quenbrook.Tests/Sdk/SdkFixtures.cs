using Quenbrook.LocalServices;
using Quenbrook.LocalServices.Ads;
using Quenbrook.Sdk.Services;
using SDKBundle;

namespace Quenbrook.Tests.Sdk;

/// <summary>Launches for the tests of the SDK layer.</summary>
internal static class SdkFixtures
{
    public static DriverOptions Options(string law = "NONE", int firstPage = 1, ServiceFaults? faults = null) =>
        new DriverOptions { Settings = new() { Faults = faults ?? new() } }.WithConsent(law, firstPage);

    /// <summary>Checks that the game goes on to the floor, and that the choices were stored and reached the services.</summary>
    public static void ExpectFloorWith(this Driver game, bool analytics, bool ads)
    {
        game.Until(() => game.App.Stage.SceneName == SceneNames.Game);
        game.WaitForVideo();
        Assert.False(game.IsAskedForConsent);
        Assert.Equal((analytics, ads), (ConsentStore.Analytics, ConsentStore.Ads));
        Assert.Equal(analytics, game.App.Get<IAnalyticsService>().CrashReportsEnabled);
        Assert.Equal(new AdPrivacy(ads, IsAgeRestricted: false, DoNotSell: !ads), game.App.Get<LocalAdMediation>().Privacy);
    }

    /// <summary>Whether the boxes of the two choices that are on the screen are ticked.</summary>
    public static (bool Analytics, bool Ads) ShownChoices(this Driver game)
    {
        var toggles = game.Screen.Visible<ConsentToggle>().ToList();
        return (IsTicked(ConsentTexts.Analytics), IsTicked(ConsentTexts.Ads));

        bool IsTicked(ConsentPurpose purpose) =>
            toggles.Single(toggle => toggle.Children.OfType<Label>().Any(label => label.Text == purpose.Name)).IsOn;
    }

    /// <summary>The SDK layer alone, ready, for a player who has made the given choice about analytics.</summary>
    public static Driver SdkWithoutScene(bool allowsAnalytics = true, DriverOptions? options = null)
    {
        var game = Driver.WithoutScene(options);
        game.Run(() =>
        {
            ConsentStore.StoreAgreement();
            ConsentStore.Analytics = allowsAnalytics;
            new AppsFlyerObjectScript(SDKBundleManager.Instance.appsFlyerManager, new()).Start();
        });
        game.Wait(1);
        return game;
    }

    /// <summary>Each event as its name, followed by any parameters. Single quotes stand for double ones.</summary>
    public static string[] AsText(this IEnumerable<Driver.TrackedEvent> events) =>
        [.. events.Select(sent => sent.Parameters == "{}" ? sent.Name : $"{sent.Name} {sent.Parameters.Replace('"', '\'')}")];
}
