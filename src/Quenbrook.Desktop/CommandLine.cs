/*
 * Builds a root command from four options and, when parsing succeeds, packs their values into a
 * LaunchOptions for the caller's play delegate, whose ExitCode becomes the number Run returns. A
 * line with mistakes never reaches play: its first error goes through Fail to standard error. The
 * data folder falls back to a per-user path, while the settings path stays null when it is not
 * given.
 */
using System.CommandLine;

namespace Quenbrook.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, string? SettingsPath, bool TestBuild, bool Software);

/// <summary>How the process ended.</summary>
internal enum ExitCode
{
    /// <summary>
    /// Run casts these to int, so their order sets the numbers, from 0 for Success to 4 for
    /// NoDisplay. Inserting or moving a member renumbers those after it.
    /// </summary>
    Success,
    Crashed,
    BadCommandLine,
    CannotStart,
    NoDisplay,
}

/// <summary>Reads the command line, and answers --help, --version and mistakes by itself.</summary>
internal static class CommandLine
{
    public static int Run(string[] args, Func<LaunchOptions, ExitCode> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saves and logs",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        // It has no default factory, so leaving it out yields null and not the path named in the
        // help text.
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "The settings file [default: settings.json in the data folder]",
        };
        var testBuild = new Option<bool>("--test-build") { Description = "Turn the cheat and marketing consoles on" };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };

        var command = new RootCommand($"{QuenbrookGame.Name}, an idle tycoon game")
        {
            dataDirectory, settings, testBuild, software,
        };
        command.SetAction(given => (int)play(new LaunchOptions(
            given.GetRequiredValue(dataDirectory), given.GetValue(settings), given.GetValue(testBuild), given.GetValue(software))));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? (int)Fail(ExitCode.BadCommandLine, $"{error.Message} Try --help.")
            : parsed.Invoke();
    }

    public static ExitCode Fail(ExitCode code, string message)
    {
        Console.Error.WriteLine(message);
        return code;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; the default option would
    /// return an empty string and leave a relative path.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        QuenbrookGame.Name);
}
