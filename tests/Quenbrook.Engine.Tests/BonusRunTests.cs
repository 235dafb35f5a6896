using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine.Tests;

/// <summary>The record of when each bonus ran, and what a wall clock set back does to it.</summary>
public class BonusRunTests
{
    public enum SetBack
    {
        InPlay,
        WhilePaused,
        WhileClosed,
    }

    [Fact]
    public void EachRunIsKeptFromItsStartToItsEndWhileSomeAbsenceMayNeedIt()
    {
        using var shop = Workshop.WithLine(level: 5);
        long start = Epoch.Current();
        shop.AwaySince = start - 1;

        Start(shop, "x4&1h");
        shop.Engine.AddTimeToActiveBonus("x4&7d", 600_000);
        Assert.Equal([("x4&1h", start, start + 4200)], Runs());

        // Started over, a bonus ends one run and begins the next; one that runs out ends its run where it stopped.
        Pass(shop, 20);
        Start(shop, "x4&1h");
        Pass(shop, 5000);
        Assert.Equal([("x4&1h", start, start + 20), ("x4&1h", start + 20, start + 3620)], Runs());

        // Once every absence is paid, a run that is over is of no more use.
        shop.AwaySince = null;
        TBQSaveManager.ForgetUnneededBonusRuns();
        Assert.Empty(Runs());
    }

    [Theory]
    [InlineData(SetBack.InPlay)]
    [InlineData(SetBack.WhilePaused)]
    [InlineData(SetBack.WhileClosed)]
    public void AClockSetBackGivesNoBonusMoreTimeAndBringsBackNoneThatEnded(SetBack when)
    {
        using var shop = Workshop.WithLine(level: 5);
        shop.AwaySince = Epoch.Current() - 1;
        Start(shop, "rush");
        Start(shop, "long");
        Pass(shop, 30);
        Assert.Equal(["long"], shop.Engine.GetActiveActiveBonuses());

        switch (when)
        {
            case SetBack.InPlay:
                shop.Game.WallClock.Move(-1800);
                shop.Game.Step();
                shop.Frames(1);
                break;
            case SetBack.WhilePaused:
                shop.Game.App.SetPaused(true);
                shop.Game.WallClock.Move(-1800);
                shop.Game.App.SetPaused(false);
                shop.Engine.SetPaused(false);
                break;
            default:
                shop.Relaunch(-1800);
                break;
        }

        long now = Epoch.Current();
        Assert.Equal(["long"], shop.Engine.GetActiveActiveBonuses());
        Assert.Equal(70, shop.Engine.GetTimeRemainingForBonus("long") / 1000.0, tolerance: 1);
        Assert.Equal(now + 70, TBQSaveManager.GetActiveBonuses().Single(saved => saved.bonusId == "long").epochEndBonus, tolerance: 1);

        // The runs move back with the clock, so that none can fall into an absence that begins after the set-back.
        Assert.Equal(("long", now - 30, now + 70), Runs()[^1], new RoughRuns());
        Assert.All(Runs().SkipLast(1), run => Assert.Equal(("rush", now - 30, now - 29), run, new RoughRuns()));

        // The 100 s of the bonus run out 70 s later, however the clock has been moved.
        Pass(shop, 71);
        Assert.Empty(shop.Engine.GetActiveActiveBonuses());
    }

    [Fact]
    public void ASaveThatKeptOnlyEndsGivesItsRunningBonusesAsRunsOfUnknownStart()
    {
        long end = 2_000_000_000;
        using var shop = new Workshop((TBQSaveManager.GlobalSaveKey, $$"""
            {"level":1,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":{{end}}},
            {"level":-1,"bonusId":"rush","epochEndBonus":0,"epochEndCooldown":{{end}}}]}
            """));

        Assert.Equal([("long", BonusRun.UnknownStart, end)], Runs());
    }

    private static void Start(Workshop shop, string bonus)
    {
        shop.Engine.ActivateBonus(bonus);
        shop.Frames(1);
    }

    /// <summary>Lets time pass as a pause would, with a step of the game on either side, so that it sees the clock.</summary>
    private static void Pass(Workshop shop, double seconds)
    {
        shop.Game.WallClock.Move(seconds);
        shop.Game.Step();
        shop.Engine.SetPaused(false);
        shop.Frames(1);
    }

    private static List<(string, long, long)> Runs() =>
        TBQSaveManager.GetBonusRuns().ConvertAll(run => (run.bonusId, run.epochStart, run.epochEnd));

    /// <summary>Leave times and ends are whole seconds, so a run may differ from the expected one by a second.</summary>
    private sealed class RoughRuns : IEqualityComparer<(string, long, long)>
    {
        public bool Equals((string, long, long) x, (string, long, long) y) =>
            x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) <= 1 && Math.Abs(x.Item3 - y.Item3) <= 1;

        public int GetHashCode((string, long, long) run) => run.Item1.GetHashCode(StringComparison.Ordinal);
    }
}
