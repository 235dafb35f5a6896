/*
 * Checks how lines and workers are added and how their operations run from frame to frame. The
 * tests build a workshop with one "mill" line that has one "hand", trigger operations, play frames
 * and read the reports that the engine's callbacks leave. Limits and unknown names show up as
 * missing reports or as 0 and -1, not as exceptions.
 */
namespace Quenbrook.Engine.Tests;

public class ProductionTests
{
    [Fact]
    public void LinesAndWorkersAreNumberedInOrderAndStopAtTheirLimits()
    {
        using var shop = Workshop.WithLine();
        for (int i = 0; i < 3; i++)
            shop.Engine.AddLine("mill", 15);
        foreach (string type in new[] { "hand", "hand", "hand", "ghost", "nobody" })
            shop.Engine.AddWorker("mill", 2, type);

        Assert.Equal(
            ["line 1 level 15 hand:0;cart:0; ---", "line 2 level 15 hand:0;cart:0; ---", "hand 0 joins 2", "hand 1 joins 2"],
            shop.Reports.Take());
        Assert.Equal(0, shop.Engine.GetAttributeValue("mill", 1, "Yield"));
        Assert.Equal(210, shop.Engine.GetAttributeValue("mill", 2, "Yield")); // The table ends at level 10.
    }

    [Fact]
    public void UnknownPoolsAndLinesAreIgnored()
    {
        // The money would pay for an upgrade, so the refusal below can only come from the missing
        // line.
        using var shop = Workshop.WithLine(money: 1000);
        var engine = shop.Engine;
        engine.AddPool("moon");
        engine.AddLine("moon", 1);
        engine.AddWorker("mill", 1, "hand");
        engine.UpgradeLineLevel("mill", 1, 5);
        engine.TriggerOperation("mill", "hand", "Work", 0, workerId: 1);
        shop.Frames(1);

        Assert.False(engine.UpgradeLine("mill", 1, 5));
        Assert.Equal((0, -1, -1), (engine.GetLinesNb("moon"), engine.GetMaxPoolLevel("moon"), engine.getLevelForLine("mill", 1)));
        Assert.Equal(-1, engine.GetMoneyNeededForUprade("mill", 1, 2));
        Assert.Equal(["skill started"], shop.Reports.Take());
    }

    [Fact]
    public void AnUpgradeSpeedsUpARunningOperationWithoutRestartingIt()
    {
        using var shop = Workshop.WithLine();
        shop.Engine.TriggerOperation("mill", "hand", "Work", 0, 0, 0.99);
        shop.Frames(30);
        shop.Engine.UpgradeLineLevel("mill", 0, 3);
        // The operation ends in the 40th frame, 30 before the upgrade and 10 after it, so the
        // progress made at the old speed is kept. The 100 frames that follow show that it does not
        // repeat.
        shop.Frames(9);
        Assert.Empty(shop.Reports.Take("done"));

        shop.Frames(1);
        Assert.Equal(["Work done mill 0 hand 0"], shop.Reports.Take());
        shop.Frames(100);
        Assert.Empty(shop.Reports.Take());
    }

    [Fact]
    public void ACompletionMayStartTheNextOperationAndHireWorkersWithinTheFrame()
    {
        using var shop = Workshop.WithLine();
        shop.Reports.WhenOperationCompletes = () =>
        {
            // The hook removes itself first, or each later completion would hire and trigger
            // again.
            shop.Reports.WhenOperationCompletes = null;
            shop.Engine.AddWorker("mill", 0, "hand");
            shop.Engine.TriggerOperation("mill", "hand", "Work", 0, 0);
            shop.Engine.TriggerOperation("mill", "hand", "Work", 0, 1);
        };
        shop.Engine.TriggerOperation("mill", "hand", "Work", 0, 0);

        shop.Frames(1);
        // The new worker comes after worker 0 and is still reached in this frame. Worker 0 has had
        // its turn, so its second operation ends one frame later.
        Assert.Equal(["Work done mill 0 hand 0", "Work done mill 0 hand 1"], shop.Reports.Take("done"));
        shop.Frames(1);
        Assert.Equal(["Work done mill 0 hand 0"], shop.Reports.Take("done"));
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        using var shop = Workshop.WithLine();
        shop.Engine.ActivateBonus("long");
        // These frames get the start of the bonus and its report out of the way before measuring.
        shop.Frames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Each report builds a string, so the measured stretch must be free of them; the large
        // last argument keeps the operation from completing within the 100 frames.
        shop.Engine.TriggerOperation("mill", "hand", "Work", 0, 0, 1000);
        shop.Frames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
