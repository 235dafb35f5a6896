using Quenbrook.Playtest.Stress;

namespace Quenbrook.Tests.Stress;

// A trial throws when the game fails it. The `stress` command of Playtest runs the same trials at full size.
public class RobustnessTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheGameOutlastsTheMonkey(int seed) => Rampage.Run(seed, inputs: 600);

    [Fact]
    public void DamagedSavesStartAndAreKept() => DamagedSaves.Run(seed: 1, count: 12);

    [Fact]
    public void TheFullFloorDoesNotGrowWithTime() => Leaks.Soak(minutes: 2, checksHeap: false);

    [Fact]
    public void FiftyRoundsOfZonesMapAndShopKeepTheFloorsAndLeaveNothingBehind() => Leaks.RoundTrips(50);
}
