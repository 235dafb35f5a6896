using System.Text.Json.Nodes;
using Quenbrook.Platform.Storage;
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

    /// <summary>
    /// A stored reading or correction that this clock cannot have written, one before 1970 or past its last second, is
    /// damage and reads as none; one that a jump forward and back can have left is believed, and the clock stays ahead.
    /// </summary>
    [Theory]
    [InlineData(-5, -9, 0)]
    [InlineData(long.MaxValue, long.MaxValue, 0)]
    [InlineData(253_402_300_799, 0, 0)]
    [InlineData(0, 1_000_000_000_000_000, 0)]
    [InlineData(4_000_000_000_000, 0, 0)]
    [InlineData(1_767_355_200, 0, 86_400)]
    [InlineData(0, 86_400_000, 86_400)]
    [InlineData(SteadyClock.LatestSecond, 0, SteadyClock.LatestSecond - 1_767_268_800)]
    public void AStoredReadingOrCorrectionThatTheClockCannotHaveWrittenReadsAsNone(
        long latestSecond, long correction, long secondsAhead)
    {
        using var game = Driver.WithoutScene();
        game.Run(() => game.App.Preferences.WriteNow());
        string path = Path.Combine(game.DataDirectory, Preferences.FileName);
        game.Kill(whileClosed: () =>
        {
            var store = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            (store[SteadyClock.LatestSecondKey], store[SteadyClock.CorrectionKey]) = (latestSecond, correction);
            File.WriteAllText(path, store.ToJsonString());
        });

        Assert.Equal(Start.ToUnixTimeSeconds() + secondsAhead, SteadyClock.Current.Now.ToUnixTimeSeconds(), tolerance: 1);
        long now = SteadyClock.Current.Now.ToUnixTimeSeconds();
        game.Wait(1);
        Assert.True(SteadyClock.Current.Now.ToUnixTimeSeconds() >= now);
    }
}
