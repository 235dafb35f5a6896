using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Engine.Saves;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game;
using Quenbrook.Game.Away;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;

namespace Quenbrook.Tests.Game;

/// <summary>A boost, how it multiplies on the floor and while away, and how long it runs.</summary>
public sealed record Boost(string Id, int Power, int AwayFactor, int Seconds)
{
    public static readonly Boost X50 = new("x50&1h", 50, 50, 3600);
    public static readonly Boost Golden = new(QBKBonusConfig.GoldenBonus.ID, 2, 2, 300);
    public static readonly Boost Frenzy = new(QBKBonusConfig.FrenzyBonus.ID, 3, 2, BoostPlay.FrenzySeconds);

    public override string ToString() => Id;
}

/// <summary>What the tests of boosts and their clocks share.</summary>
internal static class BoostPlay
{
    public const int FrenzySeconds = 300;

    public const int Downtown = 1;
    public const int Beach = 2;

    /// <summary>When each timed bonus ran: <c>{"runs":[{"bonusId":..,"epochStart":..,"epochEnd":..}]}</c>, in epoch seconds.</summary>
    public const string RunsKey = "TBQSave_BonusRuns";

    public static readonly TimeZoneInfo Paris = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");

    /// <summary>When Paris sets its clocks forward in spring, and back in autumn.</summary>
    public static readonly DateTimeOffset SpringChange = new(2026, 3, 29, 1, 0, 0, TimeSpan.Zero);
    public static readonly DateTimeOffset AutumnChange = new(2026, 10, 25, 1, 0, 0, TimeSpan.Zero);

    public static readonly DriverOptions ShortFrenzy = new DriverOptions().WithConfig("BonusFrenzyDuration", FrenzySeconds);

    /// <summary>Two automated zones with the same floor, the player on the first, both noted as left at the launch.</summary>
    public static readonly SaveBuilder TwoZones = new()
    {
        Level = 60,
        LineLevel = 10,
        HouseLevel = 10,
        Automated = true,
        Zone = Beach,
        SelectedZone = Downtown,
        Gems = 2000,
        SecondsAway = 0,
    };

    /// <summary>Starts frenzy as if its video had been watched, and a booster or the golden boost as if paid for.</summary>
    public static void Start(Driver game, Boost boost)
    {
        if (boost == Boost.Frenzy)
        {
            game.StartBonus(TimedBonus.Frenzy);
            return;
        }

        if (boost == Boost.X50)
            game.GiveBoosters(boost.Id);
        game.StartBoosts(boost.Id);
    }

    /// <summary>The second since 1970 at which a driver with these options starts, and a save built for it is written.</summary>
    public static long LaunchSecond(DriverOptions options) => options.Now.ToUnixTimeSeconds();

    /// <summary>
    /// The save with a booster running until that second, held as the global record holds it: by its end alone, which is
    /// all that a save from before the runs were kept knows of it.
    /// </summary>
    public static SaveBuilder WithBoosterUntil(this SaveBuilder save, Boost boost, long end) => save.AlsoStoring(store =>
    {
        var bonus = new BonusModel { level = BonusModel.Timed, bonusId = boost.Id, epochEndBonus = end };
        store.SetRecord(
            TBQSaveManager.GlobalSaveKey, new() { level = save.Level, bonuses = [bonus] }, EngineJson.Default.TBQSaveGlobalState);
    });

    /// <summary>The save with that text as its record of runs.</summary>
    public static SaveBuilder WithRuns(this SaveBuilder save, string record) =>
        save.AlsoStoring(store => store.SetString(RunsKey, record));

    /// <summary>A record of runs of the boost, each from its start to its end.</summary>
    public static string RunsRecord(Boost boost, IEnumerable<(long Start, long End)> runs)
    {
        var texts = runs.Select(run => $$"""{"bonusId":"{{boost.Id}}","epochStart":{{run.Start}},"epochEnd":{{run.End}}}""");
        return $$"""{"runs":[{{string.Join(',', texts)}}]}""";
    }

