using Quenbrook.Engine.Saves;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Engine.Tests;

/// <summary>The record of when each bonus ran, what a wall clock set back does to it, and what a relaunch believes of it.</summary>
public class BonusRunTests
{
    /// <summary>The second at which a workshop opens: noon on the first of January 2026.</summary>
    private const long Launch = 1_767_268_800;

    /// <summary>Within the length of "long", 100 s, after the launch: so it may have started before.</summary>
    private const long End = Launch + 50;

    public enum SetBack
    {
        InPlay,
        WhilePaused,
        WhileClosed,
    }

    /// <summary>A global record with "long" running until <see cref="End"/> and "rush" cooling down until then.</summary>
    private static readonly string LongRunning = $$"""
        {"level":1,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":{{End}}},
        {"level":-1,"bonusId":"rush","epochEndBonus":0,"epochEndCooldown":{{End}}}]}
        """;

    /// <summary>Records of runs beside <see cref="LongRunning"/> that a relaunch must not believe, some hostile.</summary>
    public static TheoryData<string, string> UnfitRuns => new()
    {
        { "not a record", "{\"runs\":" },
        { "no runs at all", "{}" },
        { "a run of a bonus that the game lacks", Runs(("long", End - 100, End), ("nosuch", 5, 10)) },
        { "a run that ends before it starts", Runs(("long", End - 100, End), ("rush", 20, 10)) },
        { "the running bonus without its run", Runs(("rush", 5, 10)) },
        { "the running bonus with another end", Runs(("long", End - 100, End + 500)) },
        { "a run under way whose bonus is not running", Runs(("long", End - 100, End), ("x4&1h", End - 100, End)) },
        { "two runs of one bonus at once", Runs(("rush", 5, 100), ("rush", 50, 60), ("long", End - 100, End)) },
        {
            "more runs than any absence could need",
            Runs([.. Enumerable.Range(0, 200).Select(i => ("rush", 10L * i, 10L * i + 1)), ("long", End - 100, End)])
        },
    };

    [Fact]
    public void EachRunIsKeptFromItsStartToItsEndWhileSomeAbsenceMayNeedIt()
    {
        using var shop = Workshop.WithLine(level: 5);
        long start = Epoch.Current();

        Start(shop, "x4&1h");
        shop.Engine.AddTimeToActiveBonus("x4&7d", 600_000);
        Assert.Equal([("x4&1h", start, start + 4200)], Stored(shop));

        // Started over, a bonus ends one run and begins the next; one that runs out ends its run where it stopped.
        Pass(shop, 20);
        Start(shop, "x4&1h");
        Pass(shop, 5000);
        Assert.Equal([("x4&1h", start, start + 20), ("x4&1h", start + 20, start + 3620)], Stored(shop));

        // Only the runs that touch an absence still to be paid are of use once they are over.
        BonusRuns.Current.Prune([(start + 10, start + 15)]);
        Assert.Equal([("x4&1h", start, start + 20)], Stored(shop));
        BonusRuns.Current.Prune([]);
        Assert.Empty(Stored(shop));
    }

    [Fact]
    public void AnExtensionAndAnEndMoveOnlyTheRunTheyBelongTo()
    {
        using var shop = Workshop.WithLine(level: 5);
        long start = Epoch.Current();
        Start(shop, "x4&1h");
        Pass(shop, 4000);
        Start(shop, "x4&1h");
        BonusRuns.Current.Prune([(start, start + 1)]);

        shop.Engine.AddTimeToActiveBonus("x4&7d", 600_000);
        Pass(shop, 5000);
        Assert.Equal([("x4&1h", start, start + 3600), ("x4&1h", start + 4000, start + 8200)], Stored(shop));

        // Once the older run is dropped, the next one still ends where its own bonus does.
        Start(shop, "x4&1h");
        BonusRuns.Current.Prune([]);
        shop.Engine.AddTimeToActiveBonus("x4&1h", 60_000);
        Pass(shop, 4000);
        Assert.Equal([("x4&1h", start + 9000, start + 12660)], Stored(shop));
    }

