/*
 * Puts literal JSON records into the store and a wallet file into a temporary folder, launches the
 * game on them and compares what the engine, the wallet and the screen report with the numbers
 * typed here. A relaunch then makes the game save, and the stored texts are compared character by
 * character. The constants therefore serve as both input and expected output: their key order,
 * spacing and number forms must be those that the game writes.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Tests.WholeGame;

/// <summary>A save typed out field by field, as the stored records are documented, must start the game where it says.</summary>
public sealed class HandWrittenSaveTests : IDisposable
{
    /// <summary>
    /// Line breaks in these constants are only for reading and are stripped before the text is
    /// stored or compared. Workers are name:count pairs, each closed by a semicolon.
    /// </summary>
    private const string Zone = """
        {"pools":[{"identifier":"cave","lines":[{"level":12,"workers":"head:18;drone:3;","lineId":0},
        {"level":6,"workers":"head:12;drone:0;","lineId":1}]},
        {"identifier":"stock","lines":[{"level":7,"workers":"elevator:1;","lineId":0}]},
        {"identifier":"deal","lines":[{"level":10,"workers":"transporter:2;","lineId":0}]}]}
        """;

    private const string City = """{"cityCurrency":1234.5}""";

    // The driver starts its clock at 2026-01-01 12:00 UTC, second 1767268800: the booster has 10 minutes left.
    private const string Global = """
        {"level":9,"currentExp":20.25,"bonuses":[
        {"level":-1,"bonusId":"x2&1h","epochEndBonus":1767269400,"epochEndCooldown":0},
        {"level":-1,"bonusId":"cops","epochEndBonus":0,"epochEndCooldown":1767268900}],"current_xp_multiplicator":1}
        """;

    /// <summary>
    /// City 1 and zone 1 are selected, so the floor that opens is the one stored under TBQSave_1_1.
    /// </summary>
    private const string Map = """{"unlockedCities":[1],"cities":[{"unlockedZones":[1,2]}],"cityOfZoneSelected":1,"zoneSelected":1}""";

    /// <summary>
    /// The booster inventory is a JSON text inside the JSON, hence the escaped quotes.
    /// </summary>
    private const string Wallet = """
        {"hardCurrency":35,"managerOE":{"bought":true,"duration":36000},
        "boostInventory":"{\"availables\":[{\"id\":\"x10&1h\",\"nb\":2}],\"actives\":[\"x2&1h\"]}"}
        """;

    /// <summary>
    /// The wallet file must lie here before the launch, so the test makes the folder itself and
    /// hands it to the driver. The game is disposed at the end of the test method, before Dispose
    /// deletes the folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quenbrook-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryRecordLoadsAndIsWrittenBackInItsOwnForm()
    {
        // With two dollar signs, single braces stay JSON and only double ones interpolate. The
        // list gets 30 entries: one true and 29 false.
        string floor = $$"""
            {"cavesAutomated":[true{{string.Concat(Enumerable.Repeat(",false", 29))}}],"elevatorAutomated":false,
            "transportAutomated":false,"boxesFilling":[5,0],"stockFilling":40,"stockHeadTypes":[0],"grownHeads":[0,0]}
            """;
        var records = new Dictionary<string, string>
        {
            ["TBQSave_1_1"] = Zone,
            ["TBQSave_City_1"] = City,
            ["TBQSave_Global"] = Global,
            ["MapSave"] = Map,
            ["qbksave_1_1"] = floor,
            ["qbk_tuto_step"] = "FINISHED",
        };
        string walletFile = Path.Combine(folder, "QBK_Remote_PaidService", "paid_service_list.save");
        Directory.CreateDirectory(Path.GetDirectoryName(walletFile)!);
        File.WriteAllText(walletFile, Wallet);

        var save = new SaveBuilder
        {
            IsNewPlayer = true,
            Also = store =>
            {
                foreach (var (key, text) in records)
                    store.SetString(key, text.ReplaceLineEndings(""));
                store.SetInt("firstLineBought", 1);
            },
        };
        using var game = save.Launch(new DriverOptions { DataDirectory = folder });
        var engine = game.Floor.tamberlane;

        Assert.Equal(
            (12, 6, 7, 10),
            (engine.getLevelForLine("cave", 0), engine.getLevelForLine("cave", 1),
             engine.getLevelForLine("stock", 0), engine.getLevelForLine("deal", 0)));
        Assert.Equal(
            (18, 3, 12, 2),
            (engine.GetWorkersNb("cave", 0, "head"), engine.GetWorkersNb("cave", 0, "drone"),
             engine.GetWorkersNb("cave", 1, "head"), engine.GetWorkersNb("deal", 0, "transporter")));
        // Exact values: gold or experience gained during the launch would fail here, and again in
        // the text comparison below.
        Assert.Equal((1234.5, 9, 20.25), (game.Money(), game.Level(), engine.GetCurrentExp()));
        Assert.Equal((true, false, 2), (engine.IsBonusActive("x2&1h"), engine.IsBonusActive("cops"), Multiplier.Instance.Number));
        // In milliseconds: the booster ends 600 s after the driver's starting clock, and the range
        // lets the launch use up to 100 s of that. The other bonus has only a cooldown, 100 s
        // ahead, so it does not count as active.
        Assert.InRange(engine.GetTimeRemainingForBonus("x2&1h"), 500_000, 600_000);
        Assert.Equal((35, true), (PaidProduct.Instance.HardCurrency, PaidProduct.Instance.ManagerOEUnlocked()));
        Assert.Equal(["x10&1h"], BoostersInventory.Instance.Availables.Where(owned => owned.nb == 2).Select(owned => owned.id));
        Assert.True(game.Shows("Lvl. 9") && game.Shows("1.23K") && game.Shows("35"));

        // From here on, engine belongs to the game that has ended; read the new one through game.
        game.Relaunch();
        foreach (string key in new[] { "TBQSave_1_1", "TBQSave_City_1", "TBQSave_Global", "MapSave" })
            Assert.Equal(records[key].ReplaceLineEndings(""), game.App.Preferences.GetString(key));
        // The file was put there with its line breaks, so a match without them also shows that the
        // game has written it anew.
        Assert.Equal(Wallet.ReplaceLineEndings(""), File.ReadAllText(walletFile));
    }
}
