using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using CsCheck;
using Quenbrook.Game;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Tests.WholeGame;

/// <summary>
/// A value that the game cannot have written is damage: standing alone it reads as absent, and in a record it brings back
/// the record's last good copy. The game then plays on as on the save without it, and makes nothing of it.
/// </summary>
public sealed partial class UnwritableValuesTests
{
    private const string OwedKey = "offline_earnings_owed_1";
    private const string GlobalKey = "TBQSave_Global";
    private const string ZoneKey = "TBQSave_1_1";
    private const long InYear9999 = 253_402_300_799;
    private const long Day = 24 * 3600;

    /// <summary>
    /// A level-3 player whose floor runs by itself: the deal house at level 30 has two scooters, and the second line, at
    /// level 5, two trees with their twelve heads and two drones.
    /// </summary>
    private static readonly SaveBuilder Player =
        new() { Level = 3, Lines = 2, LineLevel = 30, LevelsLostPerLine = 25, HouseLevel = 30, Automated = true };

    private static readonly Lazy<Outcome> Sound = new(() => Play(_ => { }, keepCopies: true));

    private static readonly Dictionary<string, Unwritable> Damage = new Unwritable[]
    {
        new(OwedKey, "owed Infinity", store => store[OwedKey] = "Infinity"),
        new(OwedKey, "owed 1e308", store => store[OwedKey] = "1e308"),
        new(OwedKey, "owed -1e30", store => store[OwedKey] = "-1e30"),
        new(GlobalKey, "experience -1e30", store => Edit(store, GlobalKey, global => global["currentExp"] = -1e30), NoExperience),
        new(SteadyClock.LatestSecondKey, "clock read in 9999", store => store[SteadyClock.LatestSecondKey] = InYear9999),
        new(SteadyClock.CorrectionKey, "clock 1e15 ms ahead", store => store[SteadyClock.CorrectionKey] = 1e15),
        Workers("deal", 0, "transporter:100000;"),
        Workers("cave", 1, "head:12;drone:4;"),
        new(GlobalKey, "x50 ending in 9999", store => Edit(store, GlobalKey, global => SetBonus(global, "x50&1h", InYear9999, 0)),
            WithoutBonus("x50&1h")),
        new(GlobalKey, "frenzy cooling until 9999", store => Edit(store, GlobalKey, global => SetBonus(global, "frenzy", 0, InYear9999)),
            WithoutBonus("frenzy")),
    }.ToDictionary(damage => damage.What);

    /// <summary>
    /// A value that the game cannot have written, and the key under which it is stored; and the save without it, as the
    /// game reads it where no copy is whole: a record that the value makes of no use goes whole, and the level record
    /// loses only the value.
    /// </summary>
    private sealed record Unwritable(string Key, string What, Action<JsonObject> Apply, Action<JsonObject>? Without = null)
    {
        public void Remove(JsonObject store) => (Without ?? (entries => entries.Remove(Key)))(store);

        public override string ToString() => What;
    }

    /// <summary>
    /// What three minutes of play make of the save: the gold that it ends with and all that it earned on the way, the
    /// longest phase left to any timed bonus; and what a return a minute later offers.
    /// </summary>
    private sealed record Outcome(
        double Gold, double Earned, double Experience, int Level, int Scooters, long BonusHoursLeft, string Offer)
    {
        /// <summary>The keys of the records that the game kept aside as damaged.</summary>
        public string[] SetAside { get; init; } = [];
    }

    [Theory]
    [InlineData("owed Infinity")]
    [InlineData("owed 1e308")]
    [InlineData("owed -1e30")]
    [InlineData("experience -1e30")]
    [InlineData("clock read in 9999")]
    [InlineData("clock 1e15 ms ahead")]
    [InlineData("deal line 0 with transporter:100000;")]
    [InlineData("cave line 1 with head:12;drone:4;")]
    [InlineData("x50 ending in 9999")]
    [InlineData("frenzy cooling until 9999")]
    public void AValueThatTheGameCannotHaveWrittenChangesNothing(string damage)
    {
        var damaged = Play(Damage[damage].Apply, keepCopies: true);
        AssertAlike(Sound.Value, damaged);
        Assert.Subset(new HashSet<string> { Damage[damage].Key }, damaged.SetAside.ToHashSet());
    }

