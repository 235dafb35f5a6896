using Quenbrook.Balancing;
using Quenbrook.DevTools.Consoles;

namespace Quenbrook.Tests.DevTools;

public sealed class CheatTests
{
    private static readonly DriverOptions TestBuild = new DriverOptions().AsTestBuild();

    [Fact]
    public void A_release_build_has_no_cheat_on_the_floor()
    {
        using var game = new SaveBuilder().Launch();

        Assert.Empty(game.App.Stage.Root.Subtree().OfType<QuickCheat>());
        Assert.True(game.CanTap("saveButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_money_cheats_pay_what_they_show_and_plain_gold_gives_no_experience(bool newBalancing)
    {
        using var game = new SaveBuilder { Level = 30, LineLevel = 20 }
            .Launch(TestBuild.WithConfig("NewDroneEnabled", newBalancing));
        var engine = game.Floor.tamberlane;
        double leaf = 0.25 * (newBalancing ? PricesConfig.GOLD_PER_LVLUP(1, 30) : OldConfig.GOLD_PER_LVLUP(29));

        AssertPays(1e9, withExperience: false, "quickGoldButton");
        game.Tap("cheatsButton");
        AssertPays(1e6, withExperience: false, "goldPlus", "goldPlus", "goldEarn");
        AssertPays(1e3, withExperience: false, "goldMinus", "goldMinus", "goldEarn");
        AssertPays(game.Floor.GetBiggestUpgradePrice(), withExperience: true, "biggestUpgradeButton");
        AssertPays(leaf, withExperience: true, "leafEarn");
        AssertPays(50 * leaf, withExperience: true, "leafPlus", "leafEarn");

        void AssertPays(double amount, bool withExperience, params string[] taps)
        {
            var (money, experience) = (engine.GetCurrentCurrency(), engine.GetCurrentExp());
            Array.ForEach(taps, game.Tap);
            Assert.Equal(1, (engine.GetCurrentCurrency() - money) / amount, precision: 6);
            Assert.Equal(withExperience, engine.GetCurrentExp() > experience);
        }
    }

    [Fact]
    public void The_level_cheat_opens_the_lines_on_its_way_and_ignores_a_tap_while_it_runs()
    {
        using var game = new SaveBuilder { Level = 10 }.Launch(TestBuild);
        game.Tap("cheatsButton");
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
    public void The_level_cheats_stop_at_the_top_level(bool newBalancing)
    {
        int top = newBalancing ? GameConfig.MAX_PLAYER_LEVEL : OldConfig.MAX_PLAYER_LEVEL;
        using var game = new SaveBuilder { Level = top - 2 }.Launch(TestBuild.WithConfig("NewDroneEnabled", newBalancing));
        Array.ForEach(["cheatsButton", "levelPlus", "levelEarn", "closeButton", "quickLevelButton"], game.Tap);

        Assert.Equal(top, game.Floor.tamberlane.GetCurrentLevel());
        Assert.True(game.CanTap("quickLevelButton"));
    }

    [Fact]
    public void The_quick_level_cheat_goes_through_the_usual_popup()
    {
        using var game = new SaveBuilder { Level = 12 }.Launch(TestBuild);
        game.Tap("quickLevelButton");
        game.Until("You reached level 13!", maxSeconds: 1);
        game.Tap("Collect");

        game.Until("Lvl. 13", maxSeconds: 1);
    }

    [Fact]
    public void The_speed_button_makes_the_floor_earn_faster_and_comes_round_again()
    {
        using var game = new SaveBuilder { Level = 12, Lines = 2, Automated = true }.Launch(TestBuild);
        Array.ForEach(["x1", "x2", "x4"], game.Tap);
        double before = game.Floor.tamberlane.GetCurrentCurrency();

        // The first sale takes far longer than this at the usual speed.
        game.Wait(5);

        Assert.True(game.Floor.tamberlane.GetCurrentCurrency() > before);
        game.Tap("x8");
        Assert.Equal(1, game.App.Clock.TimeScale);
    }

    [Fact]
    public void Adverts_are_forced_even_on_a_player_who_has_turned_them_off()
    {
        using var game = new SaveBuilder { Also = store => store.SetInt("adsusk", 1) }.Launch(TestBuild);
        game.WaitForVideo();
        game.Tap("cheatsButton");

        game.Tap("Interstitial");
        Assert.False(game.Advert?.IsRewarded);
        game.CloseAdvert();
        game.Tap("Rewarded");
        Assert.True(game.Advert?.IsRewarded);
    }
}
