/*
 * Checks how stacked popups hand over dimming and the back key. The first test drives PopupManager
 * directly; the others go through a launched floor, where back closes the top popup and, with none
 * open, offers to leave the game.
 */
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Ui;

public sealed class PopupStackTests
{
    [Fact]
    public void OnlyThePopupThatIsReallyOnTopDimsAndClosingTwiceIsHarmless()
    {
        using var game = Driver.Showing(() => new PopupManager());
        var stack = PopupManager.Instance;
        var popups = Enumerable.Range(0, 3).Select(_ => stack.Open(new LeaveGamePopup())).ToList();

        // Closing the middle popup twice must not disturb its neighbours: the top one keeps the
        // dimming, and the bottom one takes it over only when the top closes.
        popups[1].ClosePopup();
        popups[1].ClosePopup();
        Assert.Equal([0, 0, PopupOverlay.AlphaOn], popups.Select(popup => popup.popupOverlay.Alpha));

        popups[2].ClosePopup();
        game.Wait(0.2);
        Assert.Equal(PopupOverlay.AlphaOn, popups[0].popupOverlay.Alpha);
        Assert.Equal([popups[0]], stack.Children);
    }

    [Fact]
    public void TheBackKeyClosesTheTopPopupAndThenOffersToLeave()
    {
        using var game = new SaveBuilder().Launch();
        game.Tap("settingsButton");
        game.Tap("Volumes");

        game.PressBack();
        game.Wait(0.2);
        Assert.True(game.CanTap("musicSwitch"));
        Assert.False(game.CanTap("settingsButton"));

        // This press closes the settings; the next finds no popup open and brings up the offer to
        // leave.
        game.PressBack();
        game.PressBack();
        game.Tap("Leave");
        Assert.True(game.App.WantsToQuit);
    }

    /// <summary>
    /// The promise depends on whether managers run the zone, because only then does it earn while
    /// the player is away.
    /// </summary>
    [Theory]
    [InlineData(true, "Your managers will keep working.")]
    [InlineData(false, "Hire managers for a line and both houses")]
    public void TheLeavePopupPromisesEarningsAwayOnlyToAZoneThatRunsByItself(bool automated, string promise)
    {
        using var game = new SaveBuilder { Automated = automated }.Launch();

        game.PressBack();
        game.Wait(0.2);

        game.Expect(promise);
    }
}
