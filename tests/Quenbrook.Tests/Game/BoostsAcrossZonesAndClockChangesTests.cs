using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using CsCheck;
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Away;
using Quenbrook.Game.Boosters;
using Quenbrook.Map;
using Quenbrook.Map.Places;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;
using Quenbrook.Util;
using static Quenbrook.Tests.Game.BoostPlay;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Game;

/// <summary>
/// Each zone's absence is paid the boost seconds that fell inside it, whichever zone the player was on meanwhile, and a
/// clock set back gives no boost more time.
/// </summary>
public sealed class BoostsAcrossZonesAndClockChangesTests
{
    public enum StartedBy
    {
        GoldenBoostForAVideo,
        BoosterBoughtInTheShop,
        Frenzy,
    }

    public enum RunsOut
    {
        OnTheOtherZoneMinimised,
        WhileClosedOnTheOtherZone,
        WhileKilledOnTheOtherZone,
        OnTheMap,
        InTheShop,
    }

    public enum SetBack
    {
        WhileMinimised,
        OnTheFloor,
        OnTheMap,
        WhileClosed,
    }

    /// <summary>A player's moves between two zones. Each also moves the clock: while away, or on the floor for a jump.</summary>
    public enum Move
    {
        JumpOnTheFloor,
        Minimise,
        Quit,
        Kill,
        Map,
        OtherZone,
        Shop,

        /// <summary>
        /// The first time while the booster runs: minimises until a moment in its last second, which the whole seconds of
        /// its run cannot tell from its end, comes back and extends it. Otherwise a plain minimise.
        /// </summary>
        ExtendInItsLastSecond,
    }

    /// <summary>What a quit or a kill may do to the stored record of runs while the game is closed.</summary>
    public enum Damage
    {
        None,
        Garbage,
        RunWithoutItsBooster,
        ManyRuns,
    }

    public enum DaylightSaving
    {
        Spring,
        Autumn,
    }

    /// <summary>
    /// A booster started before the move at that index, or, at a negative index, one that a save from before the runs were
    /// kept gives an end so many seconds after the launch (before it, when negative), and whose zones were left so long
    /// before the launch. A rebuilt save also holds a record of runs that cannot be read, which the launch sets aside.
    /// </summary>
    public sealed record Booster(int StartAt, int SecondsLeft = 0, int SecondsAway = 0, bool Rebuilt = false)
    {
        public bool FromOldSave => StartAt < 0;

        /// <summary>With more to run after the leave than its length, it was bought more than once.</summary>
        public bool BoughtTwice => SecondsLeft + SecondsAway > Boost.X50.Seconds;

        /// <summary>
        /// What each zone is owed of an old save's booster: all of it from the leave on, as nothing starts a booster while
        /// the game is closed, however long it runs; nothing of one that ended before the leave.
        /// </summary>
        public int Owed => Math.Max(SecondsLeft + SecondsAway, 0);
    }

    /// <summary>
    /// A launch in Paris shortly before a change of daylight saving time, and a first absence that crosses it. In autumn
    /// the launch comes before the hour that is repeated, whose local times name two moments, and the return after it.
    /// </summary>
    public sealed record Crossing(DaylightSaving Change, int SecondsBefore, int SecondsAfter, Move How)
    {
        private int Repeated => Change == DaylightSaving.Autumn ? 3600 : 0;

        public DriverOptions Launch => new()
        {
            Now = (Change == DaylightSaving.Spring ? SpringChange : AutumnChange).AddSeconds(-Repeated - SecondsBefore),
            TimeZone = Paris,
        };

        public (Move, double, int, Damage) Absence => (How, Repeated + SecondsBefore + SecondsAfter, 0, Damage.None);
    }

    public static TheoryData<Boost, RunsOut> RunsOutElsewhere => new()
    {
        { Boost.X50, RunsOut.OnTheOtherZoneMinimised },
        { Boost.X50, RunsOut.WhileClosedOnTheOtherZone },
        { Boost.X50, RunsOut.WhileKilledOnTheOtherZone },
        { Boost.X50, RunsOut.OnTheMap },
        { Boost.X50, RunsOut.InTheShop },
        { Boost.Golden, RunsOut.OnTheOtherZoneMinimised },
        { Boost.Golden, RunsOut.OnTheMap },
        { Boost.Frenzy, RunsOut.OnTheOtherZoneMinimised },
        { Boost.Frenzy, RunsOut.WhileClosedOnTheOtherZone },
    };

