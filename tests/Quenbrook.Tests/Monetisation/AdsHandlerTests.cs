/*
 * Drives the adverts singleton through a launched game with simulated adverts and a clock moved by
 * waiting. The constructor sets one unit of each kind, starts the counting date, initialises the
 * handler and waits for the first video, so each case begins with a video ready. Listen, Show,
 * Watch and InterstitialAt are the steps that the cases are built from, and the nested listener
 * records callbacks as words whose order is compared. Counters and the switch for adverts live in
 * the game's preferences, which some cases set directly.
 */
using Quenbrook.Monetisation.Ads;
using Quenbrook.Tests.Sdk;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Tests.Monetisation;

public sealed class AdsHandlerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the driver exists before the singleton below is
    /// read.
    /// </summary>
    private readonly Driver game = SdkFixtures.SdkWithoutScene();
    private readonly AdsHandler ads = Instance;

    public AdsHandlerTests()
    {
        (ads.InterIds, ads.RvIds) = (["inter"], ["video"]);
        ads.StartRVCountingDate();
        game.Run(ads.Initialize);
        game.WaitForVideo();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoRewardsOnlyItsPlacementAndIsReported()
    {
        // Both placements hear that a video was shown and that the next is available, but only the
        // one that asked for it hears the reward and the end.
        var (uv, leaf) = (Listen(RV_ID.BONUS_UV), Listen(RV_ID.GOLDEN_LEAF));
        Watch(RV_ID.BONUS_UV);
        game.WaitForVideo();

        Assert.Equal(["shown", "reward", "over", "available"], uv.Heard);
        Assert.Equal(["shown", "available"], leaf.Heard);
        Assert.Equal(1, game.App.Preferences.GetInt("BonusRVWatchedNb"));
        // The first analytics event was sent before the video and is left out of the comparison.
        Assert.Equal(
            [
                "sdk_ad_rewarded_shown {'mediation_tool':'applovin','auction_id':'video','ad_network':'house',"
                    + "'instance_id':'placeholder','revenue':0,'precision':'exact'}",
                "ad_impression {'ad_platform':'AppLovin','ad_source':'house','ad_unit_name':'video','ad_format':'Rewarded',"
                    + "'value':0,'currency':'USD'}",
                "ad_rewarded_shown {'placement':'bonus_uv'}",
            ],
            game.AnalyticsEvents.Skip(1).AsText());
        Assert.Equal(["ad_revenue", "ad_rewarded_shown"], game.AttributionEvents.Select(sent => sent.Name));
    }

    [Fact]
    public void AVideoClosedEarlyGivesNoReward()
    {
        var leaf = Listen(RV_ID.GOLDEN_LEAF);
        Show(RV_ID.GOLDEN_LEAF);
        // Closing after 4.5 seconds comes before the reward is earned; the end is still reported,
        // and the wait after it is long enough for the next video to load.
        game.Wait(4.5);
        game.CloseAdvert();
        game.Wait(3);

        Assert.Equal(["shown", "over", "available"], leaf.Heard);
    }

    [Fact]
    public void AVideoThatFailsAtOnceTellsItsOwnPlacementAndAnotherIsLoaded()
    {
        // A finished video for the other placement comes first, so a handler that still remembered
        // the previous placement would report the failure to the wrong listener. The listeners are
        // added afterwards and hear only the failed attempt.
        Watch(RV_ID.BONUS_UV);
        game.WaitForVideo();
        var (uv, leaf) = (Listen(RV_ID.BONUS_UV), Listen(RV_ID.GOLDEN_LEAF));
        game.Faults.AdFailsToShow = true;
        Show(RV_ID.GOLDEN_LEAF);
        game.WaitForVideo();

        Assert.Equal(["over", "available"], leaf.Heard);
        Assert.Equal(["available"], uv.Heard);
    }

    [Fact]
    public void AListenerRemovesOnlyItselfAndTheOneItDisplacedIsHeardAgain()
    {
        // The listener added last is the one that hears. Removing the middle one leaves the newest
        // in charge, and removing the newest brings back the oldest, not the one already removed.
        var (oldest, closing, newest) = (Listen(RV_ID.BONUS_UV), Listen(RV_ID.BONUS_UV), Listen(RV_ID.BONUS_UV));
        ads.RemoveRVCallback(RV_ID.BONUS_UV, closing);
        Watch(RV_ID.BONUS_UV);
        Assert.Contains("reward", newest.Heard);
        Assert.Empty(oldest.Heard);

        ads.RemoveRVCallback(RV_ID.BONUS_UV, newest);
        Watch(RV_ID.BONUS_UV);
        Assert.Contains("reward", oldest.Heard);
        Assert.Empty(closing.Heard);
    }

    [Fact]
    public void LoadingKeepsFailingOfflineAndRecoversOnline()
    {
        game.Device.IsOnline = false;
        // The video loaded by the constructor can still be watched offline; it is the loading of
        // the next one that fails. Three calls within 3.5 seconds show that loading is tried again
        // after each failure.
        Watch(RV_ID.BONUS_UV);
        var leaf = Listen(RV_ID.GOLDEN_LEAF);
        game.Wait(3.5);
        Assert.Equal(["over", "over", "over"], leaf.Heard);

        game.Device.IsOnline = true;
        game.WaitForVideo();
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromTheLaunchFromEachOtherAndFromVideos()
    {
        // The first interstitial is allowed 40 seconds after launch. One shown at 40.1 holds back
        // the next for 60 seconds, so 100 is refused (59.9 passed) and 100.3 is allowed (60.2
        // passed).
        Assert.False(InterstitialAt(39.9));
        Assert.True(InterstitialAt(40.1));
        Assert.False(InterstitialAt(100));
        Assert.True(InterstitialAt(100.3));

        // By 200 the distance from the interstitial at 100.3 has run out, so the refusal at 249.9
        // can only come from the video.
        game.Wait(200 - game.App.Clock.Time);
        Watch(RV_ID.BONUS_UV);
        Assert.False(InterstitialAt(249.9));
        Assert.True(InterstitialAt(250.1));

        // Only about five seconds have passed since the last interstitial, so it is this call that
        // lets the next one through.
        ads.BeginProductionScene();
        Assert.True(InterstitialAt(255));
    }

    [Fact]
    public void AnInterstitialIsReportedAndItsListenerHearsOfEachStepUntilTheNextIsLoaded()
    {
        var listener = new Listener();
        ads.AddInterCallback(INTER_ID.GAME_MANAGER_LEVEL_UP, listener);
        // Interstitials are refused during the first 40 seconds.
        game.Wait(41);
        Assert.True(ads.InterReady());

        game.Run(() => Assert.True(ads.ShowInterstitial(INTER_ID.GAME_MANAGER_LEVEL_UP)));
        game.Tap("poster");
        game.Tap("Close");
        game.Until(ads.InterReady);

        // One showing with a tap on the poster and a close calls the same method three times, so a
        // listener must bear repeated calls.
        Assert.Equal(["interstitial over", "interstitial over", "interstitial over", "interstitial loaded"], listener.Heard);
        Assert.Equal(
            [
                "sdk_ad_interstitial_shown {'mediation_tool':'applovin','auction_id':'inter','ad_network':'house',"
                    + "'instance_id':'placeholder','revenue':0,'precision':'exact'}",
                "ad_interstitial_shown",
                "ad_impression {'ad_platform':'AppLovin','ad_source':'house','ad_unit_name':'inter','ad_format':'Interstitial',"
                    + "'value':0,'currency':'USD'}",
            ],
            game.AnalyticsEvents.Skip(1).AsText());
        Assert.Equal(["ad_interstitial_shown", "ad_revenue"], game.AttributionEvents.Select(sent => sent.Name));
    }

    [Fact]
    public void AnInterstitialsListenerHearsOfARefusalButNotOnceAdsAreOff()
    {
        var listener = new Listener();
        ads.AddInterCallback(INTER_ID.GOLDEN_LEAF, listener);
        // Ten seconds after launch is too early, and the refusal is reported to the listener. At
        // 50 the time would allow an interstitial, but the preference set in between refuses it
        // without a callback.
        Assert.False(InterstitialAt(10));
        game.App.Preferences.SetInt("adsusk", 1);
        Assert.False(InterstitialAt(50));

        Assert.Equal(["interstitial over"], listener.Heard);
    }

    /// <summary>
    /// The count is the one after this video, so 9 becomes the tenth. The tenth video gives a
    /// second event only within 48 hours, the fifteenth counts only within 72, and the thirtieth
    /// counts at 500 hours too.
    /// </summary>
    [Theory]
    [InlineData(9, 47, "rewarded_10th rv_10th_first_48h")]
    [InlineData(9, 49, "rewarded_10th")]
    [InlineData(14, 71, "rv_15th_first_72h")]
    [InlineData(14, 73, "")]
    [InlineData(29, 500, "rewarded_30th")]
    public void MilestonesDependOnTheCountAndTheHoursPassed(int watchedBefore, int hours, string expected)
    {
        game.App.Preferences.SetInt("RvWatchedNb", watchedBefore);
        game.Away(hours * 3600);
        Watch(RV_ID.GOLDEN_LEAF);

        // The two events sent for each watched video are skipped, which leaves the milestones.
        Assert.Equal(expected, string.Join(' ', game.AttributionEvents.Skip(2).AsText()));
    }

    [Fact]
    public void TheCountOfTheFirstDaysIsReportedOnceTheyHavePassed()
    {
        game.App.Preferences.SetInt("RvWatchedNb", 4);
        // The checks fall at 47, 49, 51, 75 and 99 hours, with counts of 4, 5, 6, 7 and 8. The
        // first check past 48 hours reports 5 and the first past 72 reports 7; the others must
        // stay silent.
        foreach (var hours in new[] { 47, 2, 2, 24, 24 })
        {
            game.Away(hours * 3600);
            ads.CheckForRVCounters();
            game.App.Preferences.SetInt("RvWatchedNb", game.App.Preferences.GetInt("RvWatchedNb") + 1);
        }

        Assert.Equal(["rvs_first_48h {'rvs':'5'}", "rvs_first_72h {'rvs':'7'}"], game.AnalyticsEvents.Skip(1).AsText());
    }

    private Listener Listen(RV_ID placement)
    {
        var listener = new Listener();
        ads.AddRVCallback(placement, listener);
        return listener;
    }

    /// <summary>
    /// Waits until a video is loaded before asking for it, so a case need not wait first.
    /// </summary>
    private void Show(RV_ID placement)
    {
        game.WaitForVideo();
        game.Run(() => ads.ShowRewarded(placement));
    }

    private void Watch(RV_ID placement)
    {
        Show(placement);
        game.WatchVideo();
    }

    /// <summary>
    /// Takes a time on the game's clock, not a delay, so the calls of one case must come in rising
    /// order. The returned answer must agree with whether an advert is on screen, and a shown
    /// advert is closed so that the next call starts with none.
    /// </summary>
    private bool InterstitialAt(double seconds)
    {
        game.Wait(seconds - game.App.Clock.Time);
        var isShown = false;
        game.Run(() => isShown = ads.ShowInterstitial(INTER_ID.GOLDEN_LEAF));
        Assert.Equal(isShown, game.Advert is not null);
        if (isShown)
            game.CloseAdvert();
        return isShown;
    }

    /// <summary>
    /// The reward's placement is not recorded: a case proves it by which listener heard the word.
    /// Shown and failed interstitials share one callback and so share one word.
    /// </summary>
    private sealed class Listener : RVCallback, InterCallback
    {
        public List<string> Heard { get; } = [];

        public void RewardedVideoAvailable() => Heard.Add("available");

        public void RewardedVideoUnavailable() => Heard.Add("unavailable");

        public void RewardedVideoShown() => Heard.Add("shown");

        public void RewardedVideoRewardReceived(RV_ID rvID) => Heard.Add("reward");

        public void RewardedFailedOrClosed() => Heard.Add("over");

        public void InterstitialLoaded() => Heard.Add("interstitial loaded");

        public void InterstitialShownOrFailed(INTER_ID id) => Heard.Add("interstitial over");
    }
}
