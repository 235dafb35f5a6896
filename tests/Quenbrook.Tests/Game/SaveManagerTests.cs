/*
 * Checks how SaveManager takes over the single record of older saves and how it recovers from a
 * damaged one. The tests write raw text into the preferences of a Driver without a scene, then
 * read it back through SaveManager.
 */
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;

namespace Quenbrook.Tests.Game;

public sealed class SaveManagerTests : IDisposable
{
    private const string Floor = """{"cavesAutomated":[true,false],"elevatorAutomated":true,"transportAutomated":false,"""
        + """
        "boxesFilling":[1.5],"stockFilling":65.25,"stockHeadTypes":[0,21],"grownHeads":[16191]}
        """;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's preferences.
    /// </summary>
    private readonly Driver game = Driver.WithoutScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// German writes a decimal comma and dots in dates, and Turkish has its own casing of the
    /// letter i. The stored text must show none of this.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ASaveFromBeforeTheMapBecomesTheFirstZonesAndKeepsItsForm(string culture)
    {
        using var scope = new CultureScope(culture);
        var preferences = game.App.Preferences;
        preferences.SetString("qbksave", Floor);

        var state = SaveManager.Instance.RestoreGameState();
        state.stockFilling = 7.5;
        SaveManager.Instance.Save(state);
        SaveManager.Instance.TransferSave();
        LeaveTime.Store(1, 1);

        Assert.Equal(Floor.Replace("65.25", "7.5"), preferences.GetString("qbksave_1_1"));
        Assert.Equal("2026/01/01 12:00:00", preferences.GetString("offline_earnings_1_1"));
        Assert.Equal((false, true), (SaveManager.Instance.FirstCitySeen(), SaveManager.Instance.FirstTimeInZone(1, 2)));
    }

    [Theory]
    [InlineData("""{"cavesAutomated":[tr""")]
    [InlineData("""{"cavesAutomated":null}""")]
    [InlineData("""{"stockFilling":1e999}""")]
    public void ADamagedRecordGivesWayToItsLastGoodCopy(string damaged)
    {
        // The good record has to be seen by a relaunch first, because the next write replaces it
        // and only a copy can then give 65.25.
        game.App.Preferences.SetString("qbksave_1_1", Floor);
        game.Relaunch();
        game.App.Preferences.SetString("qbksave_1_1", damaged);
        game.Relaunch();

        Assert.Equal(65.25, SaveManager.Instance.RestoreGameState().stockFilling);
    }
}
