/*
 * Runs short playtest scripts against a driven game and checks the exit code, the failure report
 * and the effect on the clock.
 */
using Quenbrook.Playtest.Scripts;

namespace Quenbrook.Tests.Scripts;

public sealed class ScriptRunnerTests
{
    [Theory]
    [InlineData("expect \"Remove ads\" # the settings are open", 0)]
    [InlineData("tap settingsButton", 1)]
    [InlineData("until \"Never shown\" 0.5", 1)]
    [InlineData("wait soon", 1)]
    [InlineData("dance", 1)]
    public void AScriptEndsWith0OrNamesTheLineThatFailed(string lastLine, int exitCode)
    {
        using var game = new SaveBuilder().Launch();
        var output = new StringWriter();
        string[] script =
            ["# Comes back and opens the settings", "kill 5", "until \"Lvl. 1\"", "tap settingsButton", "wait 0.5", lastLine];

        Assert.Equal(exitCode, new ScriptRunner(game, output).Run(script));
        Assert.Equal(exitCode == 1, output.ToString().StartsWith($"line 6: {lastLine}"));
        Assert.Equal(exitCode == 1, output.ToString().Contains("Remove ads"));
    }

    [Fact]
    public void ALongAbsenceIsExactToTheSecond()
    {
        using var game = Driver.WithoutScene();
        var start = game.WallClock.GetUtcNow();

        // 31536001 - 0.5 = 31536000.5 seconds. Single precision has steps of 2 at this size and
        // would lose both the odd second and the half.
        new ScriptRunner(game, TextWriter.Null).Run(["away 31536001", "away -0.5"]);

        Assert.Equal(31_536_000.5, (game.WallClock.GetUtcNow() - start).TotalSeconds);
    }
}
