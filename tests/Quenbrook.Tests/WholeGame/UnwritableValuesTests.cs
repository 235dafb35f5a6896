using System.Text.Json.Nodes;
using CsCheck;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Tests.WholeGame;

/// <summary>
/// A value that the game cannot have written is damage: standing alone it reads as absent, and in a record it brings back
/// the record's last good copy. The game then plays on as on the save without it, and makes nothing of it.
/// </summary>
public sealed class UnwritableValuesTests
{
    private const string OwedKey = "offline_earnings_owed_1";
    private const long InYear9999 = 253_402_300_799;

    /// <summary>
    /// A level-3 player whose floor runs by itself: the deal house at level 30 has two scooters, and the second line, at
    /// level 5, two trees with their twelve heads and two drones.
    /// </summary>
    private static readonly SaveBuilder Player =
        new() { Level = 3, Lines = 2, LineLevel = 30, LevelsLostPerLine = 25, HouseLevel = 30, Automated = true };

    private static readonly Lazy<Outcome> Sound = new(() => Play(_ => { }, keepCopies: true));

    private static readonly Dictionary<string, Action<JsonObject>> Damage = new()
    {
        ["owed Infinity"] = store => store[OwedKey] = "Infinity",
        ["owed 1e308"] = store => store[OwedKey] = "1e308",
        ["owed -1e30"] = store => store[OwedKey] = "-1e30",
        ["experience -1e30"] = store => Edit(store, "TBQSave_Global", global => global["currentExp"] = -1e30),
        ["clock read in 9999"] = store => store["latest_wall_clock_second"] = InYear9999,
        ["clock 1e15 ms ahead"] = store => store["wall_clock_correction_ms"] = 1e15,
        ["100,000 scooters"] = store => Edit(store, "TBQSave_1_1", zone => SetWorkers(zone, "deal", 0, "transporter:100000;")),
        ["24 heads on two trees"] = store => Edit(store, "TBQSave_1_1", zone => SetWorkers(zone, "cave", 1, "head:24;drone:2;")),
        ["x50 ending in 9999"] = store => Edit(store, "TBQSave_Global", global => SetBonus(global, "x50&1h", InYear9999, 0)),
        ["frenzy cooling until 9999"] = store => Edit(store, "TBQSave_Global", global => SetBonus(global, "frenzy", 0, InYear9999)),
    };

    /// <summary>
    /// What three minutes of play make of the save, with the longest phase left to any timed bonus, and what a return a
    /// minute after that offers.
    /// </summary>
    private sealed record Outcome(double Gold, double Experience, int Level, int Scooters, long BonusHoursLeft, string Offer);

    [Theory]
    [InlineData("owed Infinity")]
    [InlineData("owed 1e308")]
    [InlineData("owed -1e30")]
    [InlineData("experience -1e30")]
    [InlineData("clock read in 9999")]
    [InlineData("clock 1e15 ms ahead")]
    [InlineData("100,000 scooters")]
    [InlineData("24 heads on two trees")]
    [InlineData("x50 ending in 9999")]
    [InlineData("frenzy cooling until 9999")]
    public void AValueThatTheGameCannotHaveWrittenChangesNothing(string damage)
    {
        var damaged = Play(Damage[damage], keepCopies: true);

        // A clock reading is stored rounded up to its second, so a game without one starts up to a second earlier, and
        // its play may part a little from the other's.
        Assert.Equal(Sound.Value with { Gold = 0, Experience = 0 }, damaged with { Gold = 0, Experience = 0 });
        Assert.Equal(Sound.Value.Gold, damaged.Gold, Sound.Value.Gold * 0.05);
        Assert.Equal(Sound.Value.Experience, damaged.Experience, Sound.Value.Experience * 0.05);
    }

