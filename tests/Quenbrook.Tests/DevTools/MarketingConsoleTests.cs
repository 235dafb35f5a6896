/*
 * Checks the marketing console, which changes the look of the floor for recordings and can reset
 * progress. The constructor launches a test build with two lines and opens the console, so tests
 * begin with it on screen; after a relaunch they have to open it again. The look is kept in a
 * preference of its own, apart from the progress, so it survives a reset.
 */
using Quenbrook.Balancing;
using Quenbrook.DevTools.Marketing;
using Quenbrook.Floor.Surface.Scenery;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui.TopBar;

namespace Quenbrook.Tests.DevTools;

public sealed class MarketingConsoleTests : IDisposable
{
    private readonly Driver game = new SaveBuilder { Level = 12, Money = 1e6, Lines = 2 }.Launch(new DriverOptions().AsTestBuild());

    public MarketingConsoleTests() => game.Tap("marketingButton");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLookReachesTheFloorAndLinesDugLaterAndIsKeptUntilItIsReset()
    {
        game.Tap("Top bar");
        game.Slide("red", 0);
        game.Tap("City");
        game.Slide("blue", 0);
        game.Tap("caveToggle");
        game.PressBack();
        game.Run(() => game.Floor.AskNewLine(2));
        game.Step();

        // Taking red from white leaves (0, 1, 1), which the console shows as #00FFFF after the
        // relaunch.
        Assert.Equal(new Color(0, 1, 1), game.Find<TopbarController>().Band.Tint);
        Assert.Equal(new Color(1, 1, 0), game.Find<DecorManager>().cityBg.Tint);
        Assert.False(game.Floor.GetLine(2)?.Children[0].Visible);
        Assert.StartsWith(
            """{"cityDisplayed":true,"cavesBackDisplayed":false,"cityColor":{"r":1,"g":1,"b":0,"a":1},""",
            game.App.Preferences.GetString("uauauaua"));

        game.Relaunch();
        game.WaitForFloor();
        game.Tap("marketingButton");
        game.Until("#00FFFF", maxSeconds: 1);
        Assert.False(game.Floor.GetLine(0)?.Children[0].Visible);

        game.Tap("Default look");
        Assert.Equal(Color.White, game.Find<TopbarController>().Band.Tint);
        Assert.True(game.Floor.GetLine(0)?.Children[0].Visible);
    }

    [Fact]
    public void ASelectorWrapsRoundTheStrainsAndDressesItsOwnLineOnly()
    {
        game.Tap("prevHead1");
        // Stepping back from CLASSIC wraps round to 35, and the second line keeps its strain.
        Assert.Equal([(HEAD_TYPE)35, HEAD_TYPE.CLASSIC], game.Floor.Slots.Lines.Select(line => line.GetLineHeadType()));

        game.Tap("Default look");
        Assert.Equal(HEAD_TYPE.CLASSIC, game.Floor.GetLine(0)?.GetLineHeadType());

        for (int swipe = 0; swipe < 8; swipe++)
            game.Drag(900, 1600, 150, 1600, seconds: 0.1);
        Assert.True(game.CanTap("nextHead30"));
    }

    [Fact]
    public void AResetIsUndoneNeitherByQuittingNorByTheBackupsAndKeepsTheLook()
    {
        game.Relaunch();
        game.WaitForFloor();
        game.Tap("marketingButton");
        game.Tap("cityToggle");

        game.Tap("Reset progress");

        Assert.True(game.App.WantsToQuit);
        game.Relaunch(whileClosed: () =>
        {
            // Runs after the game has closed, so it covers what quitting writes too. A second file
            // with this prefix would be a backup from which the old progress could return.
            string file = Assert.Single(Directory.GetFiles(game.DataDirectory, Preferences.FileName + "*"));
            Assert.DoesNotContain("TBQSave", File.ReadAllText(file));
        });
        game.WaitForFloor();
        Assert.Equal((1, 0), (game.Level(), game.Floor.Slots.Count));
        Assert.False(UAConsole.CONFIG.Current.cityDisplayed);
    }
}
