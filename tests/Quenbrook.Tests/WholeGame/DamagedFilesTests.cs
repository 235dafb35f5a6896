using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui;

namespace Quenbrook.Tests.WholeGame;

/// <summary>
/// A store or wallet damaged while the game was closed keeps every value that can still be read, unless a whole copy lies
/// beside it, which wins. Either way the damaged file is kept aside.
/// </summary>
public sealed class DamagedFilesTests : IDisposable
{
    private static readonly string[] Copies = [".previous", ".launch"];

    private static readonly Dictionary<string, Func<string, string>> StoreDamage = new()
    {
        ["coins record true"] = text => WithValue(text, "true", "TBQSave_City_1"),
        ["coins record null"] = text => WithValue(text, "null", "TBQSave_City_1"),
        ["coins record []"] = text => WithValue(text, "[]", "TBQSave_City_1"),
        ["coins record {}"] = text => WithValue(text, "{}", "TBQSave_City_1"),
        ["clock 1e999"] = text => WithValue(text, "1e999", "latest_wall_clock_second"),
        ["last } cut"] = text => text[..text.LastIndexOf('}')],
        ["cut in the level record"] = text => text[..(text.IndexOf("\"TBQSave_Global\"", StringComparison.Ordinal) + 30)],
        ["half a pair in a text"] = text => WithHalfAPair(text, "qbk_tuto_step"),
        ["half a pair in the level record"] = text => WithHalfAPair(text, "TBQSave_Global"),
    };

    private static readonly Dictionary<string, Func<string, string>> WalletDamage = new()
    {
        ["last } cut"] = text => text[..^1],
        ["cut in the boosters"] = text => text[..(text.IndexOf("boostInventory", StringComparison.Ordinal) + 30)],
        ["cut in the manager"] = text => text[..text.IndexOf("\"duration\"", StringComparison.Ordinal)],
        ["gems true"] = text => WithValue(text, "true", "hardCurrency"),
        ["boosters null"] = text => WithValue(text, "null", "boostInventory"),
        ["manager []"] = text => WithValue(text, "[]", "managerOE"),
        ["manager for 1e999 s"] = text => WithValue(text, "1e999", "managerOE", "duration"),
        ["half a pair in the boosters"] = text => WithHalfAPair(text, "boostInventory"),
    };

    private static readonly SaveBuilder Player = new() { Level = 12, Money = 5000, Gems = 35, Zone = 2, Lines = 3 };

    private readonly Driver game = Player.Launch();

    public DamagedFilesTests()
    {
        PaidProduct.Instance.UnlockManagerOE();
        game.GiveBoosters("x2&1h");
        // A second launch leaves whole copies from the launch and from before the last write beside each file.
        game.Relaunch();
        game.WaitForFloor();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("coins record true", 12, 2, 0, 3)]
    [InlineData("coins record null", 12, 2, 0, 3)]
    [InlineData("coins record []", 12, 2, 0, 3)]
    [InlineData("coins record {}", 12, 2, 0, 3)]
    [InlineData("clock 1e999", 12, 2, 5000, 3)]
    [InlineData("last } cut", 12, 2, 5000, 3)]
    [InlineData("cut in the level record", 1, 2, 5000, 3)]
    [InlineData("last } cut", 12, 2, 5000, 3, true)]
    [InlineData("coins record {}", 12, 2, 5000, 3, true)]
    [InlineData("clock 1e999", 12, 2, 5000, 3, true)]
    [InlineData("cut in the level record", 12, 2, 5000, 3, true)]
    [InlineData("half a pair in a text", 12, 2, 5000, 3)]
    [InlineData("half a pair in the level record", 1, 2, 5000, 3)]
    [InlineData("half a pair in a text", 12, 2, 5000, 3, true)]
    [InlineData("half a pair in the level record", 12, 2, 5000, 3, true)]
    public void AStoreKeepsWhatCanStillBeRead(string damage, int level, int zone, double coins, int lines, bool hasCopies = false)
    {
        Damage(Preferences.FileName, StoreDamage[damage], hasCopies);

        Assert.Equal((level, zone, coins, lines), Progress());
        game.Kill();
        game.WaitForFloor();
        Assert.Equal((level, zone, coins, lines), Progress());
    }