    [Theory]
    [InlineData(SetBack.InPlay)]
    [InlineData(SetBack.WhilePaused)]
    [InlineData(SetBack.WhileClosed)]
    public void AClockSetBackGivesNoBonusMoreTimeAndBringsBackNoneThatEnded(SetBack when)
    {
        using var shop = Workshop.WithLine(level: 5);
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

        // The game's clock has not gone back, so neither the records nor the runs need to.
        long now = Epoch.Current();
        Assert.Equal(["long"], shop.Engine.GetActiveActiveBonuses());
        Assert.Equal(70, shop.Engine.GetTimeRemainingForBonus("long") / 1000.0, tolerance: 1);
        Assert.Equal(now + 70, TBQSaveManager.GetActiveBonuses().Single(saved => saved.bonusId == "long").epochEndBonus, tolerance: 1);
        Assert.Equal(("long", now - 30, now + 70), Stored(shop)[^1], new RoughRuns());
        Assert.All(Stored(shop).SkipLast(1), run => Assert.Equal(("rush", now - 30, now - 29), run, new RoughRuns()));

        // The 100 s of the bonus run out 70 s later, however the clock has been moved.
        Pass(shop, 71);
        Assert.Empty(shop.Engine.GetActiveActiveBonuses());
    }

    [Fact]
    public void ASaveThatKeptOnlyEndsGivesEachBonusWithAnEndARunThatStartsAsLateAsItCanHave()
    {
        using var shop = new Workshop((TBQSaveManager.GlobalSaveKey, LongRunning));

        Assert.Equal([("long", End - 100, End)], Stored(shop));
        Assert.False(File.Exists(DamagedRecords(shop)));
    }

    [Fact]
    public void ARunWhoseStartThePreviousVersionDidNotKnowStartsAsLateAsItCanHave()
    {
        using var shop = new Workshop((TBQSaveManager.GlobalSaveKey, LongRunning), (BonusRuns.Key, Runs(("rush", 5, 9), ("long", 0, End))));

        Assert.Equal([("rush", 5, 9), ("long", End - 100, End)], Stored(shop));
    }

    /// <summary>How a bonus's run can lack its start: each way the game has to make one up.</summary>
    public enum StartUnknown
    {
        SaveFromBeforeRunsWereKept,
        RunStartedBeforeThePreviousVersion,
        RecordLacksTheRunOfARunningBonus,

        /// <summary>A start after the launch, as an earlier version made up for a bonus bought twice.</summary>
        RunStartsAfterTheLaunch,
    }

    /// <summary>
    /// "long" (100 s) was bought three times and runs 250 s more; "x4&amp;1h" runs 1000 s more. A bonus running at the launch
    /// ran from the launch at the latest, so its run starts no later; one that may have run before starts as late as it can.
    /// </summary>
    [Theory]
    [InlineData(StartUnknown.SaveFromBeforeRunsWereKept)]
    [InlineData(StartUnknown.RunStartedBeforeThePreviousVersion)]
    [InlineData(StartUnknown.RecordLacksTheRunOfARunningBonus)]
    [InlineData(StartUnknown.RunStartsAfterTheLaunch)]
    public void AMadeUpStartOfARunningBonusIsNeverAfterTheLaunch(StartUnknown how)
    {
        string global = $$"""
            {"level":1,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":{{Launch + 250}}},
            {"level":-1,"bonusId":"x4&1h","epochEndBonus":{{Launch + 1000}}}]}
            """;
        using var shop = how switch
        {
            StartUnknown.SaveFromBeforeRunsWereKept => new Workshop((TBQSaveManager.GlobalSaveKey, global)),
            StartUnknown.RunStartedBeforeThePreviousVersion => new Workshop(
                (TBQSaveManager.GlobalSaveKey, global), (BonusRuns.Key, Runs(("long", 0, Launch + 250), ("x4&1h", 0, Launch + 1000)))),
            StartUnknown.RunStartsAfterTheLaunch => new Workshop(
                (TBQSaveManager.GlobalSaveKey, global),
                (BonusRuns.Key, Runs(("long", Launch + 150, Launch + 250), ("x4&1h", Launch - 2600, Launch + 1000)))),
            _ => new Workshop(),
        };
        if (how == StartUnknown.RecordLacksTheRunOfARunningBonus)
        {
            // Another scene of the same launch finds the bonuses running without a run.
            shop.Store.SetString(TBQSaveManager.GlobalSaveKey, global);
            shop.OpenAnotherScene();
        }

        Assert.Equal([("long", Launch, Launch + 250), ("x4&1h", Launch - 2600, Launch + 1000)], Stored(shop).Order());
    }

