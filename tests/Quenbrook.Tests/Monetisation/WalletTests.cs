/*
 * Checks how the wallet's file is created, loaded, migrated and repaired, without any scene. The
 * test framework builds a new instance for each case, so each has its own driver, folder and list
 * of observed amounts. A typical test prepares the file or the old preference keys, loads the
 * wallet, then kills or relaunches the game and compares what was read back.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Tests.Monetisation;

public sealed class WalletTests : IDisposable, PaidProduct.HardCurrencyObserver
{
    /// <summary>
    /// Each value differs from those of a new wallet (0 gems, no manager, 7200 seconds), so a
    /// silent fall back to defaults would be noticed. The boosters are JSON held as a string inside
    /// the JSON.
    /// </summary>
    private const string Stored = """
        {"hardCurrency":120,"managerOE":{"bought":true,"duration":36000.0},
         "boostInventory":"{\"availables\":[{\"id\":\"x4&7d\",\"nb\":2}],\"actives\":[]}"}
        """;

    private readonly Driver game = Driver.WithoutScene();
    private readonly List<int> observed = [];

    /// <summary>
    /// The folder must exist beforehand, because several tests write the file before the wallet has
    /// been used.
    /// </summary>
    public WalletTests() => Directory.CreateDirectory(Folder);

    private static PaidProduct Wallet => PaidProduct.Instance;

    private static IEnumerable<(string, int)> Boosters => BoostersInventory.Instance.Availables.Select(owned => (owned.id, owned.nb));

    private string Folder => Path.Combine(game.DataDirectory, "QBK_Remote_PaidService");

    private string WalletFile => Path.Combine(Folder, "paid_service_list.save");

    public void Dispose() => game.Dispose();

    void PaidProduct.HardCurrencyObserver.HardCurrencyChanged(int newAmount) => observed.Add(newAmount);

    [Fact]
    public void AFirstLaunchCreatesTheFile()
    {
        Wallet.LoadPaidProducts();
        Assert.Equal(
            """{"hardCurrency":0,"managerOE":{"bought":false,"duration":7200},"boostInventory":"{\"availables\":[],\"actives\":[]}"}""",
            File.ReadAllText(WalletFile));
    }

    [Fact]
    public void APurchaseBeforeTheLoadAddsToTheStoredWalletAndSurvivesAKill()
    {
        File.WriteAllText(WalletFile, Stored);
        // The addition reads the stored 120 first, giving 125. The explicit load that follows must
        // not put it back to 120.
        Wallet.HardCurrency += 5;
        Wallet.LoadPaidProducts();
        game.Kill();

        Assert.Equal((125, true, 36000), (Wallet.HardCurrency, Wallet.ManagerOEUnlocked(), Wallet.ManagerOEDuration()));
        Assert.Equal([("x4&7d", 2)], Boosters);
    }

    [Fact]
    public void ObserversHearOfEveryAssignment()
    {
        Wallet.AddHardCurrencyObserver(this);
        Wallet.HardCurrency = 3;
        // Assigning the same amount again still notifies, while unlocking the manager does not.
        // The 4 comes after the removal, so only 3 and 3 are recorded.
        Wallet.HardCurrency = 3;
        Wallet.UnlockManagerOE();
        Wallet.RemoveHardCurrencyObserver(this);
        Wallet.HardCurrency = 4;

        Assert.Equal([3, 3], observed);
    }

    /// <summary>
    /// Without a file the old 40 gems are taken over. With one, its 120 gems and its manager win
    /// over the old keys, and only the boosters of both are joined.
    /// </summary>
    [Theory]
    [InlineData(false, 40, false)]
    [InlineData(true, 120, true)]
    public void LegacyKeysMoveIntoTheFileWithoutWipingIt(bool hasFile, int hardCurrency, bool manager)
    {
        if (hasFile)
            File.WriteAllText(WalletFile, Stored);
        game.App.Preferences.SetInt("hcc", 40);
        game.App.Preferences.SetInt("HasManager", 0);
        game.App.Preferences.SetString("BoostersInventory", """{"availables":[{"id":"x2&1h","nb":1}],"actives":[]}""");
        Wallet.LoadPaidProducts();
        game.Relaunch();

        // The keys must be gone, or each launch would add the old booster again.
        Assert.Empty(game.App.Preferences.Keys.Intersect(["hcc", "HasManager", "BoostersInventory"]));
        Assert.Equal((hardCurrency, manager), (Wallet.HardCurrency, Wallet.ManagerOEUnlocked()));
        Assert.Equal(hasFile ? [("x4&7d", 2), ("x2&1h", 1)] : [("x2&1h", 1)], Boosters);
    }

    [Fact]
    public void ALegacyKeyStaysUntilTheFileCanBeWritten()
    {
        // A directory at the file's path makes writing fail. It is removed while the game is
        // closed, so the next launch can finish the move from the key that was kept.
        Directory.CreateDirectory(WalletFile);
        game.App.Preferences.SetInt("HasManager", 1);
        Wallet.LoadPaidProducts();
        game.Relaunch(whileClosed: () => Directory.Delete(WalletFile));

        Assert.True(Wallet.ManagerOEUnlocked());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"hardCurrency":12""")]
    [InlineData("""{"hardCurrency":1,"managerOE":null}""")]
    [InlineData("""{"hardCurrency":120,"boostInventory":"{\"availables\":[{"}""")]
    public void ADamagedWalletGivesWayToItsLastGoodCopy(string damaged)
    {
        File.WriteAllText(WalletFile, Stored);
        // Loading the good file first gives the wallet the chance to keep a copy, which the
        // relaunch then needs. The damaged file is set aside and not deleted.
        Wallet.LoadPaidProducts();
        game.Relaunch(whileClosed: () => File.WriteAllText(WalletFile, damaged));

        Assert.Equal(120, Wallet.HardCurrency);
        Assert.Equal([("x4&7d", 2)], Boosters);
        Assert.Single(Directory.GetFiles(game.DataDirectory, "*damaged*", SearchOption.AllDirectories));
    }

    [Fact]
    public void WhatIsKeptOfADamagedWalletWithNoCopyOutlastsAKill()
    {
        // Cuts the text off inside the boosters. The gems and the manager come before the cut, so
        // they can still be recovered although no copy exists.
        File.WriteAllText(WalletFile, Stored[..Stored.IndexOf("x4&7d", StringComparison.Ordinal)]);
        Assert.Equal(120, Wallet.HardCurrency);
        game.Kill();

        Assert.Equal((120, true), (Wallet.HardCurrency, Wallet.ManagerOEUnlocked()));
    }

    /// <summary>
    /// A full wallet replaces the local 7 gems with 120, while an empty object does not count as a
    /// wallet and leaves the 7.
    /// </summary>
    [Theory]
    [InlineData(Stored, 120)]
    [InlineData("{}", 7)]
    public void OnlyARealWalletFromTheCloudReplacesTheLocalOne(string cloud, int hardCurrency)
    {
        Wallet.HardCurrency = 7;
        Wallet.LoadPaidProducts(cloud);
        game.Kill();

        Assert.Equal(hardCurrency, Wallet.HardCurrency);
    }
}