    [Theory]
    [InlineData("last } cut", 35, 36000, "x2&1h")]
    [InlineData("cut in the boosters", 35, 36000, "")]
    [InlineData("cut in the manager", 35, 36000, "")]
    [InlineData("gems true", 0, 36000, "x2&1h")]
    [InlineData("boosters null", 35, 36000, "")]
    [InlineData("manager []", 35, 7200, "x2&1h")]
    [InlineData("manager for 1e999 s", 35, 36000, "x2&1h")]
    [InlineData("cut in the boosters", 35, 36000, "x2&1h", true)]
    [InlineData("gems true", 35, 36000, "x2&1h", true)]
    [InlineData("manager for 1e999 s", 35, 36000, "x2&1h", true)]
    [InlineData("half a pair in the boosters", 35, 36000, "")]
    [InlineData("half a pair in the boosters", 35, 36000, "x2&1h", true)]
    public void AWalletKeepsEachFieldThatCanStillBeRead(
        string damage, int gems, double managerSeconds, string boosters, bool hasCopies = false)
    {
        Damage(PaidProduct.FilePath, WalletDamage[damage], hasCopies);

        Assert.Equal((gems, managerSeconds, boosters), Wallet());
        game.Kill();
        game.WaitForFloor();
        Assert.Equal((gems, managerSeconds, boosters), Wallet());
    }