    public static TheoryData<Boost, SetBack> SetBacks => new()
    {
        { Boost.X50, SetBack.WhileMinimised },
        { Boost.X50, SetBack.OnTheFloor },
        { Boost.X50, SetBack.OnTheMap },
        { Boost.X50, SetBack.WhileClosed },
        { Boost.Golden, SetBack.WhileMinimised },
        { Boost.Frenzy, SetBack.OnTheMap },
    };

    [Theory]
    [InlineData(StartedBy.GoldenBoostForAVideo)]
    [InlineData(StartedBy.BoosterBoughtInTheShop)]
    [InlineData(StartedBy.Frenzy)]
    public void ABoostStartedOnTheOtherZonePaysTheZoneLeftBeforeOnlyFromItsStart(StartedBy how)
    {
        using var game = TwoZones.Launch(ShortFrenzy);
        game.OpenMap();
        double leftAt = LeftAt(game, Downtown);
        GoTo(game, Beach);
        game.Away(Hour);
        CollectOffer(game);

        var boost = StartOnTheFloor(game, how);
        double startedAt = Now(game);
        game.Wait(40);
        game.OpenMap();
        var stock = AwayStock(game, Downtown, boost, leftAt, boosted: Now(game) - startedAt);

        var (paid, backAt) = GoTo(game, Downtown);
        AssertPaid(Downtown, boost, paid, leftAt, backAt, boosted: backAt - startedAt);
        AssertShown(stock);
    }

    [Theory, MemberData(nameof(RunsOutElsewhere))]
    public void ABoostThatRunsOutAwayFromTheZoneLeftPaysItTheRestOfItsRunAndStaysOverWhenTheClockIsSetBack(
        Boost boost, RunsOut where)
    {
        using var game = TwoZones.Launch(ShortFrenzy);
        Start(game, boost);
        double endsAt = Now(game) + boost.Seconds;
        game.OpenMap();
        double leftAt = LeftAt(game, Downtown);
        GoTo(game, Beach);

        RunOut(game, where, endsAt);
        if (!game.IsOnMap)
            game.OpenMap();
        var stock = AwayStock(game, Downtown, boost, leftAt, boosted: endsAt - leftAt);
        var (paid, backAt) = GoTo(game, Downtown);
        AssertPaid(Downtown, boost, paid, leftAt, backAt, boosted: endsAt - leftAt);
        AssertShown(stock);

        // Back before the end that has passed: the boost must not come back to life.
        game.OpenMap();
        game.WallClock.Move(-30 * 60);
        game.Wait(1);
        GoTo(game, Downtown);
        game.Wait(1);
        AssertOver(game);
        AssertPaid(Downtown, boost, Minimise(game, 20 * 60), boosted: 0);
    }

    [Theory, MemberData(nameof(SetBacks))]
    public void AClockSetBackGivesARunningBoostNoMoreTime(Boost boost, SetBack when)
    {
        using var game = TwoZones.Launch(ShortFrenzy);
        Start(game, boost);
        double startedAt = Now(game);
        game.Wait(10);

        var (ran, resumedAt) = SetBackHalfAnHour(game, when, startedAt);
        game.Wait(2);
        double left = boost.Seconds - ran - (Now(game) - resumedAt);
        double shown = game.Floor.tamberlane.GetTimeRemainingForBonus(boost.Id) / 1000.0;
        Assert.True(Math.Abs(shown - left) <= 2, $"Set back {when}, {boost} has {shown:F0} s left where {left:F0} s are due.");

        AssertPaid(Downtown, boost, Minimise(game, 1.5 * boost.Seconds), boosted: left);
        AssertOver(game);
    }

    [Fact]
    public void ARunThatNoZoneCanBePaidForIsForgottenAlsoWhileAZoneHasBeenAwayForDays()
    {
        // Only the first hours of an absence can ever be paid, however long it lasts.
        var save = TwoZones with { Also = _ => LeaveTime.Store(1, Beach, 2 * 24 * Hour) };
        using var game = save.Launch();
        Start(game, Boost.Golden);
        Assert.Single(BonusRuns.Current.All);

        Minimise(game, 2 * Boost.Golden.Seconds);
        Assert.Empty(BonusRuns.Current.All);
    }

