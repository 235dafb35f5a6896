namespace Quenbrook.Platform.Storage;

/// <summary>What a durable file held when it was loaded.</summary>
/// <param name="Value">The newest whole version, or what could still be read of the damaged ones, or null for neither.</param>
/// <param name="Copies">The whole copies that lay beside the file, newest first, for a record that the file lost.</param>
/// <param name="IsSalvaged">Whether <paramref name="Value"/> is what was kept of a damaged version, and not yet on disk.</param>
public sealed record Loaded<T>(T? Value, IReadOnlyList<T> Copies, bool IsSalvaged) where T : class;

/// <summary>What could still be read of a damaged text, and how many values that is.</summary>
public readonly record struct Salvaged<T>(T Value, int Kept);
