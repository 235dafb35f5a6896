/*
 * Drives a Pacer by hand and checks how many steps the game takes and when it pauses. FakeSystem
 * supplies a steady timer and a wall clock, and Frame moves each by its own amount before the
 * pacer advances, so a test can make the two disagree. Pauses are logged with the game's own
 * second.
 */
using Quenbrook.Desktop.Loop;

namespace Quenbrook.Desktop.Tests;

public sealed class PacerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenbrook-");
    private readonly FakeSystem system = new();
    private readonly List<(bool Paused, double Second)> pauses = [];
    private readonly App app;
    private readonly Pacer pacer;

    public PacerTests()
    {
        var clock = new FrameClock(system);
        app = new App(new AppOptions { DataDirectory = folder.FullName, Device = new FakeDevice(), WallClock = clock });
        app.PauseChanged += paused => pauses.Add((paused, GameSecond));
        pacer = new Pacer(app, clock, system);
        // Takes the first step at time zero, which the frame counts below include.
        pacer.Advance();
    }

    private double GameSecond => (app.Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    public void Dispose()
    {
        // The app goes first, so that it is done with the folder before that is deleted.
        app.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(240)]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(23)]
    [InlineData(0.5)]
    public void TenSecondsAreSixHundredStepsAtAnyFrameRate(double framesPerSecond)
    {
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
            Frame(1 / framesPerSecond, 1 / framesPerSecond);

        // Ten seconds at 60 steps, plus the constructor's, make 601. Frame lengths such as 1/23
        // are inexact, so the last step may not yet be due.
        Assert.InRange(app.Clock.Frame, 600, 601);
        Assert.Empty(pauses);
    }

    /// <summary>
    /// The steady timer may run on through a sleep or stand still; both must give the same pause.
    /// </summary>
    [Theory]
    [InlineData(3600)]
    [InlineData(0)]
    public void SystemSleepIsAPauseThatBeganWhenTheGapDid(double secondsOnTheSteadyTimer)
    {
        Frame(1, 1);
        var stepsBefore = app.Clock.Frame;

        Frame(secondsOnTheSteadyTimer, wall: 3600);

        // The pause is dated to the last frame before the gap, second 1, and ends 3600 s later.
        Assert.Equal([(true, 1), (false, 3601)], pauses);
        Assert.Equal(stepsBefore + 1, app.Clock.Frame);
    }

    [Fact]
    public void TimeSpentMinimisedIsNotPlayedAfterwards()
    {
        app.SetPaused(true);
        system.Pass(2, 2);
        Assert.Equal(0, GameSecond);

        Frame(1, 1);

        // The resume falls at 2 + 1 = 3 s, and those seconds yield one step, not 180.
        Assert.Equal([(true, 0), (false, 3)], pauses);
        Assert.Equal(2, app.Clock.Frame);
    }

    [Fact]
    public void SettingTheClockBackDoesNotStallTheGame()
    {
        // The extra 0.01 s keeps the sixtieth step clear of rounding, so 1 + 60 = 61 steps,
        // although the wall clock went back an hour.
        Frame(steady: 1.01, wall: -3600);

        Assert.Equal((61, -3600), (app.Clock.Frame, GameSecond));
    }

    private void Frame(double steady, double wall)
    {
        system.Pass(steady, wall);
        pacer.Advance();
    }

    private sealed class FakeSystem : TimeProvider
    {
        private TimeSpan steadyTime;
        private DateTimeOffset wallTime = DateTimeOffset.UnixEpoch;

        /// <summary>
        /// One timer unit is one TimeSpan tick, so GetTimestamp can return Ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => steadyTime.Ticks;

        public override DateTimeOffset GetUtcNow() => wallTime;

        public void Pass(double steady, double wall)
        {
            steadyTime += TimeSpan.FromSeconds(steady);
            wallTime += TimeSpan.FromSeconds(wall);
        }
    }
}