    [Fact]
    public void AQuitRightAfterTheClockWasSetBackCountsTheTimeClosedFromThere()
    {
        using var game = TwoZones.Launch();
        Start(game, Boost.X50);
        game.Wait(10);
        double left = game.Floor.tamberlane.GetTimeRemainingForBonus(Boost.X50.Id) / 1000.0;

        // No frame sees the set-back before the quit writes the leave time.
        game.WallClock.Move(-30 * 60);
        game.Relaunch(Hour);
        double leftAt = LeftAt(game, Downtown);

        AssertPaid(Downtown, Boost.X50, CollectOffer(game), leftAt, Now(game), boosted: left);
        AssertOver(game);
    }

    /// <summary>
    /// Online and away together, no zone gets more of a booster than the lengths bought, or than what a save from before
    /// the runs were kept can show of it. A zone gets all of it unless a forward jump passed while it was on screen, which
    /// is not paid. No set-back costs any of it, nor does a record of runs damaged while the game was closed, nor a change
    /// of daylight saving time, nor a booster of an old or rebuilt save that was bought twice, ran on past its leave by
    /// more than its length or ended while the game was closed, nor a return at any millisecond; one that ended before its
    /// leave pays nothing; and no record of runs that the game wrote is set aside.
    /// </summary>
    [Fact]
    public void OverAnyMixOfZonesAbsencesAndClockJumpsABoosterMultipliesEachZoneForAtMostItsLengthAndLosesNoneOfItAway()
    {
        // Seconds and a millisecond, so that returns, and the prunes that they make, fall at any moment of a second.
        var clock = Gen.Select(
            Gen.Frequency((3, Gen.Int[0, 1800]), (1, Gen.Int[-1800, -1])), Gen.Int[0, 999], (seconds, ms) => seconds + ms / 1000.0);
        var damage = Gen.Frequency((6, Gen.Const(Damage.None)), (1, Gen.Enum<Damage>()));
        var moves = Gen.Select(Gen.Enum<Move>(), clock, Gen.Int[0, 300], damage).Array[1, 8];
        var booster = Gen.Frequency(
            (2, Gen.Int[0, 8].Select(startAt => new Booster(startAt))),
            (1, Gen.Select(Gen.Int[-2 * Boost.X50.Seconds, 2 * Boost.X50.Seconds - 1], Gen.Int[120, 2 * Boost.X50.Seconds], Gen.Bool,
                (left, away, rebuilt) => new Booster(-1, left, away, rebuilt))));

        // Alone, a zone waits for no run while it is on screen, so a prune may drop all that it does not hold.
        var oneZone = Gen.Frequency((2, Gen.Const(false)), (1, Gen.Const(true)));
        var absences = Gen.OneOf(Move.Minimise, Move.Quit, Move.Kill);
        var crossing = Gen.Select(
            Gen.Enum<DaylightSaving>(), Gen.Int[30, 300], Gen.Int[30, 300], absences,
            (change, before, after, how) => new Crossing(change, before, after, how)).Null(0.6);

        // A failure prints its seed. An iteration takes about half a second: CsCheck_Time=600 in the environment searches
        // for ten minutes in place of the twenty iterations.
        Gen.Select(booster, crossing, moves, oneZone).Sample((from, across, play, alone) =>
        {
            var options = across?.Launch ?? new DriverOptions();
            long launch = LaunchSecond(options);
            var zones = alone ? TwoZones with { Zone = Downtown, SelectedZone = null } : TwoZones;
            var save = from.FromOldSave
                ? (zones with { SecondsAway = from.SecondsAway }).WithBoosterUntil(Boost.X50, launch + from.SecondsLeft)
                : zones;
            if (from.Rebuilt)
                save = save.WithRuns("{\"runs\":");
            (Move, double, int, Damage)[] all = across is null ? play : [across.Absence, .. play];

            using var game = new Driver(save.Into(options));
            var ledger = new Ledger(game, Boost.X50, launch, alone ? [Downtown] : [Downtown, Beach], from);
            for (int i = 0; i <= all.Length; i++)
            {
                if (!from.FromOldSave && i == Math.Min(from.StartAt, all.Length))
                    ledger.StartBooster();
                if (i < all.Length)
                    ledger.Play(all[i].Item1, all[i].Item2, all[i].Item3, all[i].Item4);
            }

            // Past any end, with each zone paid for an absence that covers it.
            ledger.Play(Move.Minimise, ledger.SecondsLeft + 100, 0);
            ledger.Play(Move.OtherZone, 0, 0);
            ledger.Play(Move.OtherZone, 0, 0);
            AssertOver(game);
            ledger.AssertEachZoneGotTheBooster();
        }, iter: 20, threads: 2);
    }

