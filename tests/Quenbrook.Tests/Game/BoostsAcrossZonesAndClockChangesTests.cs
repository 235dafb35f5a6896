using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Game.Saving;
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
        Assert.Single(TBQSaveManager.GetBonusRuns());

        Minimise(game, 2 * Boost.Golden.Seconds);
        Assert.Empty(TBQSaveManager.GetBonusRuns());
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
    /// Online and away together, no zone gets more of a booster than its length. A zone gets all of it unless a set-back
    /// shortened one of its absences or a forward jump passed while it was on screen, neither of which is paid.
    /// </summary>
    [Fact]
    public void OverAnyMixOfZonesAbsencesAndClockJumpsABoosterMultipliesEachZoneForAtMostItsLengthAndLosesNoneOfItAway()
    {
        var clock = Gen.Frequency((3, Gen.Int[0, 2400]), (1, Gen.Int[-1800, -1]));
        var moves = Gen.Select(Gen.Enum<Move>(), clock, Gen.Int[0, 300]).Array[1, 8];

        // A failure prints its seed; raise the iterations for a deeper search.
        Gen.Select(Gen.Int[0, 8], moves).Sample(mix =>
        {
            var (startAt, play) = mix;
            using var game = TwoZones.Launch();
            var ledger = new Ledger(game, Boost.X50);
            for (int i = 0; i <= play.Length; i++)
            {
                if (i == Math.Min(startAt, play.Length))
                    ledger.StartBooster();
                if (i < play.Length)
                    ledger.Play(play[i].Item1, play[i].Item2, play[i].Item3);
            }

            // Past any end, with each zone paid for an absence that covers it.
            ledger.Play(Move.Minimise, Boost.X50.Seconds + 100, 0);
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

        private readonly Driver game;
        private readonly Boost boost;
        private readonly double[] rates = [0, BaseRate(Downtown), BaseRate(Beach)];
        private readonly int[] frames = new int[3];
        private readonly double[] away = new double[3];
        private readonly int[] absences = new int[3];
        private readonly List<string> moves = [];
        private int[] saved = new int[3];
        private App? savedBy;
        private int snapshots;

        // A zone whose absence a set-back shortened, or on whose floor a forward jump passed unpaid, may get less. So may
        // one killed after a set-back on its floor: its last snapshot may be from before it.
        private readonly bool[] mayGetLess = new bool[3];
        private bool setBackOnTheFloor;

        public Ledger(Driver game, Boost boost)
        {
            (this.game, this.boost) = (game, boost);
            game.Stepped += CountFrame;
        }

        private int Zone => game.Floor.Zone;

        private int OtherZone => Zone == Downtown ? Beach : Downtown;

        private double Coins => game.App.Find<GameManager>() is { } floor
            ? floor.tamberlane.GetCurrentCurrency()
            : TBQSaveManager.GetCurrency(1);

        public void StartBooster()
        {
            moves.Add("start");
            Start(game, boost);

            // A kill must not take the start back: that would lose the booster, not its seconds.
            game.Run(() => game.App.Preferences.WriteNow());
        }

        public void Play(Move move, int seconds, int frames)
        {
            moves.Add($"{move} {seconds} s, {frames} frames");
            if (seconds < 0)
            {
                mayGetLess[OtherZone] = true;
                if (move == Move.JumpOnTheFloor)
                    setBackOnTheFloor = true;
                else
                    mayGetLess[Zone] = true;
            }
            else if (seconds > 0 && move == Move.JumpOnTheFloor)
            {
                mayGetLess[Zone] = true;
            }

            switch (move)
            {
                case Move.JumpOnTheFloor:
                    game.WallClock.Move(seconds);
                    break;
                case Move.Minimise:
                    Minimise(seconds);
                    break;
                case Move.Quit or Move.Kill:
                    Relaunch(move == Move.Kill, seconds);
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

            if (move != Move.JumpOnTheFloor)
                setBackOnTheFloor = false;
            game.Wait(frames / 60.0);
        }

        public void AssertEachZoneGotTheBooster()
        {
            foreach (int zone in new[] { Downtown, Beach })
            {
                double online = frames[zone] / 60.0;
                double tolerance = 1.5 + absences[zone];
                string got = $"Zone {zone} got {online:F1} s of {boost} on its floor and {away[zone]:F1} s over "
                    + $"{absences[zone]} absences, of its {boost.Seconds} s, in: {string.Join("; ", moves)}.";
                Assert.True(online + away[zone] <= boost.Seconds + tolerance, got);
                Assert.True(mayGetLess[zone] || online + away[zone] >= boost.Seconds - tolerance, got);
            }
        }

        private void Minimise(int seconds)
        {
            game.App.SetPaused(true);
            var (zone, leftAt) = (Zone, LeftAt(game, Zone));
            game.WallClock.Move(seconds);
            var (coins, owed) = (Coins, Owed());
            game.App.SetPaused(false);
            Returned(zone, leftAt, coins, owed);
        }

        private void Elsewhere(int seconds)
        {
            game.WallClock.Move(seconds);
            game.Wait(0.5);
        }

        private void Relaunch(bool kill, int seconds)
        {
            int zone = Zone;
            if (kill)
            {
                NoteSnapshots();
                if (setBackOnTheFloor)
                    mayGetLess[zone] = true;
                game.Kill(seconds);
                saved.CopyTo(frames, 0);
            }
            else
            {
                game.Relaunch(seconds);
            }

            var (coins, owed, leftAt) = (Coins, Owed(), LeftAt(game, zone));
            game.Until(() => game.App.Find<GameManager>() is not null);
            Assert.Equal(zone, Zone);
            Returned(zone, leftAt, coins, owed);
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
        private void Returned(int zone, double leftAt, double coinsBefore, double owed)
        {
            double backAt = Now(game);
            var offer = PopupManager.Instance.Opened<OfflineEarningPopup>();
            double paid = offer?.restrictedEarnings ?? Coins - coinsBefore - owed;
            away[zone] += (paid / rates[zone] - Math.Max(0, backAt - leftAt)) / (boost.AwayFactor - 1);
            absences[zone]++;
            CollectOffer(game);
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
