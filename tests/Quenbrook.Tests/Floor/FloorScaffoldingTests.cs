/*
 * Checks two foundations of the floor: production that does not depend on what is in view, and the
 * AnimatedText label that counts up to a value. The production test plays the same floor twice,
 * once scrolled away, and compares the results; the label tests show a single label and drive it
 * directly.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Ui.Theme;

namespace Quenbrook.Tests.Floor;

public sealed class FloorScaffoldingTests
{
    [Fact]
    public void ProductionIsTheSameInAndOutOfView()
    {
        var watched = Play(scrolledAway: false);

        Assert.True(watched.Money > 0);
        // The doubles are compared without tolerance, so both runs must compute the same steps.
        Assert.Equal(watched, Play(scrolledAway: true));

        static (double Money, double Stock) Play(bool scrolledAway)
        {
            using var game = new SaveBuilder { Level = 20, Lines = 3, LineLevel = 20, HouseLevel = 60, Automated = true }.Launch();
            var (floor, stock) = (game.Find<ScrollView>(), game.Floor.GetStockhouse());
            floor.Offset = scrolledAway ? floor.MaxOffset : Vector2.Zero;
            game.Wait(25);

            // Makes sure the scrolled run really had the stockhouse out of view.
            Assert.Equal(scrolledAway, !stock.IsShown);
            return (game.Money(), stock.SaveCurrentStock());
        }
    }

    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(2, 24)]
    public void ALabelCountsInTicksOfFiveFrames(float duration, int ticks)
    {
        using var game = Driver.Showing(() => new AnimatedText(TextStyles.Label));
        var label = game.Find<AnimatedText>();
        var shown = new List<double>();
        label.SetValueChangedDelegate(shown.Add);
        var start = game.App.Clock.Frame;

        label.StartCount(100, duration);
        // Joins the count in progress: the target becomes 120, spread over new ticks, so the first
        // shows 40 with 3 ticks and 5 with 24.
        label.StartCount(20, duration);
        game.Until(() => !label.IsAnimating());

        Assert.Equal(5 * ticks, game.App.Clock.Frame - start);
        Assert.Equal(ticks, shown.Count);
        Assert.Equal(120.0 / ticks, shown[0], precision: 9);
        game.Expect("120");
    }

    [Fact]
    public void ALabelThatChangedOutOfViewIsRightWhenItComesBackAndNeverNegative()
    {
        using var game = Driver.Showing(() => new AnimatedText(TextStyles.Label));
        var label = game.Find<AnimatedText>();
        label.SetCount(20);

        label.Visible = false;
        label.InstantChange(-50);
        // The drop to -30 is held at 0 before 7 is added; without that the label would end at -23.
        label.InstantChange(7);
        label.Visible = true;
        game.Step();

        Assert.Equal("7", label.Text);
    }
}