    /// <summary>Starts a boost as a player does. Answers which.</summary>
    private static Boost StartOnTheFloor(Driver game, StartedBy how)
    {
        switch (how)
        {
            case StartedBy.GoldenBoostForAVideo:
                game.WaitForVideo();
                game.Tap("goldenBonusButton");
                game.WatchVideo();
                game.Until(() => Multiplier.Instance.Number == Boost.Golden.Power, maxSeconds: 1);
                return Boost.Golden;
            case StartedBy.BoosterBoughtInTheShop:
                game.EnterShop();
                game.TapOffer("2_booster_X50");
                game.Tap("Confirm");
                game.Tap("Use now");
                game.WaitForFloor();
                game.Until(() => Multiplier.Instance.Number == Boost.X50.Power, maxSeconds: 3);
                game.PressBack();
                return Boost.X50;
            default:
                Start(game, Boost.Frenzy);
                return Boost.Frenzy;
        }
    }

    /// <summary>Spends the time until a little after the boost's end on the other zone and, at its very end, where said.</summary>
    private static void RunOut(Driver game, RunsOut where, double endsAt)
    {
        double untilEnd = endsAt - Now(game);
        switch (where)
        {
            case RunsOut.OnTheOtherZoneMinimised:
                Minimise(game, untilEnd + 100);
                break;
            case RunsOut.WhileClosedOnTheOtherZone:
                game.Relaunch(untilEnd + 100);
                CollectOffer(game);
                break;
            case RunsOut.WhileKilledOnTheOtherZone:
                game.Run(() => game.App.Preferences.WriteNow());
                game.Kill(untilEnd + 100);
                CollectOffer(game);
                break;
            case RunsOut.OnTheMap:
                Minimise(game, untilEnd - 100);
                game.OpenMap();
                game.WallClock.Move(200);
                game.Wait(1);
                break;
            default:
                Minimise(game, untilEnd - 100);
                game.EnterShop();
                game.WallClock.Move(200);
                game.Wait(1);
                game.PressBack();
                CollectOffer(game);
                break;
        }
    }

    /// <summary>
    /// Sets the clock back half an hour and comes back to the floor. Answers how long the boost had run by then, and the
    /// moment just after the set-back, from which it runs on.
    /// </summary>
    private static (double Ran, double From) SetBackHalfAnHour(Driver game, SetBack when, double startedAt)
    {
        const double HalfAnHour = 30 * 60;
        if (when == SetBack.OnTheMap)
            game.OpenMap();
        if (when == SetBack.WhileMinimised)
            game.App.SetPaused(true);

        double ran = Now(game) - startedAt;
        if (when == SetBack.WhileClosed)
            game.Relaunch(-HalfAnHour);
        else
            game.WallClock.Move(-HalfAnHour);
        double from = Now(game);

        switch (when)
        {
            case SetBack.WhileMinimised:
                game.App.SetPaused(false);
                break;
            case SetBack.OnTheMap:
                game.Wait(1);
                GoTo(game, Downtown);
                break;
            case SetBack.WhileClosed:
                game.WaitForFloor();
                break;
        }
        return (ran, from);
    }

    /// <summary>
    /// What the map shows for the zone, and what it should show: the base rate since the zone was left, with the boost's
    /// seconds so far on top. Both in seconds of the zone's base rate.
    /// </summary>
    private static (double Shown, double Expected, string Case) AwayStock(
        Driver game, int zone, Boost boost, double leftAt, double boosted)
    {
        var place = game.Find<WorldMapController>().Subtree().OfType<DealZone>().Single(place => (place.cityId, place.zoneId) == (1, zone));
        double shown = place.Subtree().OfType<Label>().Where(label => label.IsShown)
            .Select(label => ReadAmount(label.Text)).OfType<double>().Single();
        double away = Now(game) - leftAt;
        return (shown / BaseRate(zone), away + (boost.AwayFactor - 1) * boosted, $"zone {zone} away {away:F0} s with {boosted:F0} s of {boost}");
    }