    /// <summary>
    /// Saves may be edited by hand, so a value that the game can have written is believed: an amount owed that one offer
    /// can have made; a clock that a jump forward and back left ahead, whose jump pays as an absence; a booster bought
    /// two hundred times.
    /// </summary>
    [Theory]
    [InlineData("owed 5000", 5000, 0, 0, "")]
    [InlineData("clock read a year ahead", 0, 365, 0, "You've been out for 365d")]
    [InlineData("clock a day ahead", 0, 1, 0, "You've been out for 1d")]
    [InlineData("x2 bought 200 times", 0, 0, 200, "")]
    public void AValueThatTheGameCanHaveWrittenIsBelieved(string edit, double paid, int daysAhead, int boostedHours, string offer)
    {
        var edits = new Dictionary<string, Action<JsonObject>>
        {
            ["owed 5000"] = store => store[OwedKey] = "5000",
            ["clock read a year ahead"] = store =>
                store[SteadyClock.LatestSecondKey] = (long)store[SteadyClock.LatestSecondKey]! + 365 * Day,
            ["clock a day ahead"] = store => store[SteadyClock.CorrectionKey] = Day * 1000,
            ["x2 bought 200 times"] = store => Edit(store, GlobalKey, global =>
                SetBonus(global, "x2&1h", (long)store[SteadyClock.LatestSecondKey]! + 200 * 3600, 0)),
        };
        using var game = Player.Launch();
        game.Relaunch();
        game.WaitForFloor();
        double before = game.Money();
        DamageWhileClosed(game, edits[edit], keepCopies: true);

        var engine = game.Floor.tamberlane;
        Assert.Equal(paid, game.Money() - before, tolerance: 100);
        Assert.Equal(daysAhead, (SteadyClock.Current.Now - game.WallClock.GetUtcNow()).TotalDays, tolerance: 0.01);
        double boosted = engine.IsBonusActive("x2&1h") ? engine.GetTimeRemainingForBonus("x2&1h") / 3_600_000.0 : 0;
        Assert.Equal(boostedHours, boosted, tolerance: 0.01);
        string shown = Offer(game);
        Assert.True(offer == "" ? shown == "" : shown.StartsWith(offer, StringComparison.Ordinal), shown);
    }

