using System.Collections.Concurrent;

namespace Quenbrook.Platform.Storage;

/// <summary>The folder that holds the player's progress. File names are relative to it and may name a subfolder.</summary>
public sealed class DataFolder(string root)
{
    private readonly Dictionary<string, DurableFile> files = [];

    public string Root => root;

    /// <summary>The damage found in its files, in turn, for the game to tell the player.</summary>
    public ConcurrentQueue<FileDamage> Damage { get; } = new();

    /// <summary>Whether any of its files is behind the game, its last write having failed. Read it on the game's thread.</summary>
    public bool IsBehind
    {
        get
        {
            foreach (var file in files.Values)
            {
                if (file.IsBehind)
                    return true;
            }

            return false;
        }
    }

    /// <summary>A file that is replaced whole and survives a kill at any instant.</summary>
    public DurableFile Open(string name)
    {
        if (!files.TryGetValue(name, out var file))
            files[name] = file = new DurableFile(PathOf(name), name, Damage.Enqueue);
        return file;
    }

    /// <summary>Writes again every file whose last write failed. Call it on the game's thread.</summary>
    public void CatchUp()
    {
        foreach (var file in files.Values)
            file.CatchUp();
    }

    /// <summary>Adds a line to a log. A full log becomes "name.old", and a log that cannot be written loses the line.</summary>
    public void AppendLine(string name, string line) => BoundedLog.Append(PathOf(name), line);

    private string PathOf(string name) => Path.Combine(root, name.TrimStart('/'));
}
