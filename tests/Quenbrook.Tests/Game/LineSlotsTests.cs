/*
 * Checks how the line slots of a floor go on sale, are bought and are laid out, and when the map
 * and shop buttons open. Each test launches a floor at a chosen level and line count, then reads
 * the slots as nodes named Line0, Line1 and so on. Slots collects those nodes, and Kinds shortens
 * the first five to a string that shows their states at a glance.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;
using Quenbrook.Util;

namespace Quenbrook.Tests.Game;

public class LineSlotsTests
{
    [Fact]
    public void LinesGoOnSaleByLevelAndAreBoughtInOrder()
    {
        using var game = new SaveBuilder { Level = 14, Money = 1e12 }.Launch();
        Assert.Equal("CUULL", Kinds(game));
        Assert.False(game.CanTap(PriceOf(2)));

        game.Tap(PriceOf(1));
        game.Tap(PriceOf(2));
        game.Run(() => game.Floor.MakeLineUnlockableForLevel(15));
        game.Step();
        Assert.Equal("CCCUL", Kinds(game));
        Assert.Equal(1e12 - ActiveBalancing.LinePrice(1, 1) - ActiveBalancing.LinePrice(1, 2),
            game.Money());
    }

    [Theory]
    [InlineData(1, 7, 2, -1)]
    [InlineData(1, 8, 2, 2)]
    [InlineData(1, 9, 2, 2)]
    [InlineData(1, 9, 1, -1)]
    [InlineData(2, 59, 2, 2)]
    [InlineData(1, 149, 30, -1)]
    public void VideosUnlockTheNextLineOnlyJustBeforeItsLevelAndWithNothingLeftToBuy(int zone, int level, int lines, int offered)
    {
        var options = new DriverOptions()
            .WithConfig("UnlockLineViaRewardedEnabled", true).WithConfig("UnlockLineViaRewardedMinLineID", 2);
        using var game = new SaveBuilder { Zone = zone, Level = level, Lines = lines }.Launch(options);

        Assert.Equal(offered, Slots(game).FindIndex(slot => slot is LockedLine locked && locked.IsRewardedUnlockable()));
    }

    [Fact]
    public void TheLastLineOfTheLastZoneCompletesTheCityOnce()
    {
        using var game = new SaveBuilder { Zone = 4, Level = 400, Lines = 29 }.Launch();
        game.Wait(1);
        // The 29 lines owned have ids 0 to 28, so id 29 is the last one.
        game.Run(() => game.Floor.AskNewLine(29));
        game.Relaunch();
        game.WaitForFloor();
        game.Wait(1);

        Assert.Equal(2, game.AnalyticsEvents.Count(sent => sent.Name.Contains("complete")));
    }

    [Theory]
    [InlineData(1920, 0)]
    [InlineData(2400, 100)]
    public void TheLastLineScrollsClearOfTheFixedButtons(float height, float notch)
    {
        using var game = (SaveBuilder.FullFloor with { Automated = false }).Launch(new DriverOptions { CanvasHeight = height });
        game.Device.NotchHeight = notch;
        game.Wheel(100);
        game.Wait(1);

        var line = Slots(game)[^1].WorldBounds;
        Assert.True(game.Floor.goldenBonusButton.IsShown);
        // The line's lower edge must lie above the button's upper edge. A button that is not found
        // also fails, since a comparison with null is false.
        Assert.All(
            [game.Floor.FindByName("shopButton"), game.Floor.goldenBonusButton],
            button => Assert.True(line.Min.Y > button?.WorldBounds.Max.Y));
    }

    [Theory]
    [InlineData(4, true, false, false)]
    [InlineData(7, true, false, true)]
    [InlineData(8, true, true, true)]
    [InlineData(50, false, false, false)]
    public void MapAndShopOpenByLevelAndRemoteSwitch(int level, bool enabled, bool map, bool shop)
    {
        var options = new DriverOptions().WithConfig("MapEnabled", enabled).WithConfig("ShopEnabled", enabled);
        using var game = new SaveBuilder { Level = level }.Launch(options);

        Assert.Equal((map, shop, shop), (game.CanTap("mapButton"), game.CanTap("shopButton"), game.CanTap("boostersButton")));
    }

    private static string PriceOf(int line) => Tools.FormatBigNumber(ActiveBalancing.LinePrice(1, line), 2);

    /// <summary>
    /// OfType drops the nulls of ids that have no node.
    /// </summary>
    private static List<Node> Slots(Driver game) =>
        [.. Enumerable.Range(0, GameConfig.LINES_PER_ZONE).Select(id => game.Floor.FindByName($"Line{id}")).OfType<Node>()];

    private static string Kinds(Driver game) => string.Concat(Slots(game).Take(5).Select(slot => slot.GetType().Name[0]));
}
