namespace Quenbrook.Playtest;

/// <summary>The game is not showing or allowing what the playtest needs.</summary>
public sealed class PlaytestException(string message) : Exception(message);
