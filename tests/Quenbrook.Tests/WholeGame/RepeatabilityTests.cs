/*
 * Plays scripted games from a fixed seed and compares the whole text of the saved preferences
 * file, so a single differing digit fails. SaveAfter does the playing and reading for both tests.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Scripts;

namespace Quenbrook.Tests.WholeGame;

public sealed class RepeatabilityTests
{
    private static readonly SaveBuilder Player = new() { Level = 12, Money = 1e6, Gems = 900, Lines = 3, Automated = true };

    [Fact]
    public async Task OneSeedAndOneScriptGiveOneSaveSideBySideAndUnderAnyCulture()
    {
        // The first three games differ only in culture: German writes a decimal comma, Turkish has
        // its own casing of i. The fourth differs from the first only in seed, which shows that
        // the script's outcome does depend on it.
        string[] script = ["bot 30", "away 4000", "bot 10", "kill 90", "monkey 150", "relaunch 7200", "bot 10"];
        (string Culture, int Seed)[] games = [("en-US", 1), ("de-DE", 1), ("tr-TR", 1), ("en-US", 2)];

        var saves = await Task.WhenAll(games.Select(entry => Task.Run(() =>
        {
            // Set inside the task, before the launch, and disposed after the game, so that the
            // closing runs under it too.
            using var culture = new CultureScope(entry.Culture);
            using var game = Player.Launch(new DriverOptions { Seed = entry.Seed });
            return SaveAfter(game, script);
        })));

        Assert.Equal(saves[0], saves[1]);
        Assert.Equal(saves[0], saves[2]);
        Assert.NotEqual(saves[0], saves[3]);
    }

    [Fact]
    public void TheFloorEarnsTheSameInAShortAndATallWindow()
    {
        var deepFloor = Player with { Level = 100, Lines = 8, LineLevel = 60, HouseLevel = 150 };

        Assert.Equal(SaveAt(Stage.MinHeight), SaveAt(Stage.MaxHeight));

        string SaveAt(float canvasHeight)
        {
            using var game = deepFloor.Launch(new DriverOptions { CanvasHeight = canvasHeight });
            var save = SaveAfter(game, ["wait 60"]);
            // Two floors that earned nothing would also be equal, so the gold must have grown.
            Assert.True(TBQSaveManager.GetCurrency(1) > deepFloor.Money);
            return save;
        }
    }

    private static string SaveAfter(Driver game, string[] script)
    {
        var output = new StringWriter();
        // A script that fails shows its own output as the test's message.
        Assert.True(new ScriptRunner(game, output).Run(script) == 0, output.ToString());
        return File.ReadAllText(Path.Combine(game.DataDirectory, Preferences.FileName));
    }
}