    // The map writes three digits, and follows the clock once a second.
    private static void AssertShown((double Shown, double Expected, string Case) stock) => Assert.True(
        Math.Abs(stock.Shown - stock.Expected) <= 0.01 * stock.Expected,
        $"The map shows {stock.Shown:F0} s of base rate where {stock.Expected:F0} s are due: {stock.Case}.");

    /// <summary>An amount as the game writes it, such as "1.23M".</summary>
    private static double? ReadAmount(string text)
    {
        var match = Regex.Match(text, @"^(\d+(?:\.\d+)?)(\D*)$");
        if (!match.Success)
            return null;

        var units = Enumerable.Range(0, 10).Select(power => Math.Pow(1000, power));
        return units.Where(unit => Tools.GetNumberSuffix(unit) == match.Groups[2].Value).Select(unit =>
            double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) * unit).Cast<double?>().FirstOrDefault();
    }

    /// <summary>The engine, the inventory, the multiplier and the billboard agree that nothing runs.</summary>
    private static void AssertOver(Driver game)
    {
        var engine = game.Floor.tamberlane;
        var running = engine.GetActiveActiveBonuses();
        Assert.True(
            running.Count == 0 && !BoostersInventory.Instance.HasActives() && Multiplier.Instance.Number == 1 && !game.Shows("x50"),
            $"Still running: {string.Join(", ", running.Select(id => $"{id} with {engine.GetTimeRemainingForBonus(id) / 1000} s left"))}; "
            + $"in the inventory [{string.Join(", ", BoostersInventory.Instance.Actives)}]; the floor sells at x{Multiplier.Instance.Number}.");
    }

    /// <summary>
    /// Counts for each zone the seconds that the booster multiplied: on its floor frame by frame, and in each absence from
    /// what its return paid above the base rate. A kill loses the frames since the last snapshot, which the absence from
    /// that snapshot pays instead.
    /// </summary>
    private sealed class Ledger
    {
        private const string OwedKey = "offline_earnings_owed_1";

        // More runs than there are seconds in the longest absence that is paid.
        private const int ManyRuns = 40_000;

        private static readonly Boost Unused = new("x10&12h", 10, 10, 12 * 3600);

        private readonly Driver game;
        private readonly Boost boost;
        private readonly long launch;
        private readonly int[] zones;
        private readonly double?[] rates = new double?[3];
        private readonly int[] frames = new int[3];
        private readonly double[] away = new double[3];
        private readonly int[] absences = new int[3];
        private readonly List<string> moves = [];
        private int[] saved = new int[3];
        private App? savedBy;
        private int snapshots;

        // A zone on whose floor a forward jump passed, which is not paid, may get less.
        private readonly bool[] mayGetLess = new bool[3];

        // What each zone is owed of the booster, once it runs: the lengths bought, or what a save from before the runs
        // were kept says of one already running, and the lengths bought since.
        private int? due;

        // Times bought so far; once it is more than one, only the record of runs tells when it ran.
        private int bought;

        private bool extendedInItsLastSecond;

        /// <summary>
        /// Follows a game that has just been started on these zones, and the booster of its save: one that it has running
        /// or one to start later.
        /// </summary>
        public Ledger(Driver game, Boost boost, long launch, int[] zones, Booster from)
        {
            (this.game, this.boost, this.launch, this.zones) = (game, boost, launch, zones);
            if (from.FromOldSave)
            {
                (due, bought) = (from.Owed, from.BoughtTwice ? 2 : 1);
                moves.Add($"launched {from.SecondsAway} s after its zones were left, with {boost} ending {from.SecondsLeft} s from "
                    + $"the launch in the save{(from.Rebuilt ? ", whose runs are rebuilt" : "")}");
            }
            if (zones.Length == 1)
                moves.Add("one zone");
            game.Stepped += CountFrame;

            // The launch is a return, and pays the zone on screen for its absence in the save.
            Arrive(Downtown);
        }

        /// <summary>How long the booster runs on, on the game's clock; 0 when it does not run.</summary>
        public double SecondsLeft =>
            game.App.Find<GameManager>()?.tamberlane is { } engine && engine.IsBonusActive(boost.Id)
                ? engine.GetTimeRemainingForBonus(boost.Id) / 1000.0
                : 0;

        private int Zone => game.Floor.Zone;

        private int OtherZone => zones.Length == 1 ? Zone : Zone == Downtown ? Beach : Downtown;

        private double Coins => game.App.Find<GameManager>() is { } floor
            ? floor.tamberlane.GetCurrentCurrency()
            : TBQSaveManager.GetCurrency(1);

        /// <summary>Buys the booster: it starts, or runs on for its length more.</summary>
        public void StartBooster()
        {
            moves.Add(SecondsLeft > 0 ? "extend" : "start");
            Start(game, boost);
            (due, bought) = ((due ?? 0) + boost.Seconds, bought + 1);

            // A kill must not take the start back: that would lose the booster, not its seconds.
            game.Run(() => game.App.Preferences.WriteNow());
        }

        public void Play(Move move, double seconds, int frames, Damage damage = Damage.None)
        {
            moves.Add($"{move} {seconds:0.###} s, {frames} frames{(damage == Damage.None ? "" : $", runs damaged: {damage}")}");
            if (move == Move.JumpOnTheFloor && seconds > 0)
                mayGetLess[Zone] = true;

            switch (move)
            {
                case Move.JumpOnTheFloor:
                    game.WallClock.Move(seconds);
                    break;
                case Move.Minimise:
                    Minimise(seconds);
                    break;
                case Move.ExtendInItsLastSecond when !extendedInItsLastSecond && SecondsLeft > 0:
                    // Some milliseconds before the end, as many as the thousandths of the seconds say.
                    extendedInItsLastSecond = true;
                    double before = Math.Max(1, Math.Abs(Math.Round(seconds * 1000)) % 1000) / 1000;
                    moves.Add($"minimised until {before * 1000:F0} ms before its end");
                    Minimise(Math.Max(0, SecondsLeft - before), StartBooster);
                    break;
                case Move.ExtendInItsLastSecond:
                    Minimise(seconds);
                    break;
                case Move.Quit or Move.Kill:
                    Relaunch(move == Move.Kill, seconds, damage);
                    break;
                case Move.Shop:
                    int zone = Zone;
                    game.EnterShop();
                    Elsewhere(seconds);
                    game.PressBack();
                    Arrive(zone);
                    break;
                default:
                    zone = move == Move.OtherZone ? OtherZone : Zone;
                    game.OpenMap();
                    Elsewhere(seconds);
                    game.Tap(NameOf(zone));
                    Arrive(zone);
                    break;
            }

            game.Wait(frames / 60.0);
        }

        public void AssertEachZoneGotTheBooster()
        {
            int owed = due ?? throw new InvalidOperationException("The booster never ran.");
            foreach (int zone in zones)
            {
                double online = frames[zone] / 60.0;
                double tolerance = 1.5 + absences[zone];
                string got = $"Zone {zone} got {online:F1} s of {boost} on its floor and {away[zone]:F1} s over "
                    + $"{absences[zone]} absences, of the {owed} s owed, in: {string.Join("; ", moves)}.";
                Assert.True(online + away[zone] <= owed + tolerance, got);
                Assert.True(mayGetLess[zone] || online + away[zone] >= owed - tolerance, got);
            }
        }

        /// <summary>Minimises the game for that long, and on its return does that at once, before any wait.</summary>
        private void Minimise(double seconds, Action? atOnce = null)
        {
            game.App.SetPaused(true);
            var (zone, leftAt) = (Zone, LeftAt(game, Zone));
            game.WallClock.Move(seconds);
            var (coins, owed) = (Coins, Owed());
            game.App.SetPaused(false);
            Returned(zone, leftAt, coins, owed, atOnce);
        }

        private void Elsewhere(double seconds)
        {
            game.WallClock.Move(seconds);
            game.Wait(0.5);
        }

        private void Relaunch(bool kill, double seconds, Damage damage)
        {
            int zone = Zone;
            bool damaged = false;

            // What the launch sets aside is counted from nothing, as such a record may fill that file.
            void WhileClosed()
            {
                Array.ForEach(SetAside(game), File.Delete);
                damaged = DamageRuns(damage);
            }

            if (kill)
            {
                NoteSnapshots();
                game.Kill(seconds, WhileClosed);
                saved.CopyTo(frames, 0);
            }
            else
            {
                game.Relaunch(seconds, WhileClosed);
            }

            Arrive(zone);

            // The floor has read the runs by now.
            Assert.True(
                RunsKeptAside(game) == (damaged ? 1 : 0),
                $"The launch set aside {RunsKeptAside(game)} records of runs, of which the test damaged {(damaged ? 1 : 0)}, "
                + $"in: {string.Join("; ", moves)}.");
        }

        private void Arrive(int zone)
        {
            var (coins, owed, leftAt) = (Coins, Owed(), LeftAt(game, zone));
            game.Until(() => game.App.Find<GameManager>() is not null);
            Assert.Equal(zone, Zone);
            Returned(zone, leftAt, coins, owed);
        }

        /// <summary>
        /// Reads what the return paid: the offer of "Welcome back!", or what the floor credited at once for a short or
        /// negative absence, besides an earlier offer that a kill left unpaid.
        /// </summary>
        private void Returned(int zone, double leftAt, double coinsBefore, double owed, Action? atOnce = null)
        {
            double backAt = Now(game);
            Assert.True(
                backAt - leftAt <= GameConfig.OFFLINE_EARNINGS_MAX_STOCK,
                $"Zone {zone} was away for longer than is paid, which this count cannot read, in: {string.Join("; ", moves)}.");
            var offer = PopupManager.Instance.Opened<OfflineEarningPopup>();
            double paid = offer?.restrictedEarnings ?? Coins - coinsBefore - owed;
            away[zone] += (paid / Rate(zone) - Math.Max(0, backAt - leftAt)) / (boost.AwayFactor - 1);
            absences[zone]++;
            atOnce?.Invoke();
            CollectOffer(game);
        }

        // Known once the splash has set up the balancing.
        private double Rate(int zone) => rates[zone] ??= BaseRate(zone);

        /// <summary>
        /// Replaces the stored record of runs while the game is closed. Answers whether it did. Not once the booster is
        /// over, nor once it was bought twice: then only that record knows when it ran. Before, and while it runs for the
        /// one length bought, the global record tells as much.
        /// </summary>
        private bool DamageRuns(Damage damage)
        {
            if (damage == Damage.None)
                return false;

            string file = Path.Combine(game.DataDirectory, Preferences.FileName);
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            if (due is not null && (bought > 1 || !IsRunning(values)))
            {
                moves.Add("the runs were left alone, only they knowing when the booster ran");
                return false;
            }

            values[RunsKey] = damage switch
            {
                Damage.Garbage => """{"runs":[{"bonusId":"x5""",
                Damage.RunWithoutItsBooster => Adding(values, RunsRecord(Unused, [(launch, launch + 7 * 24 * 3600)])),
                _ => Adding(values, RunsRecord(boost, Enumerable.Range(0, ManyRuns).Select(i => (LongAgo + i, LongAgo + i + 1L)))),
            };
            File.WriteAllText(file, values.ToJsonString());
            return true;
        }

        // Long before any zone was left, so that these runs could pay nothing even if they were believed.
        private long LongAgo => launch - 400 * 24 * 3600;

        private bool IsRunning(JsonObject values) =>
            JsonNode.Parse(values[TBQSaveManager.GlobalSaveKey]!.GetValue<string>())?["bonuses"] is JsonArray bonuses
            && bonuses.Any(bonus => (string?)bonus?["bonusId"] == boost.Id && (long?)bonus?["epochEndBonus"] > 0);

        /// <summary>The stored runs with those of the record added.</summary>
        private static string Adding(JsonObject values, string record)
        {
            var runs = new JsonArray();
            foreach (string text in new[] { values[RunsKey]?.GetValue<string>() ?? "", record })
            {
                foreach (var run in Runs(text))
                    runs.Add(run?.DeepClone());
            }
            return new JsonObject { ["runs"] = runs }.ToJsonString();
        }

        private static JsonArray Runs(string text)
        {
            try
            {
                return JsonNode.Parse(text)?["runs"] as JsonArray ?? [];
            }
            catch (JsonException)
            {
                return [];
            }
        }

        private double Owed() => game.App.Preferences.HasKey(OwedKey) ? game.App.Preferences.GetDouble(OwedKey, 0) : 0;

        private void CountFrame()
        {
            if (game.App.Find<GameManager>() is { } floor && Multiplier.Instance.Number == boost.Power)
                frames[floor.Zone]++;
            NoteSnapshots();
        }

        // A snapshot at the end of a step holds that step's frame.
        private void NoteSnapshots()
        {
            if (savedBy == game.App && snapshots == game.App.Preferences.SnapshotCount)
                return;

            (savedBy, snapshots) = (game.App, game.App.Preferences.SnapshotCount);
            saved = (int[])frames.Clone();
        }
    }
}