    /// <summary>
    /// The game was last left 400 s before the launch. "long" (100 s) runs 250 s more and "x4&amp;1h" 1000 s more;
    /// "doubleValue" (300 s) ended 350 s after that leave, and "rush" (1 s) 50 s before it. Nothing starts a bonus while
    /// the game is closed, so one that ends after the leave ran from then at the latest, whatever its length; one that
    /// ended before it keeps its length.
    /// </summary>
    [Theory]
    [InlineData(StartUnknown.SaveFromBeforeRunsWereKept)]
    [InlineData(StartUnknown.RunStartedBeforeThePreviousVersion)]
    [InlineData(StartUnknown.RunStartsAfterTheLaunch)]
    public void AMadeUpStartOfABonusThatEndsAfterTheLastLeaveIsNeverAfterThatLeave(StartUnknown how)
    {
        const long Leave = Launch - 400;
        var ends = new (string Id, long End)[]
        {
            ("long", Launch + 250), ("x4&1h", Launch + 1000), ("doubleValue", Leave + 350), ("rush", Leave - 50),
        };
        string global = $$"""
            {"level":1,"bonuses":[{{string.Join(',', ends.Select(bonus => $$"""{"level":-1,"bonusId":"{{bonus.Id}}","epochEndBonus":{{bonus.End}}}"""))}}]}
            """;
        var unknown = ends.Select(bonus => (bonus.Id, 0L, bonus.End));
        (string, string)[] stored = how switch
        {
            StartUnknown.SaveFromBeforeRunsWereKept => [(TBQSaveManager.GlobalSaveKey, global)],
            StartUnknown.RunStartedBeforeThePreviousVersion => [(TBQSaveManager.GlobalSaveKey, global), (BonusRuns.Key, Runs([.. unknown]))],
            _ => [(TBQSaveManager.GlobalSaveKey, global), (BonusRuns.Key, Runs(
                [("long", Launch + 150, Launch + 250), ("x4&1h", Launch - 2600, Launch + 1000), .. unknown.Skip(2)]))],
        };
        using var shop = new Workshop(Leave, stored);

        Assert.Equal(
            [("doubleValue", Leave, Leave + 350), ("long", Leave, Launch + 250), ("rush", Leave - 51, Leave - 50), ("x4&1h", Launch - 2600, Launch + 1000)],
            Stored(shop).Order());
    }

    [Theory, MemberData(nameof(UnfitRuns))]
    public void ARecordOfRunsThatDoesNotFitTheGlobalRecordIsKeptAsideAndTakenFromIt(string why, string runs)
    {
        using var shop = new Workshop((TBQSaveManager.GlobalSaveKey, LongRunning), (BonusRuns.Key, runs));

        Assert.True(Stored(shop) is [("long", End - 100, End)], why);
        Assert.Contains(BonusRuns.Key, File.ReadAllText(DamagedRecords(shop)));
    }

    [Fact]
    public void ARecordOfRunsThatFitsIsKeptAsItIs()
    {
        string runs = Runs(("rush", 5, 9), ("rush", 9, 12), ("x4&1h", 20, 30), ("long", End - 500, End - 1));
        using var shop = new Workshop((TBQSaveManager.GlobalSaveKey, LongRunning), (BonusRuns.Key, runs));

        // Written a moment apart, the run and the global record may disagree on the second; the record holds.
        Assert.Equal([("rush", 5, 9), ("rush", 9, 12), ("x4&1h", 20, 30), ("long", End - 500, End)], Stored(shop));
        Assert.False(File.Exists(DamagedRecords(shop)));
    }

    private static string Runs(params (string Bonus, long Start, long End)[] runs)
    {
        var texts = runs.Select(run => $$"""{"bonusId":"{{run.Bonus}}","epochStart":{{run.Start}},"epochEnd":{{run.End}}}""");
        return $$"""{"runs":[{{string.Join(",", texts)}}]}""";
    }

    private static string DamagedRecords(Workshop shop) => Path.Combine(shop.Game.DataDirectory, Preferences.DamagedRecordsFileName);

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

    /// <summary>The runs as the store holds them.</summary>
    private static List<(string, long, long)> Stored(Workshop shop)
    {
        var text = shop.Store.GetString(BonusRuns.Key);
        var record = RecordJson.Read(text, EngineJson.Default.BonusRunsRecord) ?? throw new InvalidOperationException(text);
        return [.. record.runs.Select(run => (run!.bonusId, run.epochStart, run.epochEnd))];
    }

    /// <summary>Leave times and ends are whole seconds, so a run may differ from the expected one by a second.</summary>
    private sealed class RoughRuns : IEqualityComparer<(string, long, long)>
    {
        public bool Equals((string, long, long) x, (string, long, long) y) =>
            x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) <= 1 && Math.Abs(x.Item3 - y.Item3) <= 1;

        public int GetHashCode((string, long, long) run) => run.Item1.GetHashCode(StringComparison.Ordinal);
    }
}