    [Fact]
    public void NoMixOfSuchValuesMakesGoldOrExperience()
    {
        var tooFar = Gen.Long[SteadyClock.LatestSecond + 1, long.MaxValue / 1000];
        var kinds = new[]
        {
            Gen.OneOf(Gen.Const("Infinity"), Gen.Double[-1e300, -1e-3].Select(Text), Gen.Double[1e200, 1e308].Select(Text))
                .Select<string, Action<JsonObject>>(owed => store => store[OwedKey] = owed),
            Gen.Double[-1e300, -1e-3].Select<double, Action<JsonObject>>(exp =>
                store => Edit(store, "TBQSave_Global", global => global["currentExp"] = exp)),
            tooFar.Select<long, Action<JsonObject>>(second => store => store["latest_wall_clock_second"] = second),
            tooFar.Select<long, Action<JsonObject>>(second => store => store["wall_clock_correction_ms"] = second * 1000),
            Gen.Int[3, 1_000_000].Select<int, Action<JsonObject>>(scooters =>
                store => Edit(store, "TBQSave_1_1", zone => SetWorkers(zone, "deal", 0, $"transporter:{scooters};"))),
            Gen.Int[13, 1_000].Select<int, Action<JsonObject>>(heads =>
                store => Edit(store, "TBQSave_1_1", zone => SetWorkers(zone, "cave", 1, $"head:{heads};drone:2;"))),
            Gen.Int[3, 1_000].Select<int, Action<JsonObject>>(drones =>
                store => Edit(store, "TBQSave_1_1", zone => SetWorkers(zone, "cave", 1, $"head:12;drone:{drones};"))),
            Gen.Select(Gen.OneOf("x50&1h", "x2&12h", "doubleValue", "frenzy"), tooFar, Gen.Bool)
                .Select<(string, long, bool), Action<JsonObject>>(bonus => store => Edit(store, "TBQSave_Global", global =>
                    SetBonus(global, bonus.Item1, bonus.Item3 ? bonus.Item2 : 0, bonus.Item3 ? 0 : bonus.Item2))),
        };

        Gen.Select(Gen.OneOf(kinds).Array[1, 4], Gen.Bool).Sample((damages, keepCopies) =>
        {
            var damaged = Play(store => Array.ForEach(damages, damage => damage(store)), keepCopies);
            Assert.True(double.IsFinite(damaged.Gold) && damaged.Gold >= 0 && damaged.Experience >= 0, damaged.ToString());
            Assert.True(
                damaged.Gold <= Sound.Value.Gold * 1.000001 && damaged.Experience <= Sound.Value.Experience * 1.000001
                && damaged.Level <= Sound.Value.Level,
                $"{damaged} against {Sound.Value}");
        }, iter: 12, threads: 2);
    }

    // The save is damaged while the game is closed, with the copies from its launch and from before its last write kept
    // beside it, or not; then the game is played.
    private static Outcome Play(Action<JsonObject> damage, bool keepCopies)
    {
        using var game = Player.Launch();
        game.Relaunch();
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
        new Bot(game).Play(180);

        var engine = game.Floor.tamberlane;
        var played = new Outcome(
            Math.Round(game.Money()), Math.Round(engine.GetCurrentExp()), game.Level(), game.Floor.GetDealHouse().CountTransporters(),
            engine.getBonusesInfos().Max(bonus => engine.GetTimeRemainingForBonus(bonus.bonusId)) / 3_600_000, "");
        game.Relaunch(60);
        game.WaitForFloor();
        return played with
        {
            Offer = game.Screen.Texts.Select(text => text.Text).FirstOrDefault(text => text.Contains("factory")) ?? "",
        };
    }

    private static string Text(double value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);

    // Records are JSON texts under their keys.
    private static void Edit(JsonObject store, string key, Action<JsonObject> change)
    {
        var record = JsonNode.Parse((string)store[key]!)!.AsObject();
        change(record);
        store[key] = record.ToJsonString();
    }

    private static void SetWorkers(JsonObject zone, string pool, int lineId, string workers) =>
        zone["pools"]!.AsArray().Single(node => (string?)node!["identifier"] == pool)!["lines"]!.AsArray()
            .Single(line => (int)line!["lineId"]! == lineId)!["workers"] = workers;

    private static void SetBonus(JsonObject global, string id, long end, long cooldownEnd)
    {
        var bonuses = global["bonuses"]!.AsArray();
        bonuses.Where(bonus => (string?)bonus!["bonusId"] == id).ToList().ForEach(bonus => bonuses.Remove(bonus));
        bonuses.Add(new JsonObject { ["level"] = -1, ["bonusId"] = id, ["epochEndBonus"] = end, ["epochEndCooldown"] = cooldownEnd });
    }
}