    /// <summary>
    /// Half a surrogate pair inside a record (a zone's lines, the wallet's boosters) costs that record alone: the file around
    /// it is sound and stays. The record is kept aside and comes back from a copy where there is one.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "")]
    [InlineData(true, 3, "x2&1h")]
    public void HalfASurrogatePairInsideARecordCostsThatRecordAlone(bool hasCopies, int lines, string boosters)
    {
        string store = Path.Combine(game.DataDirectory, Preferences.FileName);
        string wallet = Path.Combine(game.DataDirectory, PaidProduct.FilePath.TrimStart('/'));
        game.Kill(whileClosed: () =>
        {
            InRecord(store, "TBQSave_1_2", "\"cave\"", "\"\\ud83ccave\"");
            InRecord(wallet, "boostInventory", "\"x2&1h\"", "\"\\ud83cx2&1h\"");
            if (!hasCopies)
                Array.ForEach([store, wallet], file => Array.ForEach(Copies, copy => File.Delete(file + copy)));
        });
        game.WaitForFloor();

        Assert.Equal(
            (5000, 35, lines, boosters),
            (Math.Round(game.Money()), PaidProduct.Instance.HardCurrency, game.Floor.tamberlane.GetLinesNb("cave"), Boosters()));
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.damaged-*", SearchOption.AllDirectories));
        string keptAside = File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.DamagedRecordsFileName));
        Assert.Contains("\\ud83ccave", keptAside);
        Assert.Contains("\\ud83cx2&1h", keptAside);
        Assert.Equal(!hasCopies, game.Shows(FileNotices.Of(new FileDamage(PaidProduct.FilePath, DamageCost.RecordLost))));

        static void InRecord(string file, string key, string part, string damaged)
        {
            var root = JsonNode.Parse(File.ReadAllText(file))!;
            root[key] = $"{root[key]}".Replace(part, damaged, StringComparison.Ordinal);
            File.WriteAllText(file, root.ToJsonString());
        }
    }

    /// <summary>
    /// The file missing, empty or cut short while its copies are cut too (a length of -1 deletes that version): the version
    /// that keeps the most is salvaged, every damaged version is set aside before anything writes, and the player is told.
    /// A wallet cut short loses the boosters at its end, and only them.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, -1, 0.9, 0.9)]
    [InlineData(Preferences.FileName, 0, 0.9, 0.9)]
    [InlineData(Preferences.FileName, 0.1, 0.95, -1)]
    [InlineData(Preferences.FileName, 0.1, 0.5, 0.95)]
    [InlineData(PaidProduct.FilePath, -1, 0.9, 0.9, "")]
    [InlineData(PaidProduct.FilePath, 0, 0.9, 0.9, "")]
    [InlineData(PaidProduct.FilePath, 0.1, 0.95, -1, "")]
    public void DamagedCopiesBesideADamagedFileGiveWhatTheBestOfThemKeeps(
        string name, double main, double previous, double launch, string boosters = "x2&1h")
    {
        var before = (Progress(), Wallet() with { Item3 = boosters });
        string path = Path.Combine(game.DataDirectory, name.TrimStart('/'));
        Dictionary<string, string> damaged = [];
        game.Kill(whileClosed: () =>
        {
            foreach (var (version, length) in new[] { ("", main), (".previous", previous), (".launch", launch) })
            {
                var text = File.ReadAllText(path + version);
                File.Delete(path + version);
                if (length < 0)
                    continue;
                damaged[version] = text[..(int)(text.Length * length)];
                File.WriteAllText(path + version, damaged[version]);
            }
        });
        game.WaitForFloor();

        Assert.All(damaged, version => Assert.Equal(version.Value, File.ReadAllText($"{path}{version.Key}.damaged-1")));
        game.Expect(FileNotices.Of(new FileDamage(name, DamageCost.Salvaged, damaged.Count)));
        Assert.Equal(before, (Progress(), Wallet()));
        game.Kill();
        game.WaitForFloor();
        Assert.Equal(before, (Progress(), Wallet()));
    }

    /// <summary>A notice of damage names what was damaged and says what that cost.</summary>
    [Theory]
    [InlineData("store.json", "The store's record of your purchases was damaged and could not be read: the damaged file was set aside.")]
    [InlineData(Preferences.FileName, "A part of your saved game was damaged and could not be read. That part starts afresh; the rest was kept.")]
    public void ANoticeOfDamageSaysWhatWasDamagedAndWhatItCost(string name, string notice)
    {
        string path = Path.Combine(game.DataDirectory, name);
        game.Kill(whileClosed: () =>
        {
            // The store's file is cut; in the saved game, only the coins record is.
            File.WriteAllText(path, name == Preferences.FileName
                ? WithValue(File.ReadAllText(path), "\"{\\\"curr\"", "TBQSave_City_1")
                : "{\"sales\":1,");
            Array.ForEach(Copies, copy => File.Delete(path + copy));
        });
        game.WaitForFloor();

        game.Until(notice, maxSeconds: 3);
    }

    private (int, int, double, int) Progress() =>
        (game.Level(), game.Floor.Zone, Math.Round(game.Money()), game.Floor.tamberlane.GetLinesNb("cave"));

    private static (int, double, string) Wallet() =>
        (PaidProduct.Instance.HardCurrency, PaidProduct.Instance.ManagerOEDuration(), Boosters());

    // Damages the file while the game is closed, with or without its copies, and launches the game on it.
    private void Damage(string name, Func<string, string> damage, bool hasCopies)
    {
        string path = Path.Combine(game.DataDirectory, name.TrimStart('/'));
        string damaged = "";
        game.Kill(whileClosed: () =>
        {
            damaged = damage(File.ReadAllText(path));
            File.WriteAllText(path, damaged);
            if (!hasCopies)
                Array.ForEach(Copies, copy => File.Delete(path + copy));
        });
        game.WaitForFloor();

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
        Assert.Equal(!hasCopies, game.Shows(FileNotices.Of(new FileDamage(name, DamageCost.Salvaged))));
    }

    private static string Boosters() =>
        string.Join(' ', BoostersInventory.Instance.Availables.Where(owned => owned.nb > 0).Select(owned => owned.id));

    // Escaped in the file, as a hand or a tool may write it; the game writes no such text.
    private static string WithHalfAPair(string text, string key) =>
        Regex.Replace(text, $"(\"{key}\": ?\")", "$1\\ud83c");

    private static string WithValue(string text, string value, params string[] path)
    {
        var root = JsonNode.Parse(text)!;
        var parent = path[..^1].Aggregate(root, (node, key) => node[key]!);
        parent[path[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
