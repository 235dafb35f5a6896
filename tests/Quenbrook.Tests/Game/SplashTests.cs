/*
 * Checks the way from launch through the splash to the floor: consent pages, the wait for the
 * remote configuration, purchases that finish early and the request for the privacy law. Most
 * tests start a Driver with chosen service faults, answer a page if one is expected, and then look
 * at the scene, the stored consent or the time on the game's clock. Nearly all depend on simulated
 * seconds, so the waits and limits in them belong together.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.LocalServices;
using Quenbrook.LocalServices.Store;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Tests.Sdk;
using SDKBundle;
using static Quenbrook.Tests.Sdk.SdkFixtures;

namespace Quenbrook.Tests.Game;

public class SplashTests
{
    private const string ApiKey = "0a1b2c3d-1111-2222-3333-444455556666";

    /// <summary>A status that stands for a server which has stopped listening.</summary>
    private const int Down = 0;

    /// <summary>
    /// The second value is a text on the page that must appear. Null means that no page is
    /// expected, as when the privacy law cannot be learnt.
    /// </summary>
    public static TheoryData<ServiceFaults, string?> Troubles => new()
    {
        { new() { Analytics = Fault.Fail }, "Welcome!" },
        { new() { Analytics = Fault.Stall }, "Welcome!" },
        { new() { RemoteValues = Fault.Fail }, "Welcome!" },
        { new() { RemoteValues = Fault.Stall }, "Welcome!" },
        { new() { Attribution = Fault.Stall, AdStart = Fault.Stall }, "Your privacy" },
        { new() { PrivacyLaw = Fault.Fail }, null },
        { new() { PrivacyLaw = Fault.Stall, Configuration = Fault.Stall }, null },
    };

    [Fact]
    public void ANewPlayerIsOnTheFloorAfterOneTapUntrackedAndIsNotAskedAgain()
    {
        using var game = new Driver();
        game.Until("Welcome!", 2);
        game.Tap("Accept");
        // Accepting this page alone must not switch on analytics or ads.
        game.ExpectFloorWith(analytics: false, ads: false);
        Assert.Equal("GDPR", ConsentStore.Law);
        Assert.False(game.App.Preferences.HasKey("gdpr_analytics_consent"));

        game.Relaunch();
        game.ExpectFloorWith(analytics: false, ads: false);
        Assert.Empty(game.AnalyticsEvents);
        Assert.Empty(game.AttributionEvents);
    }

    /// <summary>
    /// A healthy or failed download hands over after one second, a stalled one after two. The zone
    /// factor is 30 if the configured value arrived and 100 if the download failed.
    /// </summary>
    [Theory]
    [InlineData(Fault.None, 1, 30)]
    [InlineData(Fault.Fail, 1, 100)]
    [InlineData(Fault.Stall, 2, 100)]
    public void TheConfigurationIsWaitedForWithinBounds(Fault download, double handOver, int zoneFactor)
    {
        var faults = new ServiceFaults { Configuration = download };
        using var game = new Driver(Options(faults: faults).WithConfig("NextWorldLevelDifference", 30));
        game.Until(() => game.App.Find<SDKBundleManager>()?.idfaProtocol is not null);

        // A stalled download gives up by itself after two seconds, and then counts as failed.
        Assert.InRange(game.App.Clock.Time, handOver, handOver + 0.1);
        Assert.Equal(zoneFactor, MapConfig.ZONE_UNLOCK_LEVEL_FACTOR);
    }

    [Fact]
    public void ASplashThatStartsLateGivesUpOnTheDownloadAndTakesTheValuesItHas()
    {
        // The wait counts from the whole second, so here it runs out before the download's own two seconds do.
        using var game = Driver.WithoutScene(Options(faults: new() { Configuration = Fault.Stall }));
        // Starting at 0.8 would let the download give up at 2.8, but the splash must already go on
        // at about 2.5. The factor of 50 shows that this is not treated like a failed download,
        // which gives 100.
        game.Wait(0.8);
        game.Run(() => QuenbrookGame.Start(game.App));
        game.Until(() => game.App.Find<SDKBundleManager>()?.idfaProtocol is not null);

        Assert.InRange(game.App.Clock.Time, 2.5, 2.6);
        Assert.Equal(50, MapConfig.ZONE_UNLOCK_LEVEL_FACTOR);
        game.WaitForFloor();
    }

    [Theory]
    [MemberData(nameof(Troubles), DisableDiscoveryEnumeration = true)]
    public void TheSplashEndsWhateverTheServicesDo(ServiceFaults faults, string? expectedPage)
    {
        using var game = new Driver(Options(firstPage: ConsentPage.Adult, faults: faults));
        // With null nothing is tapped, so a page that did appear would hold up the splash and the
        // wait for the game scene would fail.
        if (expectedPage is not null)
        {
            game.Until(expectedPage);
            game.Tap("Accept");
        }

        game.Until(() => game.App.Stage.SceneName == SceneNames.Game);
        Assert.Equal(expectedPage is not null, ConsentStore.HasAgreement);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Stall)]
    public void TheGamesOwnPagesStandInForAConsentPlatformThatDoesNotStart(Fault fault)
    {
        using var game = new Driver(Options("GDPR", ConsentPage.AgeGate, new() { ConsentPlatform = fault }));
        game.GiveAge(30);
        game.Tap("Necessary only");
        game.ExpectFloorWith(analytics: false, ads: false);
    }

    [Fact]
    public void AnOfflineFirstLaunchAsksNothingUntilTheLawIsKnown()
    {
        // The law cannot be looked up offline, so the game scene must come within three seconds
        // without a tap. The page then appears on the first launch with a network.
        using var game = new Driver(new() { Settings = new() { Local = new() { Online = false } } });
        game.Until(() => game.App.Stage.SceneName == SceneNames.Game, 3);

        game.Device.IsOnline = true;
        game.Relaunch();
        game.Until("Welcome!");
    }

    [Fact]
    public void ConsentHoldsOnAnOfflineLaunchAndAWithdrawalOutlivesAKill()
    {
        using var game = new Driver(Options(firstPage: ConsentPage.AgeGate));
        game.GiveAge(30);
        game.Tap("Accept all");
        game.WaitForFloor();

        game.Device.IsOnline = false;
        game.Relaunch();
        game.WaitForFloor();
        // The floor was reached offline, so the consent can only come from what was stored. The
        // network returns just before the services are checked.
        game.Device.IsOnline = true;
        game.ExpectFloorWith(analytics: true, ads: true);

        game.Tap("settingsButton");
        game.Wait(0.5);
        game.Tap("Consent");
        game.Tap("Necessary only");
        // The kill follows the tap without a wait, so the withdrawal must already be stored by
        // then.
        game.Kill();
        game.ExpectFloorWith(analytics: false, ads: false);
    }

    [Fact]
    public void APurchaseCompletedDuringTheSplashIsGranted()
    {
        using var game = new Driver();
        game.Until("Welcome!");
        var gems = PaidProduct.Instance.HardCurrency;
        var offer = Assert.IsType<InappOffer>(Shop.Instance.FindOfferFromBundle(ShopConfig.Bundles.HardCurrency530));
        game.Run(() => InappManager.Instance.BuyInapp(offer));
        game.Wait(1);
        game.Tap("Buy");
        game.Wait(1);

        // The welcome page is never answered, which keeps the game on the splash while the 530
        // gems are granted.
        Assert.Equal((SceneNames.Splash, gems + 530), (game.App.Stage.SceneName, PaidProduct.Instance.HardCurrency));
    }

    [Fact]
    public void APurchaseLeftFromTheLastRunWaitsUntilTheZoneSpacingIsKnown()
    {
        using var game = new Driver(Options(faults: new() { Configuration = Fault.Stall }));
        game.Until("Welcome!");
        var offer = Assert.IsType<InappOffer>(Shop.Instance.FindOfferFromBundle(ShopConfig.Bundles.StarterPack));
        game.Run(() => InappManager.Instance.BuyInapp(offer));
        game.Wait(1);
        game.Tap("Buy");
        // The kill must wait until the store holds the purchase as unfinished, or there would be
        // nothing left over for the next run.
        game.Until(() => game.App.Get<LocalStore>().Unfinished.Any());
        game.Kill();

        // At 1.5 seconds the stalled download has not yet given up, so the 2800 gems must still be
        // held back. They are due once it gives up at two seconds.
        game.Wait(1.5);
        Assert.Equal(0, PaidProduct.Instance.HardCurrency);
        game.Until(() => PaidProduct.Instance.HardCurrency == 2800, maxSeconds: 2);
    }

    [Fact]
    public void ALawOfNoneLeftByAnOlderVersionAllowsEverythingWithoutAsking()
    {
        using var game = new Driver();
        // The old values are written before the splash is given any time to run.
        ConsentStore.Law = "NONE";
        game.App.Preferences.SetInt("consent_version", 1);
        game.ExpectFloorWith(analytics: true, ads: true);
    }

    /// <summary>
    /// A law is stored only from a successful answer that names one; otherwise a single space is
    /// stored. The 403 case names CCPA and is still ignored. Two of the bodies repeat the key, so
    /// logging a reply would expose it too.
    /// </summary>
    [Theory]
    [InlineData(200, """{"law":"CCPA"}""", "CCPA", true)]
    [InlineData(200, """{"law":"LGPD"}""", "LGPD", false)]
    [InlineData(200, """{"law":null}""", " ", false)]
    [InlineData(200, "<html>" + ApiKey, " ", false)]
    [InlineData(403, """{"law":"CCPA","key":""" + ApiKey, " ", false)]
    [InlineData(Down, "", " ", false)]
    public void TheLawComesFromARealServerAndItsKeyStaysOutOfTheLog(int status, string body, string storedLaw, bool asks)
    {
        using var server = new LoopbackServer(_ => (status, body));
        // Closing the server keeps its address usable in the settings, with nothing left to answer
        // there.
        if (status == Down)
            server.Dispose();
        var settings = new GameSettings
        {
            UtilityServer = server.Address,
            UtilityApiKey = ApiKey,
            SdkLogLevel = SDKBundleLogs.LogLevel.ALL,
        };
        using var game = new Driver(new() { Settings = new() { Game = settings } });
        game.Until(() => game.IsAskedForConsent || game.App.Stage.SceneName == SceneNames.Game);

        Assert.Equal((storedLaw, asks), (ConsentStore.Law, game.IsAskedForConsent));
        Assert.Equal(
            status == Down ? 0 : 2,
            server.Requests.Count(request => request.PathAndQuery == "/api/games/gdpr_ccpa_test?api_key=" + ApiKey));
        // This shows that the request was logged at all. Without it, the check that no line holds
        // the key could pass on an empty log.
        Assert.Contains(game.Log.Lines, line => line.Contains("IP Geolocation request"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(ApiKey));
    }
}
