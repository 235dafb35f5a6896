/*
 * Opens new lines on the floor by paying for them and by watching videos, and judges by the number
 * of lines. Only the next line is for sale, whatever the player owns, and the videos already
 * watched have to outlast a relaunch.
 */
namespace Quenbrook.Tests.Floor.Lines;

public sealed class EmptySlotTests
{
    [Fact]
    public void OnlyTheNextLineCanBeBoughtAndOnlyWithItsPrice()
    {
        using var game = new SaveBuilder { Level = 10 }.Launch();
        var engine = game.Floor.tamberlane;
        var next = game.Floor.GetUnlockableLine(1);
        var afterNext = game.Floor.GetUnlockableLine(2);
        Assert.NotNull(next);
        Assert.NotNull(afterNext);
        game.Wheel(3);

        game.Tap(game.Screen.FromWorld(next.WorldPosition));
        Assert.Equal(1, game.Floor.Slots.Count);

        // Enough for both lines, so the tap on the farther one can fail only because of the order.
        // The exact sum also brings the final balance to 0.
        game.Run(() => engine.currencyGain(next.Price() + afterNext.Price(), earnXP: false));
        game.Tap(game.Screen.FromWorld(afterNext.WorldPosition));
        Assert.Equal(1, game.Floor.Slots.Count);

        game.Tap(game.Screen.FromWorld(next.WorldPosition));
        // The same tap that bought nothing before succeeds now, since the line before it is open.
        game.Tap(game.Screen.FromWorld(afterNext.WorldPosition));
        Assert.Equal((3, 0), (game.Floor.Slots.Count, engine.GetCurrentCurrency()));
    }

    [Fact]
    public void TwoWholeVideosOpenALineEarlyEvenWithARelaunchBetweenThem()
    {
        using var game = new SaveBuilder { Level = 8, Lines = 2 }.Launch();
        game.Wheel(3);
        StartVideo("0/2");
        game.CloseAdvert();
        // The doubled report must count as one video, so the counter stands at 1/2 after the
        // relaunch and not at 2/2.
        game.Faults.RewardReportedTwice = true;
        StartVideo("0/2");
        game.WatchVideo();

        game.Relaunch();
        game.WaitForFloor();
        game.Wheel(3);
        StartVideo("1/2");
        game.WatchVideo();

        Assert.Equal(3, game.Floor.Slots.Count);
        Assert.False(game.Shows("watch videos"));

        void StartVideo(string count)
        {
            game.WaitForVideo();
            game.Tap(count);
        }
    }
}
