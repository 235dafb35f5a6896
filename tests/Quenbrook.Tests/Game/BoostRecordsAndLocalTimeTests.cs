using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Monetisation.Wallet;
using static Quenbrook.Tests.Game.BoostPlay;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Game;

/// <summary>
/// What an absence pays is worked out from the records of the boosts and from the leave time. Neither an old save, a
/// record that contradicts itself, a change to daylight saving time nor a wild number in the wallet may make it pay for a
/// second that the boost did not run, or keep it from paying for one that it did.
/// </summary>
public sealed class BoostRecordsAndLocalTimeTests
{
    private const double MaxStock = GameConfig.OFFLINE_EARNINGS_MAX_STOCK;

    private static readonly Boost TwelveHoursAtX2 = new("x2&12h", 2, 2, 12 * 3600);

    private static readonly Boost OneHourAtX2 = new("x2&1h", 2, 2, 3600);

    public enum Change
    {
        Spring,
        Autumn,
    }

    public enum Away
    {
        Minimised,
        Closed,
    }

    /// <summary>A record of runs that the global record contradicts.</summary>
    public enum BadRuns
    {
        OneRunWithoutItsBooster,
        TwoThousandRunsWithoutTheirBooster,
        NoRunOfTheRunningBooster,
    }

    public static TheoryData<Change, Away> AcrossChanges => new()
    {
        { Change.Spring, Away.Minimised },
        { Change.Spring, Away.Closed },
        { Change.Autumn, Away.Minimised },
        { Change.Autumn, Away.Closed },
    };

    public static TheoryData<Boost, int, bool> BoughtTwice => new()
    {
        { Boost.X50, 90 * 60, false },
        { TwelveHoursAtX2, (12 * 60 + 30) * 60, false },
        { Boost.X50, 90 * 60, true },
    };

    [Fact]
    public void AZoneAwayForLongIsPaidTheBoosterOnlyForTheRunInItsAbsenceAlsoWhenTheBoosterIsUsedAgainLater()
    {
        using var game = TwoZones.Launch();
        Start(game, Boost.X50);
        Minimise(game, Boost.X50.Seconds + 100);
        Minimise(game, 10 * Hour);
        Start(game, Boost.X50);
        Minimise(game, Boost.X50.Seconds + 100);

        // Left at the launch, the beach is paid its first eight hours, which hold the first run whole.
        var (paid, _) = GoTo(game, Beach);
        AssertPaid(Beach, Boost.X50, paid, away: MaxStock, boosted: Boost.X50.Seconds);
    }

    [Fact]
    public void ABoosterOfAnOldSaveThatEndedShortlyBeforeTheReturnPaysTheAbsenceItsLastSeconds()
    {
        const int SecondsAway = 600, EndedBefore = 300;
        long launch = LaunchSecond(new DriverOptions());
        var save = (TwoZones with { SecondsAway = SecondsAway }).WithBoosterUntil(Boost.X50, launch - EndedBefore);

        using var game = save.Launch();
        double backAt = Now(game);
        AssertPaid(Downtown, Boost.X50, CollectOffer(game), launch - SecondsAway, backAt, boosted: SecondsAway - EndedBefore);
    }

    /// <summary>
    /// A booster bought twice runs for longer than its length from the launch on, which is all that a save from before the
    /// runs were kept, or a record of runs rebuilt from the global record, can tell of it.
    /// </summary>
    [Theory, MemberData(nameof(BoughtTwice))]
    public void ABoosterBoughtTwiceInAnOldOrRebuiltSaveBoostsAllOfTheHourMinimisedRightAfterTheLaunch(
        Boost booster, int secondsLeft, bool rebuilt)
    {
        long launch = LaunchSecond(new DriverOptions());
        var save = TwoZones.WithBoosterUntil(booster, launch + secondsLeft);
        if (rebuilt)
            save = save.WithRuns(RunsRecord(booster, []));

        using var game = save.Launch();
        var (paid, leftAt, backAt) = Minimise(game, Hour);
        double share = paid / (booster.AwayFactor * BaseRate(Downtown) * (backAt - leftAt));
        Assert.True(Math.Abs(share - 1) < 0.005, $"The hour at {booster} was paid {share:F2} of its due.");
    }

