/*
 * Reads a playtest script line by line and turns each line into one call on the driver, a bot or a
 * monkey. Run splits a line into words and drops the comment, and Execute picks the command by its
 * first word and the number of words. Failures surface as exceptions and are caught in Run alone,
 * so the first one ends the script.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Playtest.Scripts;

/// <summary>Plays a script of one command a line.</summary>
public sealed partial class ScriptRunner(Driver game, TextWriter output)
{
    /// <summary>Answers the exit code: 0, or 1 after printing the line that failed and the visible texts.</summary>
    public int Run(IEnumerable<string> lines)
    {
        // Declared outside the try so that the catch can still tell what was being done.
        var place = "";
        try
        {
            foreach (var (index, line) in lines.Index())
            {
                place = $"line {index + 1}: {line}";
                // A word that starts with # ends the line, but a quoted "#1" starts with its quote
                // and is kept. A blank or comment line leaves no words, which Execute plays as a
                // wait of 0.
                Execute([.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))]);
            }

            // Quitting happens inside the try, so a game that fails on its way out fails the
            // script too.
            place = "quitting at the end of the script";
            game.App.Shutdown();
            return 0;
        }
        catch (Exception exception)
        {
            // An exception that already shows the screen is printed as it is. Other playtest
            // failures go through game.Failure with their message, and anything unexpected with
            // its whole stack trace.
            var failure = exception switch
            {
                PlaytestException { ShowsScreen: true } => exception,
                PlaytestException => game.Failure(exception.Message),
                _ => game.Failure($"{exception}\n"),
            };
            output.WriteLine($"{place}\n{failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. NaN and infinity do parse as
    /// doubles, so they are refused separately.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new PlaytestException($"{word} is not a number.");

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    /// <summary>
    /// Strips the outer quotes and unescapes the inner ones: "Say \"hi\"" becomes Say "hi". A bare
    /// word stays as it is.
    /// </summary>
    private static string Text(string word) => word is ['"', .. var inner, '"'] ? inner.Replace("\\\"", "\"") : word;

    /// <summary>
    /// The quoted form is tried first, so spaces inside quotes do not split. With no closing quote
    /// it cannot match, and "Level up falls apart into two words.
    /// </summary>
    [GeneratedRegex("""
        "(\\"|[^"])*"|\S+
        """)]
    private static partial Regex Word();

    private void Execute(string[] words)
    {
        // The word count decides as well: tap with one word looks for a text, with two it expects
        // a point. An unquoted tap Level up therefore fails with "Level is not a number."
        Action command = words switch
        {
            [] => () => game.Wait(0),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var text] => () => game.Until(Text(text)),
            ["until", var text, var seconds] => () => game.Until(Text(text), Number(seconds)),
            ["tap", var text] => () => game.Tap(Text(text)),
            ["tap", var x, var y] => () => game.Tap(Point(x, y)),
            ["drag", var x1, var y1, var x2, var y2, var seconds] =>
                () => game.Drag(Point(x1, y1), Point(x2, y2), Number(seconds)),
            ["wheel", var notches] => () => game.Wheel((float)Number(notches)),
            ["key", "escape"] => game.PressBack,
            ["type", var text] => () => game.Type(Text(text)),
            ["expect", var text] => () => game.Expect(Text(text)),
            ["texts"] => () => output.WriteLine(game.Screen.Describe()),
            ["shot", var path] => () => game.Shot(Text(path)),
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["relaunch", var seconds] => () => game.Relaunch(Number(seconds)),
            ["kill", var seconds] => () => game.Kill(Number(seconds)),
            ["offline" or "online"] => () => game.Device.IsOnline = words[0] == "online",
            ["bot", var seconds] => () => new Bot(game).Play(Number(seconds)),
            ["monkey", var inputs] => () => new Monkey(game).Play((int)Number(inputs)),
            _ => throw new PlaytestException("There is no such command."),
        };
        command();
    }
}
