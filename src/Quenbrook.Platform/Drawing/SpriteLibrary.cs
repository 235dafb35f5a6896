using System.Collections.Concurrent;

namespace Quenbrook.Platform.Drawing;

/// <summary>The pictures by resource path, without the extension. Each path is looked up once.</summary>
public sealed class SpriteLibrary(ResourceLibrary resources)
{
    private const string Extension = ".svg";
    private const int Workers = 2;

    private readonly ConcurrentDictionary<string, Sprite?> sprites = [];
    private readonly HashSet<string> missing = [];

    public IEnumerable<string> Paths =>
        resources.Paths.Where(path => path.EndsWith(Extension, StringComparison.Ordinal)).Select(path => path[..^Extension.Length]);

    /// <summary>The paths that were needed and do not exist. The game shows nothing in their place; a playtest fails.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>The picture, or null for a caller that has a fallback.</summary>
    public Sprite? Find(string path) => sprites.GetOrAdd(path, static (path, library) => library.Read(path), this);

    /// <summary>A picture that ought to exist.</summary>
    public Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite is null && missing.Add(path))
            Log.Error($"There is no picture {path}");
        return sprite;
    }

    /// <summary>Parses every picture on workers, so that no screen stutters when it first shows one.</summary>
    /// <param name="firstFolders">The folders whose pictures are needed soonest, in that order.</param>
    public Task PrepareAll(params string[] firstFolders) => Task.Run(() =>
    {
        var inOrder = firstFolders
            .SelectMany(folder => Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
            .Union(Paths);
        Parallel.ForEach(
            Partitioner.Create(inOrder, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Workers },
            path => Find(path)?.Prepare());
    });

    private Sprite? Read(string path) => resources.ReadText(path + Extension) is { } svg ? new Sprite(path, svg) : null;
}
