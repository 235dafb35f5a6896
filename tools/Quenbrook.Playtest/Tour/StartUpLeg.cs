/*
 * Pictures the splash, the consent pages and the advert and support screens. Walk runs four
 * independent parts in turn, and each game is disposed before the next is launched, so no two
 * overlap. Most consent flows begin through Launch, which opens a game on a chosen page under a
 * chosen law, and then tap onward to the pages that follow.
 */
using SDKBundle;
using AdsHandler = Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Playtest.Tour;

/// <summary>The splash, every consent page, and the screens of the embedded ad and support services.</summary>
public sealed class StartUpLeg : ITourLeg
{
    public void Walk(Album album)
    {
        WalkShortFlow(album);
        WalkAgeGatedFlows(album);
        WalkScrollingNotice(album);
        WalkServices(album);
    }

    /// <summary>
    /// Lets the new game run for 2 seconds before handing it over, so a caller can tap or take a
    /// picture at once.
    /// </summary>
    private static Driver Launch(string law, int firstPage)
    {
        var options = new DriverOptions().WithConsent(law, firstPage);
        // Copies the settings that already carry the consent choice and replaces just the studio
        // site in them.
        var game = options.Settings.Game with { StudioSite = "https://studio.example" };
        var driver = new Driver(options with { Settings = options.Settings with { Game = game } });
        driver.Wait(2);
        return driver;
    }

    private static void WalkShortFlow(Album album)
    {
        // Launch would not do here: its wait of 2 seconds runs past the splash, which is pictured
        // after 0.9.
        using (var game = new Driver())
        {
            album.Take(game, "start-splash", 0.9);
            album.Take(game, "consent-01-welcome", 1);
        }

        using (var game = Launch("NONE", ConsentPage.LearnMore))
        {
            album.Take(game, "consent-12-learn-more");
            game.Tap("Learn more");
            album.Take(game, "consent-13-choices");
            game.Tap(ConsentTexts.Ads.Name);
            album.Take(game, "consent-13-changed");
        }
    }

    private static void WalkAgeGatedFlows(Album album)
    {
        using (var game = Launch("NONE", ConsentPage.AgeGate))
        {
            // Confirm is tapped before any age is given, so the picture shows the gate after that
            // attempt; GiveAge then carries on from there.
            game.Tap("Confirm");
            album.Take(game, "consent-02-age-gate");
            game.GiveAge(30);
            album.Take(game, "consent-24-adult");
            game.Tap("Manage");
            album.Take(game, "consent-25-details");
            game.Tap("analyticsInfoBtn");
            game.Tap("adsInfoBtn");
            album.Take(game, "consent-25-explained");
        }

        using (var game = Launch("NONE", ConsentPage.Minor))
            album.Take(game, "consent-23-minor");
        using (var game = Launch("CCPA", ConsentPage.AdultCcpa))
            album.Take(game, "consent-26-ccpa");

        using (var game = Launch("GDPR", ConsentPage.AgeGate))
        {
            game.Tap(game.Find<Slider>());
            album.Take(game, "consent-platform-age-gate");
            game.Tap("Confirm");
            album.Take(game, "consent-platform-first-layer");
        }

        using (var game = Launch("GDPR", ConsentPage.AgeGate))
        {
            game.GiveAge(12);
            album.Take(game, "consent-platform-first-layer-minor");
        }
    }

    private static void WalkScrollingNotice(Album album)
    {
        using var game = Launch("NONE", ConsentPage.ScrollingNotice);
        album.Take(game, "consent-22-notice");
        game.Wheel(20);
        album.Take(game, "consent-22-end");
        // The age is stored while the game runs, and the relaunch starts with it in place. No
        // fixed wait follows as in Launch, so Until holds the scrolling back until the notice is
        // up.
        ConsentStore.Age = "12";
        game.Relaunch();
        game.Until("Privacy notice");
        game.Wheel(20);
        album.Take(game, "consent-22-locked");
    }

    private static void WalkServices(Album album)
    {
        using var game = FloorLeg.Midway.Launch();
        // The rewarded advert needs a loaded video, so it is asked for only after this wait.
        game.WaitForVideo();
        game.Run(() => AdsHandler.Instance.ShowForcedRewarded(AdsHandler.RV_ID.CHEAT));
        album.Take(game, "advert-rewarded", 1.5);
        game.CloseAdvert();
        game.Run(() => AdsHandler.Instance.ShowForcedInterstitial(AdsHandler.INTER_ID.CHEAT));
        album.Take(game, "advert-interstitial");
        game.CloseAdvert();

        var support = SDKBundleManager.Instance.helpshiftManager;
        game.Run(support.LaunchHelpshiftFAQs);
        album.Take(game, "support-questions");
        game.PressBack();
        game.Run(support.LaunchHelpshiftConversation);
        album.Take(game, "support-contact");
    }
}
