using System.Reflection;

namespace Quenbrook.Platform;

/// <summary>The files built into the game, by their path below the resources folder.</summary>
public sealed class ResourceLibrary(Assembly? assembly)
{
    // A build on Windows writes backslashes into the names.
    private readonly Dictionary<string, string> namesByPath =
        (assembly?.GetManifestResourceNames() ?? []).ToDictionary(name => name.Replace('\\', '/'));

    public IEnumerable<string> Paths => namesByPath.Keys;

    /// <summary>The text of the file, whose path includes its extension, or null when there is none.</summary>
    public string? ReadText(string path)
    {
        if (!namesByPath.TryGetValue(path, out var name) || assembly?.GetManifestResourceStream(name) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