    /// <summary>
    /// A booster of a save from before the runs were kept, or of a record of runs set aside, that was extended to end more
    /// than its length after the game was left: how long the zone was away, and how long after the leave the booster ends.
    /// </summary>
    public static TheoryData<Boost, double, double, bool> ExtendedPastTheLeave => new()
    {
        // Bought twice, and closed for 40 minutes.
        { OneHourAtX2, 40 * 60, 2 * Hour, false },
        { OneHourAtX2, 40 * 60, 2 * Hour, true },
        // Extended to end half an hour after a launch ten hours later, of which eight are paid.
        { Boost.X50, 10 * Hour, 10.5 * Hour, false },
        // Extended to two hours, and over half an hour before a launch two and a half hours later.
        { OneHourAtX2, 2.5 * Hour, 2 * Hour, false },
    };

    /// <summary>
    /// Nothing starts a booster while the game is closed, so one that ends after the game was left ran from then on,
    /// however far its end lies beyond its length.
    /// </summary>
    [Theory, MemberData(nameof(ExtendedPastTheLeave))]
    public void ABoosterOfAnOldSaveThatEndsLaterThanItsLengthAfterTheLeavePaysTheWholeAbsenceFromTheLeave(
        Boost booster, double secondsAway, double endsAfterLeave, bool rebuilt)
    {
        long launch = LaunchSecond(new DriverOptions());
        double leftAt = launch - secondsAway;
        var save = (TwoZones with { SecondsAway = secondsAway }).WithBoosterUntil(booster, (long)(leftAt + endsAfterLeave));
        if (rebuilt)
            save = save.WithRuns("{\"runs\":");

        using var game = save.Launch();
        double paid = CollectOffer(game);
        double paidSeconds = Math.Min(Now(game) - leftAt, MaxStock);
        double due = BaseRate(Downtown) * (paidSeconds + (booster.AwayFactor - 1) * Math.Min(endsAfterLeave, paidSeconds));
        Assert.True(Math.Abs(paid / due - 1) < 0.005, $"The absence at {booster} was paid {paid / due:F2} of its due.");
    }

    /// <summary>The leave time is local text, and the hours between it and the return are not those of the local clock.</summary>
    [Theory, MemberData(nameof(AcrossChanges))]
    public void AnAbsenceAcrossAChangeOfDaylightSavingTimeIsPaidItsLengthAndTheBoosterThatRanInIt(Change change, Away how)
    {
        var at = change == Change.Spring ? SpringChange : AutumnChange;

        // Left before the hour that the autumn change repeats, whose times name two moments.
        using var game = TwoZones.Launch(new DriverOptions { Now = at.AddMinutes(-90), TimeZone = Paris });
        Start(game, Boost.X50);
        double endsAt = Now(game) + Boost.X50.Seconds;
        game.Wait(10 * 60);

        var absence = how == Away.Minimised ? Minimise(game, 4 * Hour) : Quit(game, 4 * Hour);
        AssertPaid(Downtown, Boost.X50, absence, boosted: endsAt - absence.LeftAt);
    }

    [Theory]
    [InlineData(BadRuns.OneRunWithoutItsBooster)]
    [InlineData(BadRuns.TwoThousandRunsWithoutTheirBooster)]
    [InlineData(BadRuns.NoRunOfTheRunningBooster)]
    public void ARecordOfRunsThatTheBoostersOfTheSaveContradictPaysOnlyWhatTheBoostersRan(BadRuns record)
    {
        long launch = LaunchSecond(new DriverOptions());
        long? boosterEnd = record == BadRuns.NoRunOfTheRunningBooster ? launch + 3000 : null;
        int runs = record switch
        {
            BadRuns.OneRunWithoutItsBooster => 1,
            BadRuns.TwoThousandRunsWithoutTheirBooster => 2000,
            _ => 0,
        };
        var save = TwoZones.WithRuns(RunsRecord(Boost.X50, Enumerable.Repeat((launch, launch + 3600L), runs)));
        if (boosterEnd is { } end)
            save = save.WithBoosterUntil(Boost.X50, end);

        using var game = save.Launch();
        var absence = Minimise(game, Hour);
        AssertPaid(Downtown, Boost.X50, absence, boosted: boosterEnd - absence.LeftAt ?? 0);
    }

