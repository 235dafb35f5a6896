/*
 * Takes players through the consent pages and checks that their choices are stored, reach the
 * services and decide which events are sent. Asked launches the game and waits for the first page;
 * the tests then give an age where one is asked for and tap captions, which the tables join with
 * "|". ExpectFloorWith closes most paths by comparing the stored choices with the state of the
 * services. Later tests reopen the pages through Reopen or the settings, to check that a choice
 * can be changed or withdrawn.
 */
using System.Text.Json.Nodes;
using Quenbrook.LocalServices.Ads;
using Quenbrook.Platform.Storage;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Sdk.Services;
using SDKBundle;
using static Quenbrook.Tests.Sdk.SdkFixtures;

namespace Quenbrook.Tests.Sdk;

public class ConsentPagesTests
{
    /// <summary>
    /// The boxes start empty, so one tap on a box followed by an accepting button allows that
    /// purpose alone. Ages 15 and 16 lie on either side of the limit: at 15 even "Accept all" under
    /// GDPR records two refusals.
    /// </summary>
    [Theory]
    [InlineData("NONE", 1, null, "Learn more|Personalised adverts|Play", false, true)]
    [InlineData("NONE", 12, null, "Learn more|Usage statistics|closeButton|Accept", true, false)]
    [InlineData("NONE", 2, 15, "Continue", false, false)]
    [InlineData("NONE", 2, 16, "Accept all", true, true)]
    [InlineData("NONE", 2, 99, "Manage|Back|Necessary only", false, false)]
    [InlineData("NONE", 2, 40, "Manage|Personalised adverts|Save choices", false, true)]
    [InlineData("NONE", 25, null, "Usage statistics|Back|Accept", true, false)]
    [InlineData("CCPA", 2, 40, "Do not sell|Back|Do not sell|Personalised adverts|Save choices", false, true)]
    [InlineData("GDPR", 1, 40, "Accept all", true, true)]
    [InlineData("GDPR", 1, 40, "Usage statistics|Deny all", false, false)]
    [InlineData("GDPR", 1, 40, "Usage statistics|Save choices", true, false)]
    [InlineData("GDPR", 1, 40, "Personalised adverts|Save choices", false, true)]
    [InlineData("GDPR", 2, 15, "Accept all", false, false)]
    [InlineData("GDPR", 3, 40, "Accept all", true, true)]
    public void EachWayThroughEndsWithItsChoices(string law, int firstPage, int? age, string taps, bool analytics, bool ads)
    {
        using var game = Asked(Options(law, firstPage));
        // A null age stands for a path without an age gate. It also formats as an empty string
        // below, which is what the store must then hold, while 99 is stored as "99+".
        if (age is { } years)
            game.GiveAge(years);
        Array.ForEach(taps.Split('|'), game.Tap);

        game.ExpectFloorWith(analytics, ads);
        Assert.Equal(age == 99 ? "99+" : $"{age}", ConsentStore.Age);
        Assert.Equal(analytics, game.AnalyticsEvents.Any());
        Assert.Equal(!analytics, game.App.Get<IAttributionService>().IsStopped);
        // An empty list of processing options is expected under CCPA and under no other law.
        Assert.Equal(law == "CCPA", game.App.Get<LocalAdMediation>().DataProcessingOptions is []);
    }

