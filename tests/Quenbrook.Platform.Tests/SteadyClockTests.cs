using Quenbrook.Playtest;

namespace Quenbrook.Platform.Tests;

/// <summary>The game's clock follows the wall clock forward, never back, and writes itself only with the rest of the save.</summary>
public class SteadyClockTests
{
    private static readonly DateTimeOffset Start = new DriverOptions().Now;

    [Fact]
    public void ASetBackInPlayWhilePausedOrClosedCountsAsNoTimeAndAJumpForwardPasses()
    {
        using var game = Driver.WithoutScene();
        double Seconds() => (SteadyClock.Current.NowMilliseconds - Start.ToUnixTimeMilliseconds()) / 1000.0;

        game.WallClock.Move(-600);
        game.Step();
        Assert.Equal(0, Seconds(), tolerance: 0.01);

        game.Away(-3600);
        game.WallClock.Move(100);
        Assert.Equal(100, Seconds(), tolerance: 0.1);

        game.Relaunch(-7200);
        Assert.Equal(100, Seconds(), tolerance: 1);
        game.Relaunch(50);
        Assert.Equal(150, Seconds(), tolerance: 1);
    }

    [Fact]
    public void TheClockIsStoredWithSnapshotsOnlyAndKillingTheGameLosesNoSetBack()
    {
        using var game = Driver.WithoutScene();
        int snapshots = game.App.Preferences.SnapshotCount;
        game.WallClock.Move(-600);
        game.Wait(60);
        Assert.Equal(snapshots, game.App.Preferences.SnapshotCount);

        // A snapshot that happens anyway carries the reading and the correction.
        game.Run(() => game.App.Preferences.WriteNow());
        game.Kill(10);
        Assert.Equal(Start.AddSeconds(70).ToUnixTimeSeconds(), SteadyClock.Current.Now.ToUnixTimeSeconds(), tolerance: 1);
    }

    [Theory]
    [InlineData(-5, -9)]
    [InlineData(long.MaxValue, long.MaxValue)]
    [InlineData(4_000_000_000_000, 0)]
    public void AStoredReadingOrCorrectionThatIsNoUseIsHeldToOneThatIs(long latestSecond, long correction)
    {
        using var game = Driver.WithoutScene();
        game.Relaunch(whileClosed: () => { }, seconds: 0);
        game.App.Preferences.SetLong(SteadyClock.LatestSecondKey, latestSecond);
        game.App.Preferences.SetLong(SteadyClock.CorrectionKey, correction);
        game.Run(() => game.App.Preferences.WriteNow());
        game.Kill();

        long now = SteadyClock.Current.Now.ToUnixTimeSeconds();
        Assert.InRange(now, Start.ToUnixTimeSeconds(), SteadyClock.LatestSecond);
        game.Wait(1);
        Assert.True(SteadyClock.Current.Now.ToUnixTimeSeconds() >= now);
    }
}