    /// <summary>
    /// Ends are kept in whole seconds while a booster ends to the millisecond, and a return from a pause drops the runs that
    /// no zone waits for. One that comes in the booster's last second must keep its run, or the extension that follows
    /// leaves the record without it, and the next launch sets the record aside.
    /// </summary>
    [Fact]
    public void AReturnInTheLastSecondOfABoosterKeepsItsRunThroughAnExtensionAndTheNextLaunch()
    {
        using var game = (TwoZones with { Zone = Downtown, SelectedZone = null }).Launch();

        // Half a second past a whole second, so that its last second is half over when its end comes.
        game.WallClock.Move(1.5 - Now(game) % 1);
        Start(game, Boost.X50);
        long startedAt = (long)Now(game);
        double endsAt = Now(game) + game.Floor.tamberlane.GetTimeRemainingForBonus(Boost.X50.Id) / 1000.0;

        game.App.SetPaused(true);
        game.WallClock.Move(endsAt - 0.25 - Now(game));
        game.App.SetPaused(false);
        Assert.Equal([(startedAt, (long)endsAt)], RunsOf(Boost.X50));

        Start(game, Boost.X50);
        game.Relaunch(60);
        game.WaitForFloor();
        Assert.Equal(0, RunsKeptAside(game));
        Assert.Equal([(startedAt, (long)endsAt + Boost.X50.Seconds)], RunsOf(Boost.X50));
    }

    [Fact]
    public void IdleMinutesOnTheMapWriteNothing()
    {
        using var game = TwoZones.Launch();
        game.OpenMap();

        // What leaving the floor changed is written first.
        game.Wait(10);
        int before = game.App.Preferences.SnapshotCount;
        game.Wait(5 * 60);
        Assert.Equal(0, game.App.Preferences.SnapshotCount - before);
    }

    /// <summary>Only the game grants the manager, and never for longer than ten hours; a wallet may say anything.</summary>
    [Fact]
    public void AManagerLongerThanTheGameGrantsKeepsTheRunsThatAZoneStillAwayNeeds()
    {
        const string Wallet = """
            {"hardCurrency":2000,"managerOE":{"bought":true,"duration":1e19},
             "boostInventory":"{\"availables\":[],\"actives\":[]}"}
            """;
        var save = TwoZones with { Also = _ => PaidProduct.Instance.LoadPaidProducts(Wallet) };

        using var game = save.Launch(new DriverOptions().WithConfig("Manager", true));
        double beachLeftAt = LeftAt(game, Beach);
        Start(game, Boost.X50);
        Minimise(game, Boost.X50.Seconds + 100);

        var (paid, backAt) = GoTo(game, Beach);
        AssertPaid(Beach, Boost.X50, paid, beachLeftAt, backAt, boosted: Boost.X50.Seconds);
    }

    private static List<(long Start, long End)> RunsOf(Boost boost) =>
        [.. BonusRuns.Current.All.Where(run => run.bonusId == boost.Id).Select(run => (run.epochStart, run.epochEnd))];

    /// <summary>Quits for that long and comes back. Answers what "Welcome back!" offered, with the leave time and the return.</summary>
    private static (double Paid, double LeftAt, double BackAt) Quit(Driver game, double seconds)
    {
        int zone = game.Floor.Zone;
        game.Relaunch(seconds);
        double leftAt = LeftAt(game, zone);
        game.PassSplash();
        game.Until(() => game.App.Find<GameManager>() is not null);
        double backAt = Now(game);
        return (CollectOffer(game), leftAt, backAt);
    }
}