    /// <summary>How many records of runs the game has set aside as not fitting the global record.</summary>
    public static int RunsKeptAside(Driver game) => SetAside(game).Where(File.Exists)
        .Sum(file => File.ReadLines(file).Count(line => line.Contains(RunsKey, StringComparison.Ordinal)));

    /// <summary>Where the game keeps the records that it set aside: a file, and the one before once that grew too long.</summary>
    public static string[] SetAside(Driver game)
    {
        string file = Path.Combine(game.DataDirectory, Preferences.DamagedRecordsFileName);
        return [file, file + ".old"];
    }

    /// <summary>The game's clock, which never runs back, in seconds since 1970.</summary>
    public static double Now(Driver game) => game.App.SteadyClock.NowMilliseconds / 1000.0;

    /// <summary>The zone's stored leave time on the same clock, as the game reads it.</summary>
    public static double LeftAt(Driver game, int zone)
    {
        game.App.MakeCurrent();
        return LeaveTime.EpochSecond(1, zone) ?? throw game.Failure($"No leave time is stored for zone {zone}.");
    }

    public static double BaseRate(int zone) => AttributeConfig.GetProductivityPerSec(1, zone)[0].MoneyPerSecond;

    public static string NameOf(int zone) => zone == Downtown ? "Sunny Downtown" : "Sunset Beach";

    /// <summary>Goes from the map to the zone. Answers what "Welcome back!" offered, if it came, and when it did.</summary>
    public static (double Paid, double BackAt) GoTo(Driver game, int zone)
    {
        if (!game.IsOnMap)
            game.OpenMap();
        game.Tap(NameOf(zone));
        game.Until(() => game.App.Find<GameManager>() is not null);
        Assert.Equal(zone, game.Floor.Zone);
        double backAt = Now(game);
        return (CollectOffer(game), backAt);
    }

    /// <summary>Minimises the game for that long. Answers what "Welcome back!" offered, with the leave time and the return.</summary>
    public static (double Paid, double LeftAt, double BackAt) Minimise(Driver game, double seconds)
    {
        game.App.SetPaused(true);
        double leftAt = LeftAt(game, game.Floor.Zone);
        game.WallClock.Move(seconds);
        game.App.SetPaused(false);
        double backAt = Now(game);
        return (CollectOffer(game), leftAt, backAt);
    }

    /// <summary>Takes what "Welcome back!" offers, if it came. Answers the amount.</summary>
    public static double CollectOffer(Driver game)
    {
        game.Until(() => game.App.Find<GameManager>() is not null);
        var offer = PopupManager.Instance.Opened<OfflineEarningPopup>();
        game.WaitForFloor();
        if (offer is null)
            return 0;

        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
        game.Wait(0.5);
        return offer.restrictedEarnings;
    }

    public static void AssertPaid(int zone, Boost boost, (double Paid, double LeftAt, double BackAt) absence, double boosted) =>
        AssertPaid(zone, boost, absence.Paid, absence.LeftAt, absence.BackAt, boosted);

    /// <summary>
    /// The base rate for the whole absence, and the boost's on top for the seconds of the absence that it ran. Leave times
    /// are whole seconds, and so are the ends of boosts in the records.
    /// </summary>
    public static void AssertPaid(int zone, Boost boost, double paid, double leftAt, double backAt, double boosted) =>
        AssertPaid(zone, boost, paid, away: backAt - leftAt, boosted);

    /// <summary>The same for the seconds of an absence that are paid, when they are fewer than it lasted.</summary>
    public static void AssertPaid(int zone, Boost boost, double paid, double away, double boosted)
    {
        double paidBoosted = (paid / BaseRate(zone) - away) / (boost.AwayFactor - 1);
        Assert.True(
            Math.Abs(paidBoosted - boosted) <= 3,
            $"Zone {zone}, away {away:F0} s, was offered {paid / BaseRate(zone):F0} s of its base rate: {paidBoosted:F0} s "
            + $"of {boost} on top where {boosted:F0} s ran.");
    }

    /// <summary>The save with more stored after all else.</summary>
    public static SaveBuilder AlsoStoring(this SaveBuilder save, Action<Preferences> more) => save with
    {
        Also = store =>
        {
            save.Also?.Invoke(store);
            more(store);
        },
    };
}