    /// <summary>
    /// In the second row usage statistics are tapped twice, which turns them on and off again, so
    /// only adverts remain allowed.
    /// </summary>
    [Theory]
    [InlineData(ConsentPage.LearnMore, "Learn more|Usage statistics|Play", true, false)]
    [InlineData(ConsentPage.LearnMore, "Learn more|Personalised adverts|Usage statistics|Usage statistics|Play", false, true)]
    [InlineData(ConsentPage.ScrollingNotice, "Play", false, false)]
    [InlineData(ConsentPage.ScrollingNotice, "Usage statistics|Personalised adverts|Play", true, true)]
    [InlineData(ConsentPage.AdultDetails, "Usage statistics|Save choices", true, false)]
    public void ANewPlayersBoxesStartEmptyAndWhatTheyShowIsRecorded(int firstPage, string taps, bool analytics, bool ads)
    {
        using var game = Asked(Options(firstPage: firstPage));
        // This notice has to be scrolled to its end before its button can be used.
        if (firstPage == ConsentPage.ScrollingNotice)
            game.Wheel(20);
        var steps = taps.Split('|');
        // Holds back the last tap, which leaves the page, so that the boxes can be compared with
        // the choices while they are still visible.
        Array.ForEach(steps[..^1], game.Tap);
        Assert.Equal((analytics, ads), game.ShownChoices());

        game.Tap(steps[^1]);
        game.ExpectFloorWith(analytics, ads);
        // The video plays whatever was chosen. Its event must reach both services if statistics
        // are allowed, and neither if they are refused, even when adverts are allowed.
        game.Run(() => Quenbrook.Monetisation.Ads.AdsHandler.Instance.ShowForcedRewarded(default));
        game.WatchVideo();
        Assert.Equal(analytics, game.AnalyticsEvents.Any(sent => sent.Name == "ad_rewarded_shown"));
        Assert.Equal(analytics, game.AttributionEvents.Any(sent => sent.Name == "ad_rewarded_shown"));
        if (!analytics)
            Assert.Empty(game.AnalyticsEvents.Concat(game.AttributionEvents));

        game.Relaunch();
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.FileName)))!.AsObject();
        Assert.Equal(1, saved["sdkbundle_consent_agreement"]?.GetValue<int>());
        // A key missing from the file counts as a refusal, the same as a stored 0.
        Assert.Equal(analytics ? 1 : 0, saved[ConsentStore.ANALYTICS_KEY]?.GetValue<int>() ?? 0);
        Assert.Equal(ads ? 1 : 0, saved[ConsentStore.ADS_KEY]?.GetValue<int>() ?? 0);
    }

    /// <summary>
    /// At 12 the boxes are shown but cannot be changed, so saving records two refusals.
    /// </summary>
    [Theory]
    [InlineData("NONE", 30, true)]
    [InlineData("GDPR", 30, true)]
    [InlineData("GDPR", 12, false)]
    public void TheSettingsReopenTheBoxesAsTheyWereRecorded(string law, int age, bool mayChoose)
    {
        using var game = Asked(Options(law, ConsentPage.AgeGate));
        game.GiveAge(age);
        OpenBoxes();
        Assert.Equal((false, false), game.ShownChoices());
        Assert.Equal(mayChoose, game.CanTap(ConsentTexts.Analytics.Name));
        if (mayChoose)
            game.Tap(ConsentTexts.Analytics.Name);
        game.Tap("Save choices");
        game.ExpectFloorWith(analytics: mayChoose, ads: false);

        game.Tap("settingsButton");
        game.Tap("Consent");
        OpenBoxes();
        // The box ticked on the first visit has to come back ticked, and saving without a change
        // must keep it.
        Assert.Equal((mayChoose, false), game.ShownChoices());
        game.Tap("Save choices");
        game.ExpectFloorWith(analytics: mayChoose, ads: false);

        void OpenBoxes()
        {
            // Without a consent law the boxes lie one page deeper, behind "Manage".
            if (law == "NONE")
                game.Tap("Manage");
            game.Until(ConsentTexts.Analytics.Name);
        }
    }

    [Fact]
    public void TheAgeGateWaitsForAnAge()
    {
        using var game = Asked(Options(firstPage: ConsentPage.AgeGate));
        Assert.False(game.Shows("Slide to your age"));
        // Confirming without an age only brings up the hint, and the back button does not get
        // round the gate either.
        game.Tap("Confirm");
        game.PressBack();

        game.Expect("Slide to your age");
        Assert.Equal("", ConsentStore.Age);
    }

    [Fact]
    public void TheChoicesPageOffersPlayOnlyAfterAChangeAndTheWelcomeThenSaysWhatIsOn()
    {
        using var game = Asked(Options());
        Assert.False(game.CanTap("closeButton"));
        game.Tap("Learn more");
        game.Wait(0.5);
        Assert.False(game.CanTap("Play"));

        // Any change makes "Play" available. Only usage statistics were ticked, so the welcome
        // page must name them when the choices are closed.
        game.Tap("Usage statistics");
        Assert.True(game.CanTap("Play"));

        game.Tap("closeButton");
        game.Expect("Accepting allows usage statistics");
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("12", false)]
    public void TheNoticeMustBeReadToItsEndAndLocksAMinorsChoices(string age, bool mayChoose)
    {
        // Does not go through Asked, because the age and the earlier consent must be stored before
        // the notice is shown. Nothing is ticked later: without an age the stored consent stands,
        // at 12 it is dropped.
        using var game = new Driver(Options(firstPage: ConsentPage.ScrollingNotice));
        (ConsentStore.Age, ConsentStore.Analytics) = (age, true);
        game.Until("Privacy notice");
        // Two steps fall short of the end, so "Play" must still be locked. The twenty below reach
        // it.
        game.Wheel(2);
        Assert.False(game.CanTap("Play"));

        game.Wheel(20);
        game.Wait(0.5);
        Assert.Equal(mayChoose, game.CanTap("Usage statistics"));
        game.Tap("Play");
        game.ExpectFloorWith(analytics: mayChoose, ads: false);
    }

    [Fact]
    public void LinksOpenThePolicyAndTheDetailsExplainTheLawInForce()
    {
        var options = Options("CCPA", ConsentPage.AdultDetails);
        // Replaces only the game's own settings, so the law and first page chosen by Options stay
        // in force.
        var settings = options.Settings with { Game = new() { StudioSite = "https://a.example" } };
        using var game = Asked(options with { Settings = settings });
        game.Tap("privacy policy");
        Assert.Equal(["https://a.example/en/privacy_policy"], game.Device.OpenedUrls);

        game.Tap("adsInfoBtn");
        game.Expect("request not to sell");
        game.Tap("adsInfoBtn");
        Assert.False(game.Shows("request not to sell"));
    }

    [Fact]
    public void AnAllowingPlayersFirstRunIsReportedFromConsentToQuit()
    {
        using var game = Asked(Options(firstPage: ConsentPage.Adult));
        game.Tap("Accept all");
        game.WaitForFloor();
        Reopen(game, "Accept all");
        // Relaunching ends the first run, which is what sends the closing "game_end".
        game.Relaunch();

        var events = game.AnalyticsEvents;
        Assert.Equal(
            [
                "game_start", "data_consent_popup", "popup_close_gdpr", "I1W1_started", "I1_started",
                "popup_close_gdpr", "game_end",
            ],
            events.Select(sent => sent.Name));
        Assert.Equal(
            "data_consent_popup {'support_and_analysis':'optional','firebase_event_origin':'app','ga_session_id':1767268800,"
                + "'personalized_offer':'1','marketing_partner':'1'}",
            events.AsText()[1]);
        // The flow identifier differs from run to run, so only its length of 18 digits is checked.
        Assert.Matches(@"\{'popup_flow_id':'\d{18}','personalized_ads':'1','support_and_analysis':'1'\}", events.AsText()[2]);
    }

    [Theory]
    [InlineData("NONE", "Necessary only")]
    [InlineData("GDPR", "Deny all")]
    public void ConsentWithdrawnLaterStopsEveryEventAndLeavesTheFloorAlone(string law, string refusal)
    {
        using var game = Asked(Options(law, ConsentPage.AgeGate));
        game.GiveAge(30);
        game.Tap("Accept all");
        game.ExpectFloorWith(analytics: true, ads: true);
        // Both are taken before the withdrawal. The same floor object afterwards shows that the
        // scene was not reloaded, and an unchanged count shows that nothing more was sent.
        var (floor, sent) = (game.Floor, game.AnalyticsEvents.Count);

        Reopen(game, refusal);
        game.ExpectFloorWith(analytics: false, ads: false);
        game.Run(() => Quenbrook.Monetisation.Ads.AdsHandler.Instance.ShowForcedRewarded(default));
        game.WatchVideo();
        // Logs an event directly, so the block is also tested for a call that does not come from
        // an advert.
        AnalyticsHelper.LogLevelAchieved(10);
        Assert.Same(floor, game.Floor);

        game.Relaunch();
        game.ExpectFloorWith(analytics: false, ads: false);
        Assert.Equal(sent, game.AnalyticsEvents.Count);
        Assert.Empty(game.AttributionEvents);
    }

    [Fact]
    public void ThePlatformAsksAgainWithoutAnAgeGateOnceItHasLostTheAnswer()
    {
        using var game = Asked(Options("GDPR"));
        game.GiveAge(30);
        game.Tap("Accept all");
        Assert.Equal("Usercentrics", ConsentStore.Law);

        // Deleting the platform's record while the age is still stored makes it ask again. No age
        // is given this time, so its page has to appear by itself.
        game.App.Preferences.DeleteKey("local_consent_granted");
        game.Relaunch();
        game.Until("Privacy settings");
    }

    /// <summary>
    /// The short wait after the page is announced lets it settle before the first tap. The caller
    /// disposes of the game.
    /// </summary>
    private static Driver Asked(DriverOptions options)
    {
        var game = new Driver(options);
        game.Until(() => game.IsAskedForConsent);
        game.Wait(0.3);
        return game;
    }

    /// <summary>
    /// Forces the consent page open over the running game and answers it with the given button.
    /// </summary>
    private static void Reopen(Driver game, string answer)
    {
        game.Run(SDKBundleManager.Instance.ForcedShowCMP);
        game.Tap(answer);
        game.Wait(0.5);
    }
}
