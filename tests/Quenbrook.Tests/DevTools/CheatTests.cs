/*
 * Checks the developer cheats of a test build for money, levels, speed and adverts, and their
 * absence from a release build. Tests launch a game from a SaveBuilder, tap buttons by name and
 * compare the engine, clock or advert with what the cheat promises. Buttons such as goldPlus and
 * levelEarn sit in a panel that cheatsButton must open first, while the quick buttons and the
 * speed button are tapped straight on the floor.
 */
using Quenbrook.Balancing;
using Quenbrook.DevTools.Consoles;

namespace Quenbrook.Tests.DevTools;

public sealed class CheatTests
{
    private static readonly DriverOptions TestBuild = new DriverOptions().AsTestBuild();

    [Fact]
    public void AReleaseBuildHasNoCheatOnTheFloor()
    {
        using var game = new SaveBuilder().Launch();

        Assert.Empty(game.App.Stage.Root.Subtree().OfType<QuickCheat>());
        // Shows that the floor is up, so that the empty search above means something.
        Assert.True(game.CanTap("saveButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMoneyCheatsPayWhatTheyShowAndPlainGoldGivesNoExperience(bool newBalancing)
    {
        using var game = new SaveBuilder { Level = 30, LineLevel = 20 }
            .Launch(TestBuild.WithConfig("NewDroneEnabled", newBalancing));
        var engine = game.Floor.tamberlane;
        // For a player at level 30 the new table is asked for 30 and the old one for 29.
        double leaf = 0.25 * (newBalancing ? PricesConfig.GOLD_PER_LVLUP(1, 30) : OldConfig.GOLD_PER_LVLUP(29));

        AssertPays(1e9, withExperience: false, "quickGoldButton");
        game.Tap("cheatsButton");
        // The panel keeps its amount from one assertion to the next: two taps on goldPlus reach
        // 1e6, and two on goldMinus then lead to 1e3. These lines cannot be reordered.
        AssertPays(1e6, withExperience: false, "goldPlus", "goldPlus", "goldEarn");
        AssertPays(1e3, withExperience: false, "goldMinus", "goldMinus", "goldEarn");
        AssertPays(game.Floor.GetBiggestUpgradePrice(), withExperience: true, "biggestUpgradeButton");
        AssertPays(leaf, withExperience: true, "leafEarn");
        AssertPays(50 * leaf, withExperience: true, "leafPlus", "leafEarn");

        void AssertPays(double amount, bool withExperience, params string[] taps)
        {
            var (money, experience) = (engine.GetCurrentCurrency(), engine.GetCurrentExp());
            Array.ForEach(taps, game.Tap);
            // Dividing the gain by the amount makes the tolerance relative, so one precision suits
            // both 1e3 and 1e9 despite rounding in a large balance.
            Assert.Equal(1, (engine.GetCurrentCurrency() - money) / amount, precision: 6);
            Assert.Equal(withExperience, engine.GetCurrentExp() > experience);
        }
    }

    [Fact]
    public void TheLevelCheatOpensTheLinesOnItsWayAndIgnoresATapWhileItRuns()
    {
        using var game = new SaveBuilder { Level = 10 }.Launch(TestBuild);
        game.Tap("cheatsButton");
        // Four steps up and one down choose a jump from level 10 to 35. The second levelEarn
        // arrives while the first is still running and must add nothing.
        Array.ForEach(["levelPlus", "levelPlus", "levelPlus", "levelPlus", "levelMinus", "levelEarn", "levelEarn"], game.Tap);
        game.PressBack();
        game.Wait(1);

        game.Expect("Lvl. 35");
        Assert.NotNull(game.Floor.GetUnlockableLine(7));
        Assert.Null(game.Floor.GetUnlockableLine(8));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelCheatsStopAtTheTopLevel(bool newBalancing)
    {
        int top = newBalancing ? GameConfig.MAX_PLAYER_LEVEL : OldConfig.MAX_PLAYER_LEVEL;
        using var game = new SaveBuilder { Level = top - 2 }.Launch(TestBuild.WithConfig("NewDroneEnabled", newBalancing));
        // From two levels below the top, the panel cheat and then the quick one are used, so an
        // overshoot by either would show in the level.
        Array.ForEach(["cheatsButton", "levelPlus", "levelEarn", "closeButton", "quickLevelButton"], game.Tap);

        Assert.Equal(top, game.Level());
        Assert.True(game.CanTap("quickLevelButton"));
    }

    [Fact]
    public void TheQuickLevelCheatGoesThroughTheUsualPopup()
    {
        using var game = new SaveBuilder { Level = 12 }.Launch(TestBuild);
        game.Tap("quickLevelButton");
        game.Until("You reached level 13!", maxSeconds: 1);
        game.Tap("Collect");

        game.Until("Lvl. 13", maxSeconds: 1);
    }

    [Fact]
    public void TheSpeedButtonMakesTheFloorEarnFasterAndComesRoundAgain()
    {
        using var game = new SaveBuilder { Level = 12, Lines = 2, Automated = true }.Launch(TestBuild);
        // The button is found by the speed it shows, so each tap has to name the result of the one
        // before; a tap on x8 leads back to a time scale of 1.
        Array.ForEach(["x1", "x2", "x4"], game.Tap);
        double before = game.Money();

        // The first sale takes far longer than this at the usual speed.
        game.Wait(5);

        Assert.True(game.Money() > before);
        game.Tap("x8");
        Assert.Equal(1, game.App.Clock.TimeScale);
    }

    [Fact]
    public void AdvertsAreForcedEvenOnAPlayerWhoHasTurnedThemOff()
    {
        using var game = new SaveBuilder { Also = store => store.SetInt("adsusk", 1) }.Launch(TestBuild);
        game.WaitForVideo();
        game.Tap("cheatsButton");

        game.Tap("Interstitial");
        // Assert.False also fails on null, so this demands an open advert as well as one that is
        // not rewarded.
        Assert.False(game.Advert?.IsRewarded);
        game.CloseAdvert();
        game.Tap("Rewarded");
        Assert.True(game.Advert?.IsRewarded);
    }
}
