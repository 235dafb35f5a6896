/*
 * Works the settings popup as a player would and checks what reaches the mixer, the device and the
 * preferences. It also covers two neighbours of that popup: the rating popup, opened directly
 * through PopupManager, and the top bar's level-up button. Tests that depend on the connection or
 * on remote settings wait a few seconds before they open the popup.
 */
using Quenbrook.Config;
using Quenbrook.Platform.Sound;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Settings;
using Quenbrook.Ui.Theme;
using Quenbrook.Util;

namespace Quenbrook.Tests.Ui;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesTakeEffectAndSurviveARelaunch()
    {
        using var game = new SaveBuilder().Launch();
        HapticHelper.Vibrate(HapticStrength.HIGH);
        game.Tap("settingsButton");
        game.Tap("musicSwitch");
        game.Tap("hapticsSwitch");

        game.Relaunch();
        game.WaitForFloor();
        game.Tap("settingsButton");
        game.Wait(0.3);
        HapticHelper.Vibrate(HapticStrength.MEDIUM);

        // Both the music and the haptics switch were tapped, yet one switch reads off, so those
        // two start in opposite positions. For the same reason just one of the two vibrations,
        // before and after the change, reaches the device.
        Assert.Equal([false, true, true], game.Screen.Visible<Switch>().Select(toggle => toggle.IsOn));
        Assert.Equal([500], game.Device.Vibrations);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheRoadThatIsPlayingAndBringsItBack()
    {
        using var game = new SaveBuilder { HouseLevel = 5, Stock = 50 }.Launch();
        List<SoundSource> roads = [];
        // The handler has to be in place before the scooter is tapped, or the start of its sound
        // would be missed.
        game.App.Mixer.Played += sound => roads.AddRange(sound.Clip.Name == "Motorcycle" ? [sound.Source] : []);
        game.Tap("scooter");
        game.Until(() => roads.Count > 0);

        game.Tap("settingsButton");
        game.Tap("soundsSwitch");
        // The source that is already playing is turned down to zero and kept, so the second tap
        // can bring the same one back to its old volume.
        Assert.Equal(0, roads[0].Volume);

        game.Tap("soundsSwitch");
        Assert.Equal(0.09f, roads[0].Volume);
    }

    [Fact]
    public void ThePriceButtonFollowsTheConnection()
    {
        using var game = new SaveBuilder().Launch();
        game.Wait(4);
        game.Tap("settingsButton");
        game.Until(() => game.CanTap("buyButton"), 1);

        game.Device.IsOnline = false;
        // The flag is set on the device itself, so the button follows at the next connection
        // check. Checks come about four seconds apart, which five seconds cover.
        game.Until(() => !game.CanTap("buyButton"), 5);

        game.Device.IsOnline = true;
        game.Until(() => game.CanTap("buyButton"), 5);
    }

    [Fact]
    public void LinksOpenTheStorePageAndThePrivacyPolicy()
    {
        // The site ends in a slash, and the privacy address must still come out with a single one
        // before the language.
        var settings = new GameSettings { StudioSite = "https://studio.example/" };
        using var game = new SaveBuilder().Launch(new DriverOptions { Settings = new() { Game = settings } });
        game.Tap("settingsButton");
        game.Tap("Rate us");
        game.Tap("Privacy");

        Assert.Equal(["market://details?id=com.zqp.quenbrook", "https://studio.example/en/privacy_policy"], game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(SDKBundle.ConsentPage.LearnMore, true)]
    public void TheConsentCanBeChangedUnlessTheRemoteVersionIsTheFirst(int version, bool offered)
    {
        using var game = new SaveBuilder().Launch(new DriverOptions().WithConsent("NONE", version));
        game.Wait(4);
        game.Tap("settingsButton");
        game.Wait(0.3);

        Assert.Equal(offered, game.CanTap("Consent"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRatePopupHandsOnOnceHoweverItIsLeft(bool rates)
    {
        using var game = new SaveBuilder().Launch();
        var handedOn = 0;
        game.Run(() => PopupManager.Instance.ShowRatePopup(() => handedOn++));

        if (rates)
        {
            game.Tap("Yes!");
            game.Tap("Rate");
        }
        else
        {
            game.PressBack();
        }

        // The half second gives a second call of the callback time to show up before the count is
        // read.
        game.Wait(0.5);
        Assert.Equal(1, handedOn);
        // The rated key is written when the player goes through to "Rate", and not when the popup
        // is dismissed.
        Assert.Equal(rates, game.App.Preferences.HasKey(RatePopup.RatedKey));
    }

    /// <summary>
    /// The last level is 800 with the new drones and 300 without them, so 299 still gets the offer
    /// and 300 does not.
    /// </summary>
    [Theory]
    [InlineData(12, true, true)]
    [InlineData(800, true, false)]
    [InlineData(299, false, true)]
    [InlineData(300, false, false)]
    public void FullExperienceOffersALevelUpExceptAtTheTop(int level, bool newDrones, bool offered)
    {
        var options = new DriverOptions().WithConfig("NewDroneEnabled", newDrones);
        using var game = new SaveBuilder { Level = level, Experience = 1e300, Gems = 1000 }.Launch(options);

        Assert.Equal(offered, game.CanTap("Level up!"));
        // At the last level the plain level text takes the place of the button.
        Assert.Equal(!offered, game.Shows($"Lvl. {level}"));
        game.Expect("1.00K");
    }
}
