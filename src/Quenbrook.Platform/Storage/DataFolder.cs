using System.Collections.Concurrent;

namespace Quenbrook.Platform.Storage;

/// <summary>
/// The folder that holds the player's progress. File names are relative to it and may name a subfolder. Nothing is
/// written to it once another copy of the game has taken it.
/// </summary>
public sealed class DataFolder(string root, DataFolderLock folderLock)
{
    private const double SecondsBetweenLockChecks = 5;

    private readonly Dictionary<string, DurableFile> files = [];
    private int isLossLogged;
    private double nextLockCheck;

    // Set by whichever thread writes when the lock had to be made anew, and the files it held may have gone with it.
    private volatile bool isRestoreDue;

    public string Root => root;

    /// <summary>The damage found in its files, in turn, for the game to tell the player.</summary>
    public ConcurrentQueue<FileDamage> Damage { get; } = new();

    /// <summary>Whether another copy of the game has taken the folder, so that this one writes nothing more.</summary>
    public bool IsTaken => folderLock.IsLost;

    /// <summary>
    /// Whether the folder is behind the game: taken by another copy, or a file's last write having failed. Read it on the
    /// game's thread.
    /// </summary>
    public bool IsBehind
    {
        get
        {
            if (IsTaken || isRestoreDue)
                return true;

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
            files[name] = file = new DurableFile(PathOf(name), name, Damage.Enqueue, MayWrite);
        return file;
    }

    /// <summary>
    /// Writes again every file whose last write failed, and every file that went with a lock made anew. Call it on the
    /// game's thread.
    /// </summary>
    public void CatchUp()
    {
        bool restore = isRestoreDue;
        isRestoreDue = false;
        foreach (var file in files.Values)
        {
            if (restore)
                file.RestoreIfGone();
            file.CatchUp();
        }
    }

    /// <summary>Adds a line to a log. A full log becomes "name.old", and a log that cannot be written loses the line.</summary>
    public void AppendLine(string name, string line)
    {
        if (MayWrite())
            BoundedLog.Append(PathOf(name), line);
    }

    /// <summary>
    /// Makes sure now and then that the folder is still this copy's, so that a lock deleted while nothing is written is
    /// taken again within seconds, and a copy started after that is turned away. Call it on the game's thread.
    /// </summary>
    internal void KeepLockIfDue(double now)
    {
        if (now < nextLockCheck)
            return;

        nextLockCheck = now + SecondsBetweenLockChecks;
        MayWrite();
    }

    // Called before every write, from whichever thread writes.
    private bool MayWrite()
    {
        if (folderLock.Keep())
        {
            isRestoreDue |= folderLock.WasMadeAnew();
            return true;
        }

        if (folderLock.IsLost && Interlocked.Exchange(ref isLossLogged, 1) == 0)
            Log.Warning($"Another copy of the game has taken the data folder {root}. This one writes nothing more to it.");
        return false;
    }


    private string PathOf(string name) => Path.Combine(root, name.TrimStart('/'));
}
