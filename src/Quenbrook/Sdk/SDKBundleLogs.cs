/*
 * Filters the SDK layer's debug lines by one threshold, held in the app's shared State and silent
 * until SetLogLevel changes it. SDKBundleManager does that before it builds its modules; messages
 * that pass get the prefix and go to the app log.
 */
using AppLog = Quenbrook.Platform.Log;

namespace SDKBundle;

/// <summary>The SDK layer's level-filtered debug log, silent by default.</summary>
public static class SDKBundleLogs
{
    private const string Prefix = "SDKBundleLog : ";

    /// <summary>
    /// The order is the filter: levels are compared as numbers, so a new one must be inserted at
    /// its rank.
    /// </summary>
    public enum LogLevel
    {
        ALL,
        DEBUG,
        INFO,
        WARNING,
        ERROR,
        OFF,
    }

    public static LogLevel Level => App.Current.Shared<State>().Level;

    public static void SetLogLevel(LogLevel level) => App.Current.Shared<State>().Level = level;

    public static bool isDebugMode() => Level < LogLevel.INFO;

    /// <summary>
    /// At threshold INFO, a default DEBUG message is dropped and an INFO one is written.
    /// </summary>
    public static void Log(string message, LogLevel level = LogLevel.DEBUG)
    {
        if (level >= Level)
            AppLog.Info(Prefix + message);
    }

    public static void LogWarning(string message)
    {
        if (Level <= LogLevel.DEBUG)
            AppLog.Warning(Prefix + message);
    }

    public static void LogError(string message)
    {
        if (Level <= LogLevel.ERROR)
            AppLog.Error(Prefix + message);
    }

    /// <summary>
    /// Skips the filter, so the version is written even at OFF.
    /// </summary>
    public static void LogVersion() => AppLog.Info("SDK Bundle Version : " + SDKBundleVersion.Text);

    /// <summary>An event's parameters as the debug lines show them.</summary>
    internal static string Describe<T>(IReadOnlyDictionary<string, T>? parameters) =>
        parameters is null ? "none" : string.Concat(parameters.Select(entry => $"{entry.Key} : {entry.Value} | "));

    private sealed class State
    {
        public LogLevel Level { get; set; } = LogLevel.OFF;
    }
}
