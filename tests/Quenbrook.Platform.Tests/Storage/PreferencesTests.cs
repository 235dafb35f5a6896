/*
 * Checks that the store survives relaunches, kills, failed writes and damaged files. Relaunch
 * closes the game in order and stores pending changes, while Kill loses what no snapshot has
 * written. Save writes at once and moves the former file to ".previous"; ".launch" holds the store
 * as a launch found it. Loading tries the file, then these two, then whatever can be salvaged, and
 * keeps damaged versions under ".damaged-" names. Tests damage the files in the whileClosed
 * callback, when no game is running.
 */
using System.Text;
using System.Text.Json.Serialization;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Platform.Tests.Storage;

public sealed partial class PreferencesTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();

    /// <summary>
    /// Besides cut-off and empty files, these include readable JSON that is no store: a list, an
    /// object as a value, a number out of range and half a surrogate pair.
    /// </summary>
    public static TheoryData<byte[]> Damage =>
    [
        Array.Empty<byte>(),
        "{\"coins\": 2"u8.ToArray(),
        "[2]"u8.ToArray(),
        "{\"coins\": {}}"u8.ToArray(),
        "{\"coins\": 1e999}"u8.ToArray(),
        new byte[64],
        (byte[])[.. "{\"coi"u8, 0xFF, .. "s\": 2}"u8],
        "{\"coins\": \"\\ud83c\"}"u8.ToArray(),
    ];

    // What is left after the damage; the digits of a number that the damage touches may be gone.
    public static TheoryData<byte[], string> PartlyReadable => new()
    {
        { "{\"coins\": 2, \"gems\": 12"u8.ToArray(), "coins=2" },
        { "{\"coins\": 2, \"name\": \"An"u8.ToArray(), "coins=2" },
        { "{\"coins\": 2, \"lives\": -1e999, \"name\": \"Ann\"}"u8.ToArray(), "coins=2 name=Ann" },
        { "{\"coins\": 2, \"shop\": {\"open\": 1}, \"name\": \"Ann\"}"u8.ToArray(), "coins=2 name=Ann" },
        { (byte[])[.. "{\"coins\": 2, \"na"u8, 0xFF, .. "me\": \"Ann\"}"u8], "coins=2" },
        { "{\"coins\": 2, \"name\": \"Ann\"} and more"u8.ToArray(), "coins=2 name=Ann" },
        // Half a surrogate pair is no text: in a value, in a list or in a name.
        { "{\"coins\": 2, \"name\": \"An\\ud83c\", \"gems\": 3}"u8.ToArray(), "coins=2" },
        { "{\"coins\": 2, \"names\": [\"Ann\", \"\\udf89\"], \"gems\": 3}"u8.ToArray(), "coins=2" },
        { "{\"coins\": 2, \"shop\": {\"open\": 1, \"\\ud83c\": 2}, \"gems\": 3}"u8.ToArray(), "coins=2" },
    };

    /// <summary>
    /// Asks the driver each time, because a relaunch or kill brings a new app with its own store.
    /// </summary>
    private Preferences Store => game.App.Preferences;

    private string StorePath => Path.Combine(game.DataDirectory, Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesComeBackAsTheyWereStored()
    {
        const string awkward = "\"\\\n\0é🌿";
        Store.SetInt("int", int.MinValue);
        Store.SetFloat("float", 0.2f);
        Store.SetString(awkward, awkward);
        // Not read back: it is here to show that text which is not valid Unicode does not keep the
        // other values from being stored.
        Store.SetString("half a character", "\uD83C");

        game.Relaunch();

        Assert.Equal((int.MinValue, 0.2f, awkward), (Store.GetInt("int"), Store.GetFloat("float"), Store.GetString(awkward)));
        // A value of the other kind counts as absent and gives the default; it is not converted.
        Assert.Equal((7, "none"), (Store.GetInt(awkward, 7), Store.GetString("int", "none")));
    }

    [Fact]
    public void ConstantChangesReachTheDiskAsOneMomentEveryFiveSeconds()
    {
        var coins = 0;
        game.App.Stepped += () => Store.SetInt("coins", ++coins);
        // A change made in this handler must go into the same snapshot, which the last assertion
        // checks.
        Store.TakingSnapshot += () => Store.SetInt("coins at snapshot", coins);

        game.Wait(12);
        // Twelve seconds hold three snapshots, one at the start and one after each five seconds.
        Assert.Equal(3, Store.SnapshotCount);
        game.Kill();

        // A kill may cost up to five seconds, here 300 steps of the 720, but never leaves nothing
        // lost.
        Assert.InRange(Store.GetInt("coins"), coins - 5 * Clock.StepsPerSecond, coins - 1);
        Assert.Equal(Store.GetInt("coins"), Store.GetInt("coins at snapshot"));
    }

    [Fact]
    public void APauseWaitsForTheDisk()
    {
        Store.SetInt("coins", 4321);
        game.App.SetPaused(true);

        // Read straight after the call with no step between, so the file must be complete when
        // SetPaused returns.
        Assert.Contains("4321", File.ReadAllText(StorePath));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(byte[] damage)
    {
        Save(1);
        // The second save leaves coins = 1 in ".previous", which is the copy expected below.
        Save(2);

        game.Kill(whileClosed: () => File.WriteAllBytes(StorePath, damage));

        Assert.Equal(1, Store.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllBytes(StorePath + ".damaged-1"));
        // A full copy was found, so there is nothing to tell the player.
        Assert.Empty(game.App.Files.Damage);
    }

    [Theory]
    [MemberData(nameof(PartlyReadable))]
    public void ADamagedFileWithNoGoodCopyKeepsWhatCanStillBeRead(byte[] damage, string kept)
    {
        // Nothing was saved before, so there is no good copy to prefer. Reading skips a value of
        // the wrong kind and goes on, but stops for good at broken text: "gems" after half a
        // surrogate pair is lost.
        game.Kill(whileClosed: () => File.WriteAllBytes(StorePath, damage));

        Assert.Equal(kept, Contents());
        Assert.Equal(damage, File.ReadAllBytes(StorePath + ".damaged-1"));
        Assert.Equal([new FileDamage(Preferences.FileName, DamageCost.Salvaged)], game.App.Files.Damage);
        // A second kill without a save shows that the salvaged values were themselves written to
        // disk.
        game.Kill();
        Assert.Equal(kept, Contents());

        string Contents() =>
            string.Join(' ', Store.Keys.Order().Select(key => $"{key}={Store.GetString(key, $"{Store.GetFloat(key, -1)}")}"));
    }

    [Fact]
    public void TheCopyFromLaunchIsTheLastResortAndBeyondItThePlayerIsTold()
    {
        Save(1);
        // Makes coins = 1 the launch copy. After the next two saves the file holds 3, ".previous"
        // 2 and ".launch" 1.
        game.Relaunch();
        Save(2);
        Save(3);

        game.Kill(whileClosed: () => Garble("", ".previous"));
        Assert.Equal(1, Store.GetInt("coins"));

        game.Kill(whileClosed: () => Garble("", ".previous", ".launch"));
        Assert.Empty(Store.Keys);
        Assert.Equal([new FileDamage(Preferences.FileName, DamageCost.Salvaged, Versions: 3)], game.App.Files.Damage);
        // Two files set aside in the first round and three in the second; neither round overwrites
        // an earlier one.
        Assert.Equal(5, Directory.GetFiles(game.DataDirectory, "*.damaged-*").Length);
    }

    /// <summary>The file or a copy of it that is damaged and cannot be set aside holds up every write, lest one go over it.</summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData(".previous", 2)]
    [InlineData(".launch", 2)]
    public void ADamagedVersionThatCannotBeSetAsideIsNotOverwritten(string version, int coins)
    {
        Save(1);
        Save(2);
        // A directory under the name that the damaged file would get makes the move fail.
        var obstacle = Directory.CreateDirectory(StorePath + version + ".damaged-1");
        game.Kill(whileClosed: () => Garble(version));

        // With the file itself garbled, ".previous" gives 1; with only a copy garbled, the file
        // still gives 2.
        Assert.Equal(coins, Store.GetInt("coins"));
        Assert.False(Store.WriteNow());
        Assert.Equal("garbled", File.ReadAllText(StorePath + version));
        obstacle.Delete();
        Assert.True(Store.WriteNow());
        Assert.Equal("garbled", File.ReadAllText(StorePath + version + ".damaged-1"));
    }

    [Fact]
    public void AKillInTheMiddleOfAWriteLeavesTheOldStore()
    {
        Save(1);

        // A write goes to ".tmp" first, so a kill leaves a partial text there and the store
        // untouched. The next save has to replace that leftover.
        game.Kill(whileClosed: () => File.WriteAllText(StorePath + ".tmp", "{\"coins\": 2, \"a longer text that was cut sh"));
        Assert.Equal(1, Store.GetInt("coins"));

        Save(3);
        game.Kill();
        Assert.Equal(3, Store.GetInt("coins"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedAndIsTriedAgain()
    {
        Save(1);
        var before = File.ReadAllText(StorePath, Encoding.UTF8);
        // A directory in the place of the temporary file makes each write fail.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");

        Store.SetInt("coins", 2);
        Assert.False(Store.WriteNow());
        // Nothing has changed since the first attempt, yet this must fail too: a failed write does
        // not count as done.
        Assert.False(Store.WriteNow());
        Assert.Equal(before, File.ReadAllText(StorePath));
        Assert.True(game.App.Files.IsBehind);

        obstacle.Delete();
        // Longer than the five seconds between snapshots, so the retry comes by itself; the kill
        // then rules out a write on closing.
        game.Wait(6);
        game.Kill();
        Assert.Equal(2, Store.GetInt("coins"));
    }

    /// <summary>
    /// A failed write leaves the folder behind the game only where the caller goes on without it: a change that takes place
    /// only once written (a sale, a copy kept before a wipe) leaves nothing unsaved.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AFailedWriteLeavesTheFolderBehindOnlyWhereTheGameWentOnWithoutIt(bool gameGoesOn, bool behind)
    {
        var file = game.App.Files.Open("kept.json");
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "kept.json.tmp"));

        // Write is for a game that goes on regardless, WriteOrKeep for a change that is dropped
        // when it fails.
        Assert.False(gameGoesOn ? file.Write("1") : file.WriteOrKeep("1"));
        Assert.Equal(behind, game.App.Files.IsBehind);

        obstacle.Delete();
        Assert.True(file.WriteOrKeep("2"));
        Assert.False(game.App.Files.IsBehind);
    }

    [Fact]
    public void AnExceptionIsLoggedAndItsHalfMadeChangeNeverWritten()
    {
        Save(1);
        game.App.Stepped += () =>
        {
            Store.SetInt("coins", 0);
            throw new InvalidOperationException("between paying and delivering");
        };

        Assert.Throws<InvalidOperationException>(game.Step);
        // Relaunch, not Kill, because only an orderly close would try to store the half-made
        // change.
        game.Relaunch();

        Assert.Equal(1, Store.GetInt("coins"));
        Assert.Contains(game.Log.Lines, line => line.Contains("between paying") && line.Contains(nameof(PreferencesTests)));
    }

    [Fact]
    public void ADamagedRecordFallsBackToItsLastGoodCopyAndCostsNothingElse()
    {
        Store.SetRecord("kept", new Crate(5), CrateJson.Default.Crate);
        Save(1);
        // Good JSON that fails the check in Read, while "lost" is cut off and has no earlier
        // version. The file around them stays valid, so only single records are affected.
        Store.SetString("kept", "{\"Heads\":-1}");
        Store.SetString("lost", "{\"Hea");
        Save(2);
        game.Kill();

        Assert.Equal(new Crate(5), Read("kept"));
        // Must come before "lost" is read, since damage to a record is found only on reading it.
        Assert.Empty(game.App.Files.Damage);
        Assert.Null(Read("lost"));
        Assert.Equal([new FileDamage(Preferences.FileName, DamageCost.RecordLost)], game.App.Files.Damage);
        Assert.Equal(2, Store.GetInt("coins"));
        Assert.Contains("lost", File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.DamagedRecordsFileName)));

        Crate? Read(string key) => Store.GetRecord(key, CrateJson.Default.Crate, crate => crate.Heads >= 0);
    }

    [Fact]
    public void ARecordHoldingHalfASurrogatePairFallsBackToItsLastGoodCopy()
    {
        Store.SetRecord("kept", new Crate(5), CrateJson.Default.Crate);
        Save(1);
        // The second save puts the good record into ".previous" as well, the copy to fall back to.
        Save(2);
        game.Kill();

        // Escaped, as a file holds it, and not, as a text that came through another layer of JSON would.
        foreach (var label in (string[])["\\ud83c", "\ud83c"])
        {
            Store.SetString("kept", $"{{\"Heads\":1,\"Label\":\"{label}\"}}");
            // The check accepts anything, so only the reading of the text itself can turn the
            // record down.
            Assert.Equal(new Crate(5), Store.GetRecord("kept", CrateJson.Default.Crate, _ => true));
        }
    }

    private void Save(int coins)
    {
        Store.SetInt("coins", coins);
        Assert.True(Store.WriteNow());
    }

    /// <summary>
    /// The endings are added to the store's path, so "" means the store itself.
    /// </summary>
    private void Garble(params string[] endings) =>
        Array.ForEach(endings, ending => File.WriteAllText(StorePath + ending, "garbled"));

    /// <summary>
    /// A record type, so that the assertions compare contents and not references.
    /// </summary>
    private sealed record Crate(int Heads, string Label = "");

    [JsonSerializable(typeof(Crate))]
    private sealed partial class CrateJson : JsonSerializerContext;
}
