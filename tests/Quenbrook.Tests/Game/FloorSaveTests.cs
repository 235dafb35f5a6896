/*
 * Checks that a floor's progress, staff and earnings survive saving, pausing, killing and
 * relaunching the game. The tests build a save with SaveBuilder, launch a Driver on it, alter or
 * erase stored records or move the clock, and then look at the floor or the stored text. Two
 * records matter for a zone: the floor record under qbksave_1_1 and the zone's own under
 * TBQSave_1_1, and several tests lose one while the other stays. Earnings are compared as seconds
 * of output through SecondsWorth, so they do not depend on the balancing numbers.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Tests.Game;

public class FloorSaveTests
{
    /// <summary>
    /// The shared starting point is not changed by the tests: each "with" expression makes a copy.
    /// </summary>
    private static readonly SaveBuilder Automated =
        new() { Level = 12, Lines = 3, LineLevel = 12, HouseLevel = 12, Automated = true };

    [Fact]
    public void AHandWrittenFloorComesBackAndIsSavedInTheSameForm()
    {
        // Two written flags and 28 repeated ones make a list of 30.
        string flags = "false,true" + string.Concat(Enumerable.Repeat(",false", 28));
        // The literal is broken in two for reading only. Its line ending is removed because the
        // stored text is later compared character by character.
        string floor = $$"""
            {"cavesAutomated":[{{flags}}],"elevatorAutomated":false,"transportAutomated":true,"boxesFilling":[12.5,40],
            "stockFilling":65,"stockHeadTypes":[0,2],"grownHeads":[1057030176,620756992]}
            """.ReplaceLineEndings("");
        var save = new SaveBuilder
        {
            Lines = 2,
            LineLevel = 15,
            HouseLevel = 5,
            Also = store => store.SetString("qbksave_1_1", floor),
        };
        using var game = new Driver(save.Into(new DriverOptions()));
        game.Until(() => game.App.Find<GameManager>() is not null);

        // The save comes before any waiting, so that production cannot yet have changed the
        // fillings.
        game.Run(game.Floor.Save);
        Assert.Equal(floor, game.App.Preferences.GetString("qbksave_1_1"));
        game.Wait(1);
        Assert.True(game.Shows("12.5") && game.Shows("65.0"));
    }

    [Fact]
    public void AKillInTheFirstRunKeepsTheProgress()
    {
        using var game = TutorialPlayer.Launch();
        game.PlayTutorialUntil(TutorialManager.STEP.FINISHED);
        double money = game.Money();
        game.Wait(6);
        game.Kill();
        game.WaitForFloor();

        Assert.Equal((true, money), (TutorialManager.Instance.IsFinished(), game.Money()));
        TutorialTests.AssertFirstOutfit(game);
    }

    [Fact]
    public void AFirstVisitIsBuiltAndReportedOnceEvenIfTheGameIsKilled()
    {
        // With both records of zone 2 erased, a level 60 player arrives there as on a first visit.
        var save = new SaveBuilder { Level = 60, Zone = 2, Also = store => Erase(store, "qbksave_1_2", "TBQSave_1_2") };
        using var game = save.Launch();
        TutorialTests.AssertFirstOutfit(game);
        game.Wait(6);
        game.Kill();
        game.WaitForFloor();

        TutorialTests.AssertFirstOutfit(game);
        Assert.Equal(["I1W2_started"], game.AnalyticsEvents.Select(sent => sent.Name).Where(name => name.EndsWith("_started")));
    }

    [Fact]
    public void AKillKeepsAManagerJustHiredAndPaysForTheTimeSince()
    {
        using var game = (Automated with { Also = DismissDealer }).Launch();
        // DismissDealer cleared only the transport flag, so this one hire makes the floor fully
        // automated again.
        game.Run(game.Floor.GetDealHouse().Automate);
        game.Wait(6);
        double money = game.Money();
        game.Kill(seconds: 100);
        game.WaitForFloor();

        Assert.True(game.Floor.IsFullyAutomated());
        // A kill of 100 seconds must pay at least 100 seconds of output. The ten above it leave
        // room for what is earned around the kill.
        Assert.InRange(SecondsWorth(game, game.Money() - money), 100, 110);
    }

    /// <summary>
    /// The zone's own record stays in both cases, so three lines and level 12 can still be read,
    /// although the automation flags went with the floor record.
    /// </summary>
    [Theory]
    [InlineData("qbksave_1_1")]
    [InlineData("qbksave_1_1", "firstLineBought", "qbk_tuto_step")]
    public void EngineRecordsAloneAreNeverTakenForAFirstLaunch(params string[] lost)
    {
        using var game = (Automated with { Money = 500, Also = store => Erase(store, lost) }).Launch();

        Assert.Equal((3, 12, 500), (game.Floor.Slots.Count, TBQSaveManager.GetPlayerLevel(), game.Money()));
        Assert.True(game.Floor.LinesAutomated() && TutorialManager.Instance.IsFinished());
    }

    [Fact]
    public void AZoneWhoseLinesAreLostStartsOverPlayably()
    {
        // The stored text breaks off in the middle of its JSON and cannot be parsed, while the
        // floor record stays whole.
        using var game = (Automated with { Also = store => store.SetString("TBQSave_1_1", "{\"pools\":") }).Launch();
        game.Wait(2);
        TutorialTests.AssertFirstOutfit(game);
    }

    [Fact]
    public void MoneyBoughtBeforeTheFirstFloorIsKept()
    {
        using var game = new SaveBuilder { IsNewPlayer = true, Also = _ => TBQSaveManager.ExternalEarnCurrency(1, 5000) }.Launch();
        // A new player starts with exactly the price of the first line, and the 5000 must come on
        // top of it.
        Assert.Equal(5000 + ActiveBalancing.LinePrice(1, 0), game.Money());
    }

    [Theory]
    [InlineData(true, 100, 100)]
    [InlineData(true, -3600, 0)]
    [InlineData(false, 100, 0)]
    public void AShortAbsenceIsPaidAtOnceToAFullyAutomatedZone(bool automated, double secondsAway, double secondsPaid)
    {
        using var game = (Automated with { Also = automated ? null : DismissDealer }).Launch();
        game.Away(secondsAway);
        // A second return right after the first must not pay again: 100 seconds paid twice would
        // give 200, far above the limit of 102.
        game.Away(0);

        // The leave time is stored in whole seconds.
        Assert.InRange(automated ? SecondsWorth(game, game.Money()) : game.Money(), secondsPaid, secondsPaid + 2);
        // Experience must match the money within two percent. When nothing was paid the tolerance
        // is zero as well.
        Assert.Equal(game.Money(), game.Floor.tamberlane.GetCurrentExp(), tolerance: game.Money() / 50);
    }

    [Fact]
    public void TheTimeAwayRunsFromThePauseOfAGameThatIsClosedWhileMinimised()
    {
        using var game = Automated.Launch();
        game.App.SetPaused(true);
        game.WallClock.Move(70);
        // 70 seconds paused and 20 closed make 90. Counting from the closing alone would pay only
        // 20.
        game.Relaunch(seconds: 20);
        game.WaitForFloor();
        Assert.InRange(SecondsWorth(game, game.Money()), 90, 95);
    }

    [Fact]
    public void WorkersLostFromAReadableRecordComeBack()
    {
        using var game = new SaveBuilder { Lines = 2, LineLevel = 12, HouseLevel = 12, Automated = true }.Launch();
        string key = TBQSaveManager.GetZoneSaveKey(1, 1);
        string whole = game.App.Preferences.GetString(key);

        // The altered record still has its structure, but worker entries are renamed or lowered,
        // such as head:18 to head:10. The relaunch must bring back the exact earlier text.
        game.App.Preferences.SetString(key, whole.Replace("r:", "x:").Replace("head:18", "head:10").Replace("drone:3", "drone:1"));
        game.Relaunch();
        game.WaitForFloor();

        Assert.Equal(whole, game.App.Preferences.GetString(key));
        game.Until(() => game.Floor.tamberlane.GetCurrentCurrency() > 0, maxSeconds: 60);
    }

    [Fact]
    public void NothingIsSavedOnceTheDeveloperToolsHaveTakenOver()
    {
        using var game = Automated.Launch();
        GameManager.testKilled = true;
        // Deleting the record after the flag is set means that finding it again would prove a
        // later write.
        game.App.Preferences.DeleteKey("qbksave_1_1");
        game.Away(10);
        game.Relaunch();
        Assert.False(game.App.Preferences.HasKey("qbksave_1_1"));
    }

    /// <summary>
    /// Divides by what the floor earns in one second away, at its rate at the time of the call.
    /// </summary>
    private static double SecondsWorth(Driver game, double money) => money / game.Floor.CalculatePotentialOfflineEarning(1);

    private static void Erase(Preferences store, params string[] keys) => Array.ForEach(keys, store.DeleteKey);

    private static void DismissDealer(Preferences store)
    {
        var floor = SaveManager.Instance.ReadGameState(1, 1);
        floor.transportAutomated = false;
        SaveManager.Instance.Save(floor);
    }
}
