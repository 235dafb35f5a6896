/*
 * Checks routines, tween sequences and animator clips by stepping a driver through exact times and
 * comparing frame numbers and positions. The test framework makes a new instance for each case, so
 * each has its own game and clock. Frames are counted from a start taken inside the test, at 60 to
 * the second.
 */
namespace Quenbrook.Platform.Tests.Animation;

public sealed class ActivityTests : IDisposable
{
    private readonly Driver game = Driver.Showing(() => new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineWaitsWholeStepsFollowsTheTimeScaleAndEndsWithItsNode()
    {
        var node = NewNode();
        var start = game.App.Clock.Frame;
        var frames = new List<long>();
        // The first entry is 0, so the routine reaches its first yield before the frame number
        // moves. At double time scale the last wait takes 30 frames, hence 150, and destroying the
        // node prevents a later entry.
        node.StartRoutine(EverySecond());

        game.Wait(2);
        game.App.Clock.TimeScale = 2;
        game.Wait(0.5);
        node.Destroy();
        game.Wait(2);

        Assert.Equal([0, 60, 120, 150], frames);

        IEnumerator<Wait> EverySecond()
        {
            while (true)
            {
                frames.Add(game.App.Clock.Frame - start);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void EachTweenOfASequenceStartsFromWhereTheLastOneEnded()
    {
        var node = NewNode();
        var calls = 0;
        node.Sequence()
            .Then(node.MoveTo(new(100, 0), 1))
            .Pause(1)
            .Then(node.MoveTo(new(100, 100), 1).Eased(Ease.Linear))
            .With(node.FadeTo(0, 0.25f))
            .Call(() => calls++);

        // Half a second into the second move: linear easing puts Y at 50, and the quarter-second
        // fade beside it is over.
        game.Wait(2.5);
        Assert.Equal((100, 50, 0, 0), (node.X, MathF.Round(node.Y), node.Alpha, calls));

        game.Wait(2);
        Assert.Equal((100, 1), (node.Y, calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClipsKeepTheirSpeedOrderAndLastPoseShownOrNot(bool visible)
    {
        var node = NewNode();
        node.Visible = visible;
        var start = game.App.Clock.Frame;
        var ends = new List<(string, long)>();
        node.Animator.Add(new Clip("out") { Speed = 2 }.X(node, (0, 0), (1, 80))).Add(new Clip("up").Y(node, (0, 0), (1, 40)));
        node.Animator.Ended += name => ends.Add((name, game.App.Clock.Frame - start));

        // At speed 2 the one-second clip ends at frame 30, and the queued one 60 frames later. X
        // stays at 80 because "up" moves only Y.
        node.Animator.Play("out").Queue("up");
        game.Wait(2);

        Assert.Equal([("out", 30), ("up", 90)], ends);
        Assert.Equal(new Vector2(80, 40), node.Position);
        Assert.Throws<KeyNotFoundException>(() => node.Animator.Play("sideways"));
    }

    [Fact]
    public void EveryEasingButTheStepJoinsItsEndsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05, 0.05));
    }

    private Node NewNode() => game.App.Stage.Overlay.Add(new Node());
}
