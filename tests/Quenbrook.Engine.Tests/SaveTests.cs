/*
 * Checks the form of the saved records and how the engine reads them back, including damaged ones.
 * Lines are kept per zone, money per city, and level, experience and bonuses in one global record.
 * The tests change the state through the engine, the static TBQSaveManager, the store or the
 * preferences file, then call Relaunch to force a fresh load. Edits to the file itself are made in
 * whileClosed, when no running store holds the values.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quenbrook.Engine.Saves;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Engine.Tests;

public class SaveTests
{
    private const string Zone = "TBQSave_1_1";
    private const string City = "TBQSave_City_1";
    private const string Global = "TBQSave_Global";
    /// <summary>
    /// The start of a zone record up to its first line; each use must add the line and close it
    /// with "]}]}".
    /// </summary>
    private const string MillLines = """{"pools":[{"identifier":"mill","lines":[""";

    /// <summary>
    /// German writes a decimal comma and takes the point for a group separator, so a parser bound
    /// to the culture would read 12.5 as 125. Turkish has its own casing of the letter i.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void RecordsHaveTheirFixedFormUnderAnyCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var shop = Workshop.WithLine(level: 3);
            shop.Engine.AddWorker("mill", 0, "hand");
            shop.Engine.currencyGain(12.5, earnXP: true);
            shop.Engine.ActivateBonus("long");
            shop.Frames(1);

            // The line starts with one hand and gets another, hence "hand:2".
            Assert.Equal(MillLines + """{"level":3,"workers":"hand:2;cart:0;","lineId":0}]}]}""", shop.Store.GetString(Zone));
            Assert.Equal("""{"cityCurrency":12.5}""", shop.Store.GetString(City));
            // The bonus has no levels, which is saved as -1, and its cool-down end stays 0 while
            // it runs.
            Assert.Equal(
                """{"level":1,"currentExp":12.5,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":1767268900,"""
                + "\"epochEndCooldown\":0}],\"current_xp_multiplicator\":1}",
                shop.Store.GetString(Global));

            shop.Relaunch();
            Assert.Equal((12.5, 12.5), (shop.Engine.GetCurrentCurrency(), shop.Engine.GetCurrentExp()));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may share, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void LinesBelongToAZoneAndMoneyAndLevelDoNot()
    {
        using var shop = Workshop.WithLine(level: 3);
        shop.Engine.currencyGain(100, earnXP: true);
        shop.Engine.LevelUp();
        shop.Store.SetFloat("level_xp_multiplicator", 2);
        shop.SelectedZone = 2;
        shop.Relaunch();
        shop.Engine.gainExp(100);
        // Level 2 needs 200, doubled by the stored factor to 400, so the 100 gained fill a quarter
        // of the gauge. The new zone has no lines, but the 100 of money came along.
        Assert.Equal(
            (0, 100, 400), (shop.Engine.GetLinesNb("mill"), shop.Engine.GetCurrentCurrency(), shop.Engine.GetRequiredExp()));
        Assert.Equal(0.25f, TBQSaveManager.GetXPRatio());

        shop.SelectedZone = 1;
        shop.Relaunch();
        shop.Engine.AddLine("mill", 1);
        // Back in zone 1 the old line is loaded again, and the added line continues its numbering
        // with 1.
        Assert.Equal(["line 0 level 3 hand:1;cart:0; +--", "line 1 level 1 hand:0;cart:0; ++-"], shop.Reports.Take("line"));
    }

    [Fact]
    public void TheSingleRecordOfOlderVersionsIsTakenOverOnce()
    {
        // The count of hands is far above the limit and must be cut to 2 on loading instead of
        // creating that many workers. A type that is not listed counts as 0, and the pool
        // "retired" must not make the record fail.
        const string old = MillLines + """
            {"level":4,"workers":"hand:2000000000;","lineId":0}]},{"identifier":"retired","lines":[]}],
            "bonuses":[],"level":6,"currentCurrency":55.5,"currentExp":9}
            """;
        using var shop = new Workshop(("TBQSave", old));
        Assert.Equal(["line 0 level 4 hand:2;cart:0; +--"], shop.Reports.Take("line"));
        Assert.Equal(
            (6, 9, 55.5), (shop.Engine.GetCurrentLevel(), shop.Engine.GetCurrentExp(), shop.Engine.GetCurrentCurrency()));
        Assert.False(shop.Store.HasKey("TBQSave"));

        // The newer records exist by now, so the single one is neither read nor deleted; its text
        // staying in the store proves that.
        shop.Store.SetString("TBQSave", old);
        shop.Relaunch();
        Assert.Equal((55.5, old), (shop.Engine.GetCurrentCurrency(), shop.Store.GetString("TBQSave")));
    }

    [Fact]
    public void MoneyMovedFromOutsideReachesTheRunningEngine()
    {
        using var shop = Workshop.WithLine(money: 5);
        TBQSaveManager.ExternalEarnCurrency(1, 100);
        Assert.Equal(["money 105", "flags 0 ++-"], shop.Reports.Take());

        // 106 is one more than the city holds, and city 2 has no money record. Both calls run only
        // because the first returns false.
        Assert.False(TBQSaveManager.ExternalPurchase(1, 106) || TBQSaveManager.ExternalPurchase(2, 1));
        Assert.True(TBQSaveManager.ExternalPurchase(1, 50));
        // The engine's next change must start from the 55 left by the purchase. With a stale
        // balance of its own it would write 106 here, not 56.
        shop.Engine.currencyGain(1, earnXP: false);
        Assert.Equal(56, TBQSaveManager.GetCurrency(1));
    }

    [Fact]
    public void WithoutAnEngineRecordsReadAsNeutralAndAreCreatedWhenNeeded()
    {
        using var shop = new Workshop();
        shop.Engine.Dispose();
        // The keys are copied to a list first, because deleting changes the collection being
        // walked.
        shop.Store.Keys.ToList().ForEach(shop.Store.DeleteKey);
        Assert.Equal((1, 0, -1), (TBQSaveManager.GetPlayerLevel(), TBQSaveManager.GetXPRatio(), TBQSaveManager.GetCurrency(1)));
        Assert.Null(TBQSaveManager.GetZoneSave(1, 1));

        TBQSaveManager.ExternalEarnCurrency(1, 100);
        TBQSaveManager.ExternalEarnCurrency(2, 100);
        TBQSaveManager.ExternalLevelUp();
        // City 1 gets a new record that starts with 14, so earning 100 makes 114, while city 2
        // gets none and still reads as -1. The level rises without any experience.
        Assert.Equal(
            (2, 114, -1), (TBQSaveManager.GetPlayerLevel(), TBQSaveManager.GetCurrency(1), TBQSaveManager.GetCurrency(2)));
    }

    /// <summary>
    /// As a float 1e39 becomes infinite, 0 would make each level free and -2 would make the
    /// requirement negative. All three count as 1, which leaves the plain 100 of level 1.
    /// </summary>
    [Theory]
    [InlineData(1e39)]
    [InlineData(0)]
    [InlineData(-2)]
    public void AnExperienceFactorThatIsNoUseCountsAsOne(double stored)
    {
        using var shop = Workshop.WithLine();
        string file = Path.Combine(shop.Game.DataDirectory, Preferences.FileName);
        shop.Relaunch(whileClosed: () =>
        {
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            values["level_xp_multiplicator"] = stored;
            File.WriteAllText(file, values.ToJsonString());
        });

        Assert.Equal(100, shop.Engine.GetRequiredExp());
        Assert.EndsWith("\"current_xp_multiplicator\":1}", shop.Store.GetString(Global));
    }

    /// <summary>
    /// The cases cover broken JSON, missing or null parts, values out of range and numbers too
    /// large for a double. Level 21 is one above the maximum, and a first line numbered 2 breaks
    /// the rule that lines count up from 0.
    /// </summary>
    [Theory]
    [InlineData(Zone, "{\"pools\":[")]
    [InlineData(Zone, "{}")]
    [InlineData(Zone, """{"pools":[null]}""")]
    [InlineData(Zone, """{"pools":[{"identifier":"mill"}]}""")]
    [InlineData(Zone, MillLines + """{"level":0,"workers":"","lineId":0}]}]}""")]
    [InlineData(Zone, MillLines + """{"level":21,"workers":"","lineId":0}]}]}""")]
    [InlineData(Zone, MillLines + """{"level":1,"workers":"","lineId":2}]}]}""")]
    [InlineData(Zone, MillLines + """{"level":1,"workers":"hand:x;","lineId":0}]}]}""")]
    [InlineData(Zone, MillLines + """{"level":1,"lineId":0}]}]}""")]
    [InlineData(Zone, """{"pools":[{"lines":[]}]}""")]
    [InlineData(City, """{"cityCurrency":1e999}""")]
    [InlineData(Global, """{"level":-4,"bonuses":[]}""")]
    [InlineData(Global, """{"level":2,"bonuses":null}""")]
    [InlineData(Global, """{"level":2,"currentExp":-1e30,"bonuses":[]}""")]
    [InlineData(Global, """{"level":2,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":253402300799}]}""")]
    [InlineData(Global, """{"level":2,"bonuses":[{"level":-1,"bonusId":"long","epochEndCooldown":253402300799}]}""")]
    public void ADamagedRecordIsKeptAsideAndItsLastGoodCopyLoaded(string key, string damaged)
    {
        using var shop = Workshop.WithLine(level: 3, money: 40);
        shop.Engine.gainExp(9);
        // Puts the good state on disk before the damaged text replaces it; this is the copy the
        // relaunch falls back to.
        shop.Store.WriteNow();
        shop.Store.SetString(key, damaged);
        shop.Relaunch();

        var engine = shop.Engine;
        // All three values are compared in each case, so one damaged record must not cost the
        // player the other two.
        Assert.Equal((3, 40, 9), (engine.getLevelForLine("mill", 0), engine.GetCurrentCurrency(), engine.GetCurrentExp()));
        Assert.Contains(key, File.ReadAllText(Path.Combine(shop.Game.DataDirectory, Preferences.DamagedRecordsFileName)));
    }

    /// <summary>
    /// With no good copy beside it, a global record holding what the game cannot have written keeps its level: only that
    /// value reads as none.
    /// </summary>
    [Theory]
    [InlineData("""{"level":7,"currentExp":-1e30,"bonuses":[]}""", 0)]
    [InlineData("""{"level":7,"currentExp":9,"bonuses":[{"level":-1,"bonusId":"long","epochEndBonus":253402300799}]}""", 9)]
    public void WithNoGoodCopyAGlobalRecordLosesOnlyWhatTheGameCannotHaveWritten(string damaged, double experience)
    {
        using var shop = Workshop.WithLine(level: 3, money: 40);
        shop.Store.WriteNow();
        string file = Path.Combine(shop.Game.DataDirectory, Preferences.FileName);
        shop.Relaunch(whileClosed: () =>
        {
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            values[Global] = damaged;
            File.WriteAllText(file, values.ToJsonString());
            // The copies have to go as well, or the good one would be loaded as in the test above,
            // and the level would be 1 instead of 7.
            Array.ForEach([".previous", ".launch"], copy => File.Delete(file + copy));
        });

        var engine = shop.Engine;
        // In the first case only the impossible experience falls to 0; in the second the 9 stays
        // and just the bonus is lost.
        Assert.Equal((7, experience, false), (engine.GetCurrentLevel(), engine.GetCurrentExp(), engine.IsBonusActive("long")));
        Assert.Contains(Global, File.ReadAllText(Path.Combine(shop.Game.DataDirectory, Preferences.DamagedRecordsFileName)));
    }
}
