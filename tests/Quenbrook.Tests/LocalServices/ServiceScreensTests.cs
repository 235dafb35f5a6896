using Quenbrook.LocalServices.Ads;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Tests.Sdk;

namespace Quenbrook.Tests.LocalServices;

public class ServiceScreensTests
{
    [Fact]
    public void AnAdvertCoversTheFloorCountsDownAndTakesTheBackKey()
    {
        using var game = new SaveBuilder().Launch();
        game.WaitForVideo();
        game.Run(() => AdsHandler.Instance.ShowForcedRewarded(default));
        game.Until("Reward in 3");
        Assert.False(game.CanTap("settingsButton"));

        game.PressBack();
        game.Wait(5);
        Assert.True(game.CanTap("settingsButton"));
        // The advert left with Back must not count as a watched video.
        Assert.Equal(0, game.App.Preferences.GetInt("RvWatchedNb"));

        game.Run(() => AdsHandler.Instance.ShowForcedInterstitial(default));
        game.Wait(10);
        // The interstitial must still be open after ten seconds, because this tap needs its Close
        // button.
        game.Tap("Close");
        Assert.False(game.Shows("Placeholder advert"));
    }

    [Fact]
    public void ARequestedBannerIsShownAndReportedUntilItIsDestroyed()
    {
        using var game = SdkFixtures.SdkWithoutScene();
        var wrapper = SDKBundle.SDKBundleManager.Instance.adsManager;
        game.Run(AdsHandler.Instance.Initialize);
        // The mediation has to be ready before a banner is requested.
        game.Until(() => game.App.Get<LocalAdMediation>().IsInitialized);
        game.Run(() => wrapper.RequestBanner("strip", SDKBundle.BannerPosition.TOP));
        game.Until("Placeholder banner");

        // Single also demands that the banner's text is the only one on the screen, and the range
        // puts it at the top.
        Assert.InRange(game.Screen.Texts.Single().Point.Y, 0, 125);
        // The first event sent is skipped, and after it exactly these two must follow in this
        // order.
        Assert.Equal(["sdk_ad_banner_shown", "ad_impression"], game.AnalyticsEvents.Skip(1).Select(sent => sent.Name));
        wrapper.DestroyBanner("strip", SDKBundle.BannerPosition.TOP);
        Assert.False(game.Shows("Placeholder banner"));
    }

    [Fact]
    public void SupportAnswersQuestionsAndWritesToTheAddressInTheSettings()
    {
        var options = new DriverOptions { Settings = new() { Local = new() { SupportAddress = "help@a.example" } } };
        using var game = new SaveBuilder().Launch(options);
        game.Tap("settingsButton");
        game.Tap("FAQ");
        game.Until("How do I earn coins?");
        // The second question comes into view only after scrolling.
        game.Wheel(20);
        game.Expect("Why is a video button grey?");

        game.PressBack();
        game.Tap("Contact");
        game.Tap("Write an e-mail");
        // Assert.Single also fails if the tap opened the address twice.
        Assert.StartsWith("mailto:help@a.example?subject=Quenbrook", Assert.Single(game.Device.OpenedUrls));
    }
}
