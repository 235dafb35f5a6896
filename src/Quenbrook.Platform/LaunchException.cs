namespace Quenbrook.Platform;

/// <summary>A reason why the game cannot start, worded as the one line that its host shows.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
