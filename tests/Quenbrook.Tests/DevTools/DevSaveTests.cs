/*
 * Checks that a game can be exported as text and imported elsewhere.
 * CheatSaveExporter.GetGameState describes the running game as JSON; an import through the save
 * popup is validated, written to disk and followed by a request to quit, and the new state is seen
 * after a relaunch. Refused or unwritable imports must leave the running game as it was, which
 * AssertUntouched establishes. ExportOf, Load, Parse and Timeless are the shared steps.
 */
using System.Text.Json.Nodes;
using Quenbrook.DevTools.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Game.Tutorial;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Tests.DevTools;

public sealed class DevSaveTests
{
    private const int TwoHours = 7200;

    /// <summary>
    /// Differs from the level 7, zone 1 games it is imported into, so any part of it that leaked
    /// through a refused import would show.
    /// </summary>
    private static readonly SaveBuilder Veteran = new()
    {
        Level = 70,
        Money = 4.5e9,
        Experience = 1234,
        Zone = 2,
        Lines = 3,
        LineLevel = 30,
        Stock = 500,
        Also = store =>
        {
            store.SetInt("rv_ll_1_2_9", 1);
            LeaveTime.Store(1, 1, secondsAgo: TwoHours);
            LeaveTime.Clear(1, 3);
        },
    };

    [Fact]
    public void AnExportImportedIntoAnEmptyFolderDaysLaterGivesTheSameGame()
    {
        string exported = ExportOf(Veteran);
        // The importing game runs on a clock of its own, so a leave time copied as a plain date
        // would give the wrong absence.
        using var game = new Driver(new DriverOptions { Now = new DateTimeOffset(2026, 3, 9, 8, 0, 0, TimeSpan.Zero) });
        game.WaitForFloor();

        game.Device.Clipboard = exported;
        game.Tap("saveButton");
        game.Tap("inputField");
        game.App.Input.Paste();
        game.Tap("Load save");
        Assert.True(game.App.WantsToQuit);
        game.Relaunch();
        // The absence must still be two hours by the new clock; the five extra seconds allow for
        // time spent exporting and importing.
        Assert.InRange(LeaveTime.SecondsSince(1, 1) ?? 0, TwoHours, TwoHours + 5);
        game.WaitForFloor();

        game.Expect("Lvl. 70");
        game.Expect("4.50B");
        Assert.Equal((2, 3), (game.Floor.Zone, game.Floor.Slots.Count));
        Assert.Equal(1, game.App.Preferences.GetInt("rv_ll_1_2_9"));
        // Exporting again from the imported game compares the whole state, beyond the few values
        // looked at above.
        Assert.Equal(Timeless(exported), Timeless(CheatSaveExporter.GetGameState()));
    }

    [Theory]
    [InlineData(TutorialManager.STEP.UNLOCK_FIRST_LINE)]
    [InlineData(TutorialManager.STEP.ELEVATOR)]
    public void AnExportFromWithinTheTutorialIsAcceptedAndTheTutorialGoesOn(TutorialManager.STEP step)
    {
        using var game = TutorialPlayer.Launch();
        game.PlayTutorialUntil(step);

        // The game imports its own export in the middle of the tutorial, so a step the validation
        // does not know would be refused here.
        game.Run(() => Assert.Equal(ImportOutcome.Loaded, CheatSaveLoader.LoadQRCode(CheatSaveExporter.GetGameState())));
        game.Relaunch();
        game.WaitForFloor();

        Assert.Equal(step, TutorialManager.Instance.GetStep());
        game.PlayTutorialUntil();
    }

    [Theory]
    [InlineData(TutorialManager.STEP.HEAD)]
    [InlineData(TutorialManager.STEP.SWIPE)]
    public void AnImportedFloorOfSixLinesWithinTheTutorialCanBePlayedOn(TutorialManager.STEP step)
    {
        string exported = ExportOf(new SaveBuilder
        {
            Lines = 6,
            Also = store => store.SetString(TutorialManager.GetSaveKey(), step.ToString()),
        });
        using var game = new SaveBuilder().Launch();
        game.Tap("saveButton");
        Load(game, exported);
        game.Relaunch();
        game.WaitForFloor();

        game.Until(game.ShowsWholeHand);
        Assert.Equal(step, TutorialManager.Instance.GetStep());
        game.PlayTutorialUntil();
        // Finishing the tutorial is not enough: the bot goes on playing to show that the floor is
        // not stuck afterwards.
        new Bot(game).PlayOn();
    }

