using System.Runtime;
using Microsoft.Extensions.Logging;
using Quenbrook.Desktop.Display;
using Quenbrook.LocalServices;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Desktop;

/// <summary>The entry point. Whatever goes wrong ends in one line for the player; stack traces go to the log.</summary>
internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static ExitCode Play(LaunchOptions options)
    {
        var log = new LogFile(options.DataDirectory, TimeProvider.System);

        // No catch sees what goes wrong on another thread, such as the audio device's.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.LogCritical(crash.ExceptionObject as Exception, "The game stopped");
        try
        {
            using var folderLock = new DataFolderLock(options.DataDirectory);
            CompileAheadFromLastLaunch(options.DataDirectory);
            var settings = SettingsFile.Load(options.SettingsPath, options.DataDirectory) with { TestBuild = options.TestBuild };
            DesktopHost.Run(options, settings, folderLock, log);
            return ExitCode.Success;
        }
        catch (LaunchException exception)
        {
            return CommandLine.Fail(ExitCode.CannotStart, exception.Message);
        }
        catch (DisplayException exception)
        {
            return CommandLine.Fail(ExitCode.NoDisplay, $"The game's window cannot be shown: {exception.Message}");
        }
        catch (Exception exception)
        {
            log.LogCritical(exception, "The game stopped");
            return CommandLine.Fail(ExitCode.Crashed, $"The game stopped after an unexpected error. See {log.FilePath}");
        }
    }

    // The runtime notes which methods a launch needs, and next time compiles them on another core before they are called.
    private static void CompileAheadFromLastLaunch(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.cache");
    }
}