    /// <summary>
    /// The clock reads no later than its last second, and a leave time stored there reads back as it was written: a
    /// system clock set decades ahead makes no absence of every launch.
    /// </summary>
    [Fact]
    public void AtTheClocksLastSecondALeaveTimeReadsBackAsItWasWritten()
    {
        var pastTheEnd = DateTimeOffset.FromUnixTimeSeconds(SteadyClock.LatestSecond).AddYears(1);
        using var game = Player.Launch(new DriverOptions { Now = pastTheEnd });
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch(60);
            game.WaitForFloor();
            Assert.Equal(SteadyClock.LatestSecond, SteadyClock.Current.Now.ToUnixTimeSeconds());
            Assert.Equal("", Offer(game));
        }
    }

    /// <summary>
    /// However such values are mixed, the game plays as on the save without them: where the damaged record's copies are
    /// gone too, as on the save without that record.
    /// </summary>
    [Fact]
    public void NoMixOfSuchValuesMakesGoldOrExperience()
    {
        var tooFar = Gen.Long[SteadyClock.LatestSecond + 1, long.MaxValue / 1000];
        var owed = Gen.OneOf(Gen.Const("Infinity"), Gen.Double[-1e300, -1e-3].Select(Text), Gen.Double[1e200, 1e308].Select(Text));
        var kinds = new[]
        {
            owed.Select(amount => new Unwritable(OwedKey, $"owed {amount}", store => store[OwedKey] = amount)),
            Gen.Double[-1e300, -1e-3].Select(exp => new Unwritable(
                GlobalKey, $"experience {exp}", store => Edit(store, GlobalKey, global => global["currentExp"] = exp), NoExperience)),
            tooFar.Select(second => new Unwritable(
                SteadyClock.LatestSecondKey, $"clock read at {second}", store => store[SteadyClock.LatestSecondKey] = second)),
            tooFar.Select(second => new Unwritable(
                SteadyClock.CorrectionKey, $"clock {second} s ahead", store => store[SteadyClock.CorrectionKey] = second * 1000)),
            Gen.Int[3, 1_000_000].Select(scooters => Workers("deal", 0, $"transporter:{scooters};")),
            Gen.Int[13, 1_000].Select(heads => Workers("cave", 1, $"head:{heads};drone:2;")),
            Gen.Int[3, 1_000].Select(drones => Workers("cave", 1, $"head:12;drone:{drones};")),
            Gen.Select(Gen.OneOf("x50&1h", "x2&12h", "doubleValue", "frenzy"), tooFar, Gen.Bool).Select((id, end, running) =>
                new Unwritable(GlobalKey, $"{id} {(running ? "running" : "cooling")} until {end}", store => Edit(
                    store, GlobalKey, global => SetBonus(global, id, running ? end : 0, running ? 0 : end)), WithoutBonus(id))),
        };

        Gen.Select(Gen.OneOf(kinds).Array[1, 4], Gen.Bool).Sample((damages, keepCopies) =>
        {
            var damaged = Play(store => Array.ForEach(damages, damage => damage.Apply(store)), keepCopies);
            var sound = keepCopies
                ? Sound.Value
                : Play(store => Array.ForEach(damages, damage => damage.Remove(store)), keepCopies: false);
            AssertAlike(sound, damaged);
            Assert.Subset(damages.Select(damage => damage.Key).ToHashSet(), damaged.SetAside.ToHashSet());
        }, iter: 12, threads: 2);
    }

    // The save is damaged while the game is closed, with the copies from its launch and from before its last write kept
    // beside it, or not; then the game is played.
    private static Outcome Play(Action<JsonObject> damage, bool keepCopies)
    {
        using var game = Player.Launch();
        game.Relaunch();
        DamageWhileClosed(game, damage, keepCopies);
        double earned = 0, last = game.Money();
        void Count()
        {
            if (game.App.Find<GameManager>()?.tamberlane.GetCurrentCurrency() is { } gold)
                (earned, last) = (earned + Math.Max(gold - last, 0), gold);
        }

        game.Stepped += Count;
        new Bot(game).Play(180);
        game.Stepped -= Count;

        var engine = game.Floor.tamberlane;
        var played = new Outcome(
            Math.Round(game.Money()), Math.Round(earned), Math.Round(engine.GetCurrentExp()), game.Level(),
            game.Floor.GetDealHouse().CountTransporters(),
            engine.getBonusesInfos().Max(bonus => engine.GetTimeRemainingForBonus(bonus.bonusId)) / 3_600_000, "");
        game.Relaunch(60);
        game.WaitForFloor();
        string setAside = Path.Combine(game.DataDirectory, Preferences.DamagedRecordsFileName);
        return played with
        {
            Offer = Offer(game),
            SetAside = File.Exists(setAside)
                ? [.. JsonKeys().Matches(File.ReadAllText(setAside)).Select(key => key.Groups[1].Value)]
                : [],
        };
    }

    private static void DamageWhileClosed(Driver game, Action<JsonObject> damage, bool keepCopies)
    {
        string path = Path.Combine(game.DataDirectory, Preferences.FileName);
        game.Kill(whileClosed: () =>
        {
            var store = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            damage(store);
            File.WriteAllText(path, store.ToJsonString());
            if (!keepCopies)
                Array.ForEach([".previous", ".launch"], copy => File.Delete(path + copy));
        });
        game.WaitForFloor();
    }

    private static string Offer(Driver game) =>
        game.Screen.Texts.Select(text => text.Text).FirstOrDefault(text => text.Contains("factory")) ?? "";

    // A clock reading is stored rounded up to its second, so a game without one starts up to a second earlier, and its
    // play may part a little from the other's.
    private static void AssertAlike(Outcome sound, Outcome damaged)
    {
        Assert.Equal(
            sound with { Gold = 0, Earned = 0, Experience = 0, SetAside = [] },
            damaged with { Gold = 0, Earned = 0, Experience = 0, SetAside = [] });
        Func<Outcome, double>[] amounts = [played => played.Gold, played => played.Earned, played => played.Experience];
        foreach (var amount in amounts)
            Assert.Equal(amount(sound), amount(damaged), amount(sound) * 0.05);
    }

    // Each record kept aside is written as a store of its own, one key to a line.
    [GeneratedRegex("""^  "([^"]+)": """, RegexOptions.Multiline)]
    private static partial Regex JsonKeys();

    private static string Text(double value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);

    // Records are JSON texts under their keys.
    private static void Edit(JsonObject store, string key, Action<JsonObject> change)
    {
        var record = JsonNode.Parse((string)store[key]!)!.AsObject();
        change(record);
        store[key] = record.ToJsonString();
    }

    private static Unwritable Workers(string pool, int lineId, string workers) => new(
        ZoneKey, $"{pool} line {lineId} with {workers}", store => Edit(store, ZoneKey, zone => SetWorkers(zone, pool, lineId, workers)));

    private static void SetWorkers(JsonObject zone, string pool, int lineId, string workers) =>
        zone["pools"]!.AsArray().Single(node => (string?)node!["identifier"] == pool)!["lines"]!.AsArray()
            .Single(line => (int)line!["lineId"]! == lineId)!["workers"] = workers;

    private static void NoExperience(JsonObject store) => Edit(store, GlobalKey, global => global["currentExp"] = 0);

    private static Action<JsonObject> WithoutBonus(string id) => store => Edit(store, GlobalKey, global => RemoveBonus(global, id));

    private static void RemoveBonus(JsonObject global, string id)
    {
        var bonuses = global["bonuses"]!.AsArray();
        bonuses.Where(bonus => (string?)bonus!["bonusId"] == id).ToList().ForEach(bonus => bonuses.Remove(bonus));
    }

    private static void SetBonus(JsonObject global, string id, long end, long cooldownEnd)
    {
        RemoveBonus(global, id);
        var bonuses = global["bonuses"]!.AsArray();
        bonuses.Add(new JsonObject { ["level"] = -1, ["bonusId"] = id, ["epochEndBonus"] = end, ["epochEndCooldown"] = cooldownEnd });
    }
}
