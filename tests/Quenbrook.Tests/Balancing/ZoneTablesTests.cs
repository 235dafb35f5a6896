/*
 * Checks three things a zone's balancing tables decide: how long an operation takes, what upgrades
 * cost and which stored line levels are accepted. The constructor puts one line in each of three
 * pools of a bare floor, and the timing and price tests question that floor's engine. The save
 * test goes another way: it writes a preference through the Driver and reads it back with
 * TBQSaveManager.
 */
using Quenbrook.Engine.Saves;

namespace Quenbrook.Tests.Balancing;

public sealed class ZoneTablesTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();
    private readonly BareFloor floor = new();

    public ZoneTablesTests()
    {
        floor.Engine.AddLine("cave", 1, [new("head", 1), new("drone", 1)]);
        floor.Engine.AddLine("stock", 1, [new("elevator", 1)]);
        floor.Engine.AddLine("deal", 1, [new("transporter", 1)]);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("cave", "head", "HeadGrowth", null, null, 3)]
    [InlineData("cave", "head", "HeadGrowth", null, "uvlight", 0.3)]
    [InlineData("stock", "elevator", "ElevatorWorkSpeed", 7.98, null, 2)]
    [InlineData("stock", "elevator", "ElevatorWorkSpeed", 7.98, "frenzy", 2)]
    [InlineData("stock", "elevator", "ElevatorWorkSpeed", 7.98, "cops", 0.3 / 3.99)]
    [InlineData("deal", "transporter", "TransportWorkSpeed", 3.9, null, 1)]
    [InlineData("deal", "transporter", "TransportMoveSpeed", 1.0, "cops", 1 / 0.28795)]
    public void OperationsTakeTheirTimeEveryTime(
        string pool, string worker, string attribute, double? amount, string? bonus, double seconds)
    {
        if (bonus is not null)
            floor.Engine.ActivateBonus(bonus);
        floor.Run(frames: 1);

        // The second round shows that a repeated operation takes as long as the first one.
        for (int round = 0; round < 2; round++)
        {
            floor.Completed.Clear();
            floor.Engine.TriggerOperation(pool, worker, attribute, 0, 0, amount);
            // Stops one frame short of the expected time, so an operation that ends early fails;
            // the 30 frames after it let a punctual one finish.
            floor.Run((int)(seconds * Clock.StepsPerSecond) - 1);
            Assert.Empty(floor.Completed);
            floor.Run(frames: 30);
            Assert.Equal([attribute], floor.Completed);
        }
    }

    [Fact]
    public void TheEngineNeverTimesADrone()
    {
        floor.Engine.TriggerOperation("cave", "drone", "DroneWorkSpeed", 0, 0);
        floor.Run(frames: Clock.StepsPerSecond * 100);
        Assert.Empty(floor.Completed);
    }

    [Fact]
    public void TheEngineChargesTheRowsPrices()
    {
        Roughly.Equal(11.6, floor.Engine.GetMoneyNeededForUprade("cave", 0, 2));
        // Prices add up over the levels bought: 11.6 for the first step, then 13.456, which is
        // 11.6 × 1.16.
        Roughly.Equal(11.6 + 13.456, floor.Engine.GetMoneyNeededForUprade("cave", 0, 3));
        Roughly.Equal(14.63, floor.Engine.GetMoneyNeededForUprade("stock", 0, 2));
        Roughly.Equal(14.63, floor.Engine.GetMoneyNeededForUprade("deal", 0, 2));
    }

    [Theory]
    [InlineData("cave", 800, true)]
    [InlineData("cave", 801, false)]
    [InlineData("deal", 601, false)]
    public void AStoredLineMustLieWithinItsPoolsLimits(string pool, int level, bool loads)
    {
        game.App.Preferences.SetString(
            "TBQSave_1_2", $$"""{"pools":[{"identifier":"{{pool}}","lines":[{"level":{{level}},"workers":"","lineId":0}]}]}""");
        // A level above the pool's limit makes the whole zone save come back as null: a cave line
        // loads at 800 but not at 801.
        Assert.Equal(loads, TBQSaveManager.GetZoneSave(1, 2) is not null);
    }
}
