namespace Quenbrook.Platform.Drawing;

/// <summary>The pictures by resource path, without the extension. Each path is looked up once.</summary>
public sealed class SpriteLibrary(ResourceLibrary resources)
{
    private const string Extension = ".svg";

    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly HashSet<string> missing = [];

    public IEnumerable<string> Paths =>
        resources.Paths.Where(path => path.EndsWith(Extension, StringComparison.Ordinal)).Select(path => path[..^Extension.Length]);

    /// <summary>The paths that were needed and do not exist. The game shows nothing in their place; a playtest fails.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>The picture, or null for a caller that has a fallback.</summary>
    public Sprite? Find(string path)
    {
        if (!sprites.TryGetValue(path, out var sprite))
            sprites[path] = sprite = resources.ReadText(path + Extension) is { } svg ? new Sprite(path, svg) : null;
        return sprite;
    }

    /// <summary>A picture that ought to exist.</summary>
    public Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite is null && missing.Add(path))
            Log.Error($"There is no picture {path}");
        return sprite;
    }

    /// <summary>Parses every picture on a worker, so that no screen stutters when it first shows one.</summary>
    public Task PrepareAll()
    {
        var all = Paths.Select(Find).OfType<Sprite>().ToList();
        return Task.Run(() => all.ForEach(sprite => sprite.Prepare()));
    }
}
