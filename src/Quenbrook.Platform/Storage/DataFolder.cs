namespace Quenbrook.Platform.Storage;

/// <summary>The folder that holds the player's progress. File names are relative to it and may name a subfolder.</summary>
public sealed class DataFolder(string root, Action<string> tellPlayer)
{
    private readonly Dictionary<string, DurableFile> files = [];

    public string Root => root;

    /// <summary>Whether any of its files is behind the game, its last write having failed. Read it on the game's thread.</summary>
    public bool WritesFail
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
            files[name] = file = new DurableFile(PathOf(name), tellPlayer);
        return file;
    }

    /// <summary>Adds a line to a log. A full log becomes "name.old", and a log that cannot be written loses the line.</summary>
    public void AppendLine(string name, string line) => BoundedLog.Append(PathOf(name), line);

    internal void TellPlayer(string notice) => tellPlayer(notice);

    private string PathOf(string name) => Path.Combine(root, name.TrimStart('/'));
}
