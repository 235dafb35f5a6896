/*
 * Lets a manager work the drones of a line and balances the heads on the trees, on their way and
 * in the box. Newer drones take the heads off the trees, while older ones bring copies and leave
 * the trees full. Launch picks the kind by a setting, and the last test compares a line in view
 * with one scrolled away.
 */
namespace Quenbrook.Tests.Floor.Lines;

public sealed class DroneTests
{
    [Fact]
    public void EveryHeadThatLeavesATreeIsCountedFromThenOnAndReachesTheBox()
    {
        using var game = Launch(newDrones: true);
        var line = game.Line();
        var (picked, mostUnderWay) = (0, 0.0);

        for (var step = 0; step < 20 * Clock.StepsPerSecond; step++)
        {
            var before = line.GetGrownHeads();
            game.Step();
            // Bits that were set before and are clear now are the heads picked in this step: 1101
            // turning into 0101 adds one.
            picked += int.PopCount(before & ~line.GetGrownHeads());

            // A head that ripens in the very step in which it is picked never shows in the mask.
            Assert.InRange(game.InHeads(line.SaveLineHeads()), picked, picked + 4);
            // Takes over the true sum, unseen heads included, so that the allowance of 4 holds for
            // a single step and does not build up.
            picked = (int)game.InHeads(line.SaveLineHeads());
            mostUnderWay = Math.Max(mostUnderWay, game.InHeads(line.SaveLineHeads() - line.GetBoxValue()));
        }

        Assert.InRange(mostUnderWay, 6, 24);
        Assert.True(game.InHeads(line.GetBoxValue()) >= 48);
    }

    [Fact]
    public void AnOlderDroneDeliversCopiesAndLeavesTheHeadsOnTheTree()
    {
        using var game = Launch(newDrones: false);
        var line = game.Line();
        game.WaitUntilRipe();
        var before = line.GetBoxValue();

        for (var step = 0; step < 5 * Clock.StepsPerSecond; step++)
        {
            game.Step();
            // The sum equals the box at each step, so a copy counts for nothing until it is
            // delivered.
            Assert.Equal((24, line.GetBoxValue()), (line.GrownHeads(), line.SaveLineHeads()));
        }

        Assert.InRange(game.InHeads(line.GetBoxValue() - before), 8, 16);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineYieldsTheSameOutOfView(bool newDrones)
    {
        Assert.Equal(Yields(scrolledAway: false), Yields(scrolledAway: true));

        List<double> Yields(bool scrolledAway)
        {
            using var game = Launch(newDrones);
            game.Wheel(scrolledAway ? 40 : 0);
            Assert.Equal(!scrolledAway, game.Line().IsShown);
            // The box is read 200 times, a tenth of a second apart, so the two yields must agree
            // in their timing and not only in the end.
            return [.. Enumerable.Range(0, 200).Select(_ =>
            {
                game.Wait(0.1);
                return game.Line().GetBoxValue();
            })];
        }
    }

    // Only the line gets a manager, so that nothing empties the box.
    private static Driver Launch(bool newDrones)
    {
        var game = new SaveBuilder { LineLevel = 400 }.Launch(new DriverOptions().WithConfig("NewDroneEnabled", newDrones));
        game.Run(game.Line().LaunchAutomation);
        return game;
    }
}
