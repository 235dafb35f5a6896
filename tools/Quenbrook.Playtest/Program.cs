/*
 * Builds the command line and hands each subcommand to the class that does the work. Each of the
 * four functions declares its arguments and options, then sets an action that reads them from the
 * parse result. Nothing is played until the root command has parsed the arguments and invokes the
 * chosen action. The outcome becomes the exit code of the process.
 */
using System.CommandLine;
using Quenbrook.LocalServices;
using Quenbrook.Playtest;
using Quenbrook.Playtest.Benchmark;
using Quenbrook.Playtest.Scripts;
using Quenbrook.Playtest.Stress;
using Quenbrook.Playtest.Tour;

var root = new RootCommand("Plays Quenbrook with no window and a fake clock.")
{
    RunCommand(), TourCommand(), StressCommand(), BenchCommand(),
};
return root.Parse(args).Invoke();

static Command RunCommand()
{
    // A script that does not exist is turned down while parsing, before any game is launched.
    var script = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
    var dataDirectory = new Option<string>("--data-dir") { Required = true, Description = "The data folder" };
    var settingsFile = new Option<string>("--settings") { Description = "The settings file" };
    var testBuild = new Option<bool>("--test-build") { Description = "Offer the developer consoles" };
    // The defaults for the seed and the time are taken from DriverOptions, so a run without these
    // options matches a Driver made in code, and there is one place to change them.
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => new DriverOptions().Seed };
    var now = new Option<DateTimeOffset>("--now") { DefaultValueFactory = _ => new DriverOptions().Now };
    // The custom parser is needed because the value has to be looked up by its id. It is used when
    // the option is given; the default factory answers UTC when it is not.
    var timeZone = new Option<TimeZoneInfo>("--time-zone")
    {
        Description = "The player's time zone, as an IANA id such as Europe/Paris",
        DefaultValueFactory = _ => TimeZoneInfo.Utc,
        CustomParser = result => FindTimeZone(result),
    };

    var command = new Command("run", "Plays a script.") { script, dataDirectory, settingsFile, testBuild, seed, now, timeZone };
    command.SetAction(given =>
    {
        try
        {
            var directory = given.GetRequiredValue(dataDirectory);
            // The driver is disposed when the action returns, after the script has ended or
            // failed.
            using var game = new Driver(new DriverOptions
            {
                DataDirectory = directory,
                WritesLogFile = true,
                Settings = SettingsFile.Load(given.GetValue(settingsFile), directory) with { TestBuild = given.GetValue(testBuild) },
                Seed = given.GetValue(seed),
                Now = given.GetValue(now),
                TimeZone = given.GetRequiredValue(timeZone),
            });
            // The lines are read while the game plays, not all beforehand. A failing script does
            // not throw out of here: the runner prints the failure to standard output and answers
            // 1.
            return new ScriptRunner(game, Console.Out).Run(File.ReadLines(given.GetRequiredValue(script).FullName));
        }
        catch (LaunchException exception)
        {
            // A launch that fails has no screen to describe, so the message alone goes to standard
            // error. The exit code is 1, the same as for a failed script.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });
    return command;
}

static Command TourCommand()
{
    var directory = new Argument<string>("DIR");
    var only = new Option<string>("--only") { Description = "Only the legs whose name contains this" };
    var command = new Command("tour", "Photographs every screen and picture.") { directory, only };
    command.SetAction(given => ScreenTour.Run(given.GetRequiredValue(directory), Console.Out, given.GetValue(only) ?? ""));
    return command;
}

static Command BenchCommand()
{
    var saveTo = new Option<string>("--save-to") { Description = "Only write the full floor's save to this data folder" };
    var command = new Command("bench", "Prints the performance figures.") { saveTo };
    // This action returns no value, so the exit code is 0 unless something throws.
    command.SetAction(given =>
    {
        if (given.GetValue(saveTo) is { } directory)
            Bench.WriteSave(directory);
        else
            new Bench(Console.Out).Run();
    });
    return command;
}

static Command StressCommand()
{
    var only = new Option<string>("--only") { Description = "Only the trials whose name contains this" };
    // Without a default factory, leaving out an int option would give 0 jobs.
    var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => 4, Description = "How many games run side by side" };
    var command = new Command("stress", "Runs the long trials: bot, monkey, damaged saves and leaks.") { only, jobs };
    command.SetAction(given => StressRun.Run(given.GetValue(only) ?? "", given.GetValue(jobs), Console.Out));
    return command;
}

// Linux and .NET know the IANA ids; an id that no rules are found for is a mistake on the command line.
static TimeZoneInfo FindTimeZone(System.CommandLine.Parsing.ArgumentResult result)
{
    // The option takes exactly one value, so there is one token by the time this runs.
    string id = result.Tokens.Single().Value;
    try
    {
        return TimeZoneInfo.FindSystemTimeZoneById(id);
    }
    catch (Exception exception) when (exception is TimeZoneNotFoundException or InvalidTimeZoneException)
    {
        // The error makes the parse fail, so the run action is not invoked and the UTC returned
        // below is never played with. It only satisfies the return type.
        result.AddError($"No time zone is known as {id}.");
        return TimeZoneInfo.Utc;
    }
}
