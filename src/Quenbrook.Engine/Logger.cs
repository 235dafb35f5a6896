/*
 * Passes the engine's messages on to the log: debug lines in both modes, verbose ones only while
 * Mode is VERBOSE.
 */
namespace Quenbrook.Engine;

/// <summary>The engine's lines in the log.</summary>
public static class Logger
{
    public enum MODE { DEBUG, VERBOSE }

    public static MODE Mode
    {
        get => App.Current.Shared<State>().Mode;
        set => App.Current.Shared<State>().Mode = value;
    }

    public static void TBQDebug(string text) => Log.Info(text);

    public static void TBQVerbose(string text)
    {
        if (Mode == MODE.VERBOSE)
            Log.Info(text);
    }

    private sealed class State
    {
        /// <summary>
        /// Starts as DEBUG, the enum's zero value.
        /// </summary>
        public MODE Mode;
    }
}
