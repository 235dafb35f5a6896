namespace Quenbrook.Playtest;

/// <summary>The game is not showing or allowing what the playtest needs.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>Whether the message ends with the texts that were visible.</summary>
    public bool ShowsScreen { get; init; }
}
