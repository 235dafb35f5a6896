/*
 * Buys upgrades and managers through their popups and checks the level reached, the money spent
 * and the choices remembered. Most tests launch a save with a given line level, hand out just
 * enough money with Cost, open the popup with OpenLine and tap a quantity and buyButton. The last
 * ones cover upgrades given for a video, where RewardedUpgradeManager decides which levels are
 * locked behind one. NoVideos switches that off wherever plain buying is tested.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Upgrades;
using Quenbrook.Ui.Upgrades;

namespace Quenbrook.Tests.Ui;

public sealed class UpgradePopupTests
{
    private static readonly DriverOptions NoVideos = new DriverOptions().WithConfig("UpgradeViaRewardedEnabled", false);

    [Theory]
    [InlineData(20, "x1", 21)]
    [InlineData(20, "x10", 30)]
    [InlineData(20, "x50", 70)]
    [InlineData(20, "Max", 77)]
    [InlineData(795, "x10", 800)]
    public void TheChosenQuantityIsBoughtForTheSumOfItsLevels(int level, string quantity, int reached)
    {
        using var game = new SaveBuilder { LineLevel = level }.Launch(NoVideos);
        // The money covers 57 levels, so from 20 "Max" ends at 77, while from 795 the sum stops at
        // level 800. The extra 0.0001 keeps rounding from making the last level unaffordable.
        var money = 1.0001 * Cost(level, Math.Min(level + 57, 800));
        game.Run(() => game.Floor.tamberlane.currencyGain(money, false));

        OpenLine(game);
        game.Tap(quantity + "Text");
        game.Tap("buyButton");

        Assert.Equal(reached, LineLevel(game));
        // Both sides are shares of the starting money, so six decimals mean the same precision for
        // small and for huge prices.
        Assert.Equal(Cost(level, reached) / money, 1 - game.Money() / money, 6);
        game.Expect(reached == 800 ? "Level MAX" : $"Level {reached}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(150)]
    [InlineData(420)]
    public void AnIncreaseTooSmallToShowReadsAsNone(int level)
    {
        using var game = new SaveBuilder { LineLevel = level }.Launch(NoVideos);

        OpenLine(game);

        Assert.False(game.Shows("-0.00"), game.Screen.Describe());
        Assert.False(game.Shows("+0.00"), game.Screen.Describe());
    }

    [Fact]
    public void TheBuyButtonsFollowTheMoneyWhileThePopupIsOpen()
    {
        using var game = new SaveBuilder { LineLevel = 5 }.Launch(NoVideos);
        OpenLine(game);
        game.Tap("MaxText");
        Assert.False(game.CanTap("buyButton"));

        // Cost(5, 8) pays for three levels, so "Max" must now read x3 without the popup being
        // opened again.
        game.Run(() => game.Floor.tamberlane.currencyGain(1.0001 * Cost(5, 8), false));
        game.Expect("x3");
        game.Tap("buyButton");
        game.Tap(20, 1800);

        game.Tap(game.Floor.GetLine(0)?.FindByName("hireButton") ?? throw game.Failure("There is no line."));
        game.Until("Harvest manager");
        Assert.False(game.CanTap("buyButton"));
        game.Run(() => game.Floor.tamberlane.currencyGain(2 * ActiveBalancing.LineBossCost(0), false));
        game.Tap("buyButton");
        game.Tap(540, 1330);

        Assert.True(game.Floor.GetLine(0)?.IsAutomated());
        // Twice the manager's cost was handed out and one was spent, so one is left. The small
        // remainder from the upgrade disappears in the rounding.
        Assert.Equal(1, game.Money() / ActiveBalancing.LineBossCost(0), 2);
    }

    [Fact]
    public void AQuantityThatPassesTheLastLevelStaysBuyableAsMoneyComesIn()
    {
        using var game = new SaveBuilder { LineLevel = 795 }.Launch(NoVideos);
        OpenLine(game);
        game.Tap("x10Text");

        // From 795, x10 would pass level 800, and the money reaches just to 798. The purchase has
        // to shrink to those three levels.
        game.Run(() => game.Floor.tamberlane.currencyGain(1.0001 * Cost(795, 798), false));
        game.Tap("buyButton");

        Assert.Equal(798, LineLevel(game));
    }

    [Fact]
    public void AQuantityDraggedToForAHouseIsRememberedAtOnce()
    {
        using var game = new SaveBuilder().Launch();
        game.Run(game.Floor.AskStockUpgrade);
        game.Wait(0.3);
        game.Drag(game.Screen.FindControl("x1Text") ?? default, game.Screen.FindControl("x50Text") ?? default, 0.3);

        game.Relaunch();
        game.WaitForFloor();
        game.Run(game.Floor.AskStockUpgrade);

        Assert.Equal(QuantitySelector.Selected.x50, game.Find<QuantitySelector>().selected);
        // The stock house keeps index 2, which is x50 after x1 and x10, and the dealer's own
        // slider stays at 0.
        Assert.EndsWith(""","stockhouseSliderIndex":2,"dealerSliderIndex":0}""", game.App.Preferences.GetString("UpgradeSlidersFile"));
    }

    [Fact]
    public void ARewardedUpgradeGivesTenLevelsOnceAndOnlyForAWholeVideo()
    {
        using var game = LaunchWithVideoOffer(20);
        OpenLine(game);
        Assert.False(game.CanTap("x1Text"));
        game.Tap("videoButton");
        game.Tap("Watch");
        // An advert closed early gives no level and leaves the offer open for another try.
        game.CloseAdvert();
        Assert.Equal(20, LineLevel(game));

        game.Faults.RewardReportedTwice = true;
        game.WaitForVideo();
        game.Tap("Watch");
        game.WatchVideo();

        // Counting the doubled report twice would end at 40. The tap on x1 then shows that the
        // ordinary quantities are unlocked again.
        Assert.Equal(30, LineLevel(game));
        game.Tap("x1Text");
    }

    [Fact]
    public void TheLastLevelIsNeverLockedBehindAVideoThatCannotGiveIt()
    {
        // One level is left here and a video gives ten, so the plain buy button has to stay
        // available.
        using var game = LaunchWithVideoOffer(799);
        OpenLine(game);
        game.Tap("buyButton");

        Assert.Equal(800, LineLevel(game));
    }

    [Fact]
    public void VideosAreOfferedAfterTheMinimumDelayAndEachDecisionIsKeptOnce()
    {
        using var game = new SaveBuilder().Launch(new DriverOptions().WithConfig("UpgradeViaRewardedPercentage", 100));
        game.WaitForVideo();
        static bool Ask(int level) => RewardedUpgradeManager.Instance.ShouldSkipUpgrade("cave", 0, level);

        // Levels 10 to 25 are asked in ascending order, and the two offers lie five levels apart.
        // At 100 percent, chance plays no part in which ones they are.
        Assert.Equal([19, 24], Enumerable.Range(10, 16).Where(Ask));
        var record = game.App.Preferences.GetString("RewardedUpgradeFile");
        Assert.StartsWith("""{"levelsWithRewarded":[{"poolId":"cave","lineId":0,"level":19},""", record);

        game.Device.IsOnline = false;
        game.Relaunch();
        game.WaitForFloor();
        // The range includes 19 and 24 again, but without a connection nothing is offered, and the
        // stored decisions stay as they were.
        Assert.DoesNotContain(Enumerable.Range(15, 11), Ask);
        Assert.Equal(record, game.App.Preferences.GetString("RewardedUpgradeFile"));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. A video is ready by then, so the
    /// offer can show as soon as the popup opens.
    /// </summary>
    private static Driver LaunchWithVideoOffer(int level)
    {
        var save = new SaveBuilder { LineLevel = level, Money = 1e200, Also = store => store.SetInt("RewardedUpgradeCount", 4) };
        var game = save.Launch(new DriverOptions().WithConfig("UpgradeViaRewardedPercentage", 100));
        game.WaitForVideo();
        return game;
    }

    /// <summary>
    /// The upper level is excluded: Cost(5, 8) adds the prices at 5, 6 and 7. Equal levels cost
    /// nothing, and a lower target throws.
    /// </summary>
    private static double Cost(int from, int to) =>
        Enumerable.Range(from, to - from).Sum(level => ActiveBalancing.LineUpgradePrice(1, 0, level));

    private static int LineLevel(Driver game) => game.Floor.tamberlane.getLevelForLine("cave", 0);

    private static void OpenLine(Driver game)
    {
        game.Tap(game.Floor.GetLine(0)?.FindByName("upgradeButton") ?? throw game.Failure("There is no line."));
        game.Wait(0.3);
    }
}
