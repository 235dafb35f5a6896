/*
 * Checks a cave line by what its heads are worth, where they grow back after a swipe or a
 * relaunch, and what an upgrade or a strain changes. The first three tests play on a running
 * floor, while the last needs only the pictures and names and so does without a scene.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Tests.Floor.Lines;

public sealed class CaveLineTests
{
    [Fact]
    public void SwipedHeadsCountOnceAllTheWayToTheBoxAndGrowBackOneAtATime()
    {
        using var game = new SaveBuilder().Launch();
        var line = game.Line();
        game.WaitUntilRipe();

        game.SwipeAcross();
        Assert.Equal(0, line.GetBoxValue());
        // The check comes before the step, so the sum must be 6 from the swipe itself through two
        // seconds of flight, although the box starts at 0.
        for (var step = 0; step < 2 * Clock.StepsPerSecond; step++)
        {
            Assert.Equal(6, game.InHeads(line.SaveLineHeads()));
            game.Step();
        }

        Assert.Equal(6, game.InHeads(line.GetBoxValue()));
        game.Expect("10.9");
        game.Wait(2);
        Assert.Equal(1, line.GrownHeads());
    }

    [Fact]
    public void GrownHeadsComeBackOnTheirOwnTrees()
    {
        // One byte for each tree, the first in the highest: 63 sets six heads on tree 0, 1 the
        // lowest place on tree 1, nothing is set on tree 2, and 32 sets the sixth place alone on
        // tree 3.
        const int Mask = 63 << 24 | 1 << 16 | 32;
        using var game = new SaveBuilder { LineLevel = 15 }.Launch();
        game.Run(() => game.Line().ResumeGrownHeads(Mask));

        game.Relaunch();
        game.WaitForFloor();

        // A missing tree gives null here, which fails the comparison instead of throwing.
        Assert.Equal<int?>([63, 1, 0, 32], Enumerable.Range(0, 4).Select(i => (int?)game.Line().GetTree(i)?.SaveGrownHeads()));
    }

    [Fact]
    public void AnUpgradeAcrossSeveralThresholdsPlantsTreesAddsTheirDronesAndChangesTheStrain()
    {
        using var game = new SaveBuilder { LineLevel = 5, Money = 1e12 }.Launch();
        var line = game.Line();
        game.Run(line.LaunchAutomation);
        Assert.Equal(2, line.Subtree().OfType<Drone>().Count());

        game.Run(() => game.Floor.tamberlane.UpgradeLine(LineConfig.Cave.ID, 0, 100));

        game.Expect("Gorilla Glue");
        Assert.Equal((4, 778), (line.Subtree().OfType<Drone>().Count(), line.GetDroneDistance()));
        game.Until(() => line.GetTree(3)?.SaveGrownHeads() > 0);
    }

    [Fact]
    public void EveryStrainHasItsOwnPictureAndAnUnknownOneIsClassic()
    {
        using var game = Driver.WithoutScene();
        // Paths that two strains share collapse in the set, and the count below falls short.
        var pictures = Enum.GetValues<HEAD_TYPE>().Select(Head.AssetNameForType).ToHashSet();

        Assert.Equal(36, pictures.Count);
        Assert.All(pictures, path => Assert.NotNull(game.App.Sprites.Find(path)));
        Assert.Equal("Green Kush", Head.DisplayNameForType((HEAD_TYPE)36));
    }
}