    [Fact]
    public void TheExportHoldsTheFloorAsItIsNowAndNoLeaveTimeForIt()
    {
        using var game = new SaveBuilder { Stock = 500 }.Launch();
        game.Tap("saveButton");
        // Changes the stock from 500 to 777 after the popup has opened, so the export must read
        // the floor when Copy save is tapped.
        game.Run(() => game.Floor.GetStockhouse().ResumeFilling(777, [0]));
        game.Tap("Copy save");

        var save = Parse(game.Device.Clipboard);
        // Fixes the names of the fields and their order, so adding, dropping or moving one in the
        // exporter means changing this list.
        Assert.Equal(
            "cheatSaveTimestamp tamberlaneGlobalState tamberlaneCityStates tamberlaneZoneStates gameZoneStates ooweZoneDates "
            + "mapState tutorialStep rewardableLines kvqConfig kvqABCase",
            string.Join(' ', save.Select(field => field.Key)));
        Assert.Equal("""["qbksave_1_1"]""", save["gameZoneStates"]?["keys"]?.ToJsonString());
        Assert.Contains("\"stockFilling\":777", $"{save["gameZoneStates"]?["values"]?[0]}");
        // The zone being played has not been left, so it has no leave time to export.
        Assert.Equal("""{"keys":[],"values":[]}""", save["ooweZoneDates"]?.ToJsonString());
    }

    [Fact]
    public void AnImportIsOnDiskAtOnceAndKeepsWhatWasPaidForAndACopyOfTheRest()
    {
        string exported = ExportOf(new SaveBuilder { Level = 7 });
        using var game = (Veteran with { Gems = 40 }).Launch();
        game.App.Preferences.SetInt("adsusk", 1);
        game.App.Preferences.SetString("granted_purchases", "order-1");

        game.Tap("saveButton");
        Load(game, exported);
        // Ends the game abruptly, so what is found afterwards must have been written by the import
        // itself and not on quitting.
        game.Kill();

        var store = game.App.Preferences;
        // Entries about payment outlive the import, while the old zone save is removed from the
        // preferences and kept in the copy file.
        Assert.Equal((1, "order-1"), (store.GetInt("adsusk"), store.GetString("granted_purchases")));
        Assert.False(store.HasKey("TBQSave_1_2"));
        Assert.Contains("TBQSave_1_2", File.ReadAllText(Path.Combine(game.DataDirectory, CheatSaveLoader.CopyName)));
        game.WaitForFloor();
        game.Expect("Lvl. 7");
        Assert.Equal(40, Quenbrook.Monetisation.Wallet.PaidProduct.Instance.HardCurrency);
    }

