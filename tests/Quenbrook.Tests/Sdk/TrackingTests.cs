/*
 * Checks what the SDK layer sends to analytics and attribution, and when. Each test starts a game
 * without a scene, sets the stored consent and preferences, and acts through the SDK singletons
 * inside game.Run. It then reads the events or log lines that the driver's game recorded. The
 * stored consent and the singletons are shared state, so a test sets the consent it depends on
 * after its driver exists.
 */
using Quenbrook.LocalServices;
using SDKBundle;
using static Quenbrook.Tests.Sdk.SdkFixtures;
using AdsHandler = Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Tests.Sdk;

public class TrackingTests
{
    private static SDKBundleManager Sdk => SDKBundleManager.Instance;

    /// <summary>
    /// With an agreement the held events come out in call order behind is_att_elligible; without
    /// one nothing comes out even after analytics recovers. In the second event the double 1.5 and
    /// the long 7 stay numbers, while the int 7 and the bool arrive as the texts '7' and 'True'.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "is_att_elligible {'is_att_elligible':'0'}", "first", "second {'a':1.5,'b':7,'c':'7','d':'True'}" })]
    [InlineData(false, new string[0])]
    public void EarlyEventsAreReplayedInOrderOnlyWithAnAgreement(bool hasAgreement, string[] expected)
    {
        // The stall keeps analytics from becoming ready, so both events are tracked too early and
        // have to wait until the fault is lifted below.
        using var game = Driver.WithoutScene(Options(faults: new() { Analytics = Fault.Stall }));
        game.App.Preferences.SetInt("sdkbundle_gdpr_agreement", hasAgreement ? 1 : 0);
        ConsentStore.Analytics = true;
        game.Run(() =>
        {
            Sdk.analyticsManager.TrackEvent("first");
            Sdk.analyticsManager.TrackEvent(
                "second", new Dictionary<string, object> { ["a"] = 1.5, ["b"] = 7L, ["c"] = 7, ["d"] = true });
        });
        game.Wait(2);
        Assert.Empty(game.AnalyticsEvents);

        game.Faults.Analytics = Fault.None;
        game.Wait(1);
        Assert.Equal(expected, game.AnalyticsEvents.AsText());
    }

    [Fact]
    public void ConsentGivenBeforeReadinessSwitchesCollectionOn()
    {
        using var game = Driver.WithoutScene();
        game.Run(() =>
        {
            Sdk.gdprManager.handler = Sdk;
            ConsentStore.Analytics = true;
            Sdk.gdprManager.GrantConsent();
            Sdk.analyticsManager.TrackEvent("early");
        });
        game.Wait(1);
        Assert.Equal(["early"], game.AnalyticsEvents.AsText());
    }

    /// <summary>
    /// A first launch starts attribution whatever the law and consent. On later launches NONE
    /// starts it without consent, GDPR starts it with consent, CCPA without consent does not, and
    /// Usercentrics does not even with consent.
    /// </summary>
    [Theory]
    [InlineData(true, " ", false, true)]
    [InlineData(false, "GDPR", true, true)]
    [InlineData(false, "CCPA", false, false)]
    [InlineData(false, "NONE", false, true)]
    [InlineData(false, "Usercentrics", true, false)]
    public void AttributionStartsOnTheFirstLaunchAndLaterByLawAndConsent(bool isFirst, string law, bool analytics, bool starts)
    {
        using var game = Driver.WithoutScene();
        // The preference is inverted: 0 means that the first launch is still to come.
        game.App.Preferences.SetInt("game_first_launch_af", isFirst ? 0 : 1);
        ConsentStore.StoreAgreement();
        (ConsentStore.Law, ConsentStore.Analytics) = (law, analytics);

        Assert.Equal(starts, new AppsFlyerManager().ShouldStartSDK(false));
    }

    /// <summary>
    /// Reporting needs both the game setting and permission at the time the ads are initialized.
    /// The last row gets its consent only afterwards, which lets the ordinary events out but brings
    /// no revenue event.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void AdRevenueIsReportedWhenSwitchedOnAndAllowedBeforeTheAdsStarted(bool reportsRevenue, bool allowedAtStart, bool reported)
    {
        var options = new DriverOptions { Settings = new() { Game = new() { SendImpressionSuccessEvent = reportsRevenue } } };
        using var game = SdkWithoutScene(allowedAtStart, options);
        var ads = AdsHandler.Instance;
        (ads.InterIds, ads.RvIds) = (["inter"], ["video"]);
        game.Run(ads.Initialize);
        game.WaitForVideo();
        game.Run(() =>
        {
            (ConsentStore.Analytics, Sdk.gdprManager.handler) = (true, Sdk);
            Sdk.gdprManager.GrantConsent();
            ads.ShowRewarded(AdsHandler.RV_ID.GOLDEN_LEAF);
        });
        game.WatchVideo();

        string[] revenue = reported ? ["ad_impression"] : [];
        // The revenue event has to sit between the SDK's own event and the game's. SkipWhile drops
        // is_att_elligible only at the front, so one further on would fail the comparison.
        Assert.Equal(
            ["sdk_ad_rewarded_shown", .. revenue, "ad_rewarded_shown"],
            game.AnalyticsEvents.Select(sent => sent.Name).SkipWhile(name => name == "is_att_elligible"));
        Assert.Equal(reported, game.AttributionEvents.Any(sent => sent.Name == "ad_revenue"));
    }

    [Theory]
    [InlineData(SDKBundleLogs.LogLevel.OFF, "")]
    [InlineData(SDKBundleLogs.LogLevel.WARNING, "error")]
    [InlineData(SDKBundleLogs.LogLevel.INFO, "info error")]
    [InlineData(SDKBundleLogs.LogLevel.DEBUG, "debug info warning error")]
    public void TheLogLevelFiltersLines(SDKBundleLogs.LogLevel level, string expected)
    {
        using var game = Driver.WithoutScene();
        SDKBundleLogs.SetLogLevel(level);
        SDKBundleLogs.Log("debug");
        SDKBundleLogs.Log("info", SDKBundleLogs.LogLevel.INFO);
        SDKBundleLogs.LogWarning("warning");
        SDKBundleLogs.LogError("error");

        // Splitting at the prefix leaves the bare message, so the order of the lines is compared
        // too. A Log call without a level comes through only at DEBUG.
        Assert.Equal(expected, string.Join(' ', game.Log.Lines.Select(line => line.Split("SDKBundleLog : ")[1])));
    }
}
