/*
 * Sends messages at three levels to the current app's logger through one shared method.
 */
using Microsoft.Extensions.Logging;

namespace Quenbrook.Platform;

/// <summary>Writes to the running app's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>
    /// The message itself is the log state and is returned unchanged, so braces in it are not taken
    /// for placeholders.
    /// </summary>
    private static void Write(LogLevel level, string message, Exception? exception) =>
        App.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