    [Fact]
    public void AnythingButASoundExportIsRefusedWithAReasonAndChangesNothing()
    {
        // The cases go from coarse to fine: text of the wrong shape is "not a save", missing parts
        // are "incomplete", a key that does not belong in its field, such as adsusk, is an
        // "unknown entry", and a well-formed field with an impossible value, such as level 0, is
        // "damaged".
        string good = ExportOf(Veteran);
        (string Text, string Reason)[] cases =
        [
            ("hello", "not a save"),
            ("null", "not a save"),
            ("\"\ud83d", "not a save"),
            (good[..^20], "not a save"),
            (With("extra", "1"), "not a save"),
            (With("mapState", "null"), "not a save"),
            (With("gameZoneStates", """{"keys":["qbksave_1_1"],"values":[]}"""), "not a save"),
            (With("gameZoneStates", """{"keys":["qbksave_1_1"],"values":[null]}"""), "not a save"),
            ("{}", "incomplete"),
            (With("tamberlaneZoneStates", "{}"), "incomplete"),
            (With("kvqABCase", """{"Key":"adsusk","Value":"1"}"""), "unknown entries"),
            (With("rewardableLines", """{"keys":["adsusk"],"values":[1]}"""), "unknown entries"),
            (With("gameZoneStates", """{"keys":["granted_purchases"],"values":["{}"]}"""), "unknown entries"),
            (With("cheatSaveTimestamp", "\"yesterday\""), "damaged"),
            (With("ooweZoneDates", """{"keys":["offline_earnings_1_1"],"values":["soon"]}"""), "damaged"),
            (With("cheatSaveTimestamp", "\"9999/12/31 00:00:00\""), "damaged"),
            (With("tamberlaneGlobalState", """{"Key":"TBQSave_Global","Value":"{\"level\":0}"}"""), "damaged"),
            (With("tamberlaneZoneStates", """{"keys":["TBQSave_1_1"],"values":["{}"]}"""), "damaged"),
            (With("mapState", """{"Key":"MapSave","Value":"{}"}"""), "damaged"),
            (With("tutorialStep", """{"Key":"qbk_tuto_step","Value":"99"}"""), "damaged"),
            (With("kvqConfig", """{"Key":"config","Value":"["}"""), "damaged"),
        ];
        using var game = new SaveBuilder { Level = 7 }.Launch();
        game.Tap("saveButton");

        // The cases share one game, so the popup must also be ready for another attempt after a
        // refusal.
        foreach (var (text, reason) in cases)
        {
            Load(game, text);
            Assert.True(game.Shows(reason), $"Expected \"{reason}\" for {text}");
        }

        AssertUntouched(game);

        string With(string field, string json)
        {
            // Parses the good export afresh, so a case differs from it in one field and cases do
            // not affect each other.
            var save = Parse(good);
            save[field] = JsonNode.Parse(json);
            return save.ToJsonString();
        }
    }

    [Theory]
    [InlineData(Preferences.FileName + ".tmp")]
    [InlineData(CheatSaveLoader.CopyName + ".tmp")]
    [InlineData(Preferences.FileName + ".launch")]
    public void AnImportThatCannotBeWrittenSaysSoAndTheGamePlaysOn(string blockedFile)
    {
        string exported = ExportOf(Veteran);
        using var game = new SaveBuilder { Level = 7 }.Launch();
        game.Tap("saveButton");
        // Stores pending changes while the files can still be written, since the obstacle below
        // may block the next write.
        game.App.Preferences.WriteNow();
        // A directory bearing the name of a file the import needs makes the write fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, blockedFile));

        Load(game, exported);

        game.Expect("could not be written");
        // Must go before AssertUntouched, which saves and relaunches. Delete without recursion
        // also throws if anything was put inside the directory.
        obstacle.Delete();
        AssertUntouched(game);
    }

    private static string ExportOf(SaveBuilder save)
    {
        // The text is taken before the game is disposed at the end of the method, so the exporting
        // game is gone before an importing one starts.
        using var game = save.Launch();
        return CheatSaveExporter.GetGameState();
    }

    private static void Load(Driver game, string text)
    {
        game.Device.Clipboard = text;
        game.Tap("Paste");
        game.Tap("Load save");
    }

    /// <summary>
    /// Expects a game that began at level 7 in zone 1. It stores a new preference and relaunches,
    /// which shows that the old progress is intact and that saving still works after the failed
    /// import.
    /// </summary>
    private static void AssertUntouched(Driver game)
    {
        Assert.False(game.App.WantsToQuit);
        game.App.Preferences.SetInt("stillSaving", 1);
        game.Relaunch();
        game.WaitForFloor();
        game.Expect("Lvl. 7");
        Assert.Equal((1, 1), (game.Floor.Zone, game.App.Preferences.GetInt("stillSaving")));
    }

    private static JsonObject Parse(string save) => Assert.IsType<JsonObject>(JsonNode.Parse(save));

    /// <summary>
    /// Drops the timestamp and the leave times, which depend on the clock and would differ between
    /// two otherwise equal games.
    /// </summary>
    private static string Timeless(string exported)
    {
        var save = Parse(exported);
        save.Remove("cheatSaveTimestamp");
        save.Remove("ooweZoneDates");
        return save.ToJsonString();
    }
}
