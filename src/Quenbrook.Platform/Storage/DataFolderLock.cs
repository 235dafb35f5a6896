using System.Text;

namespace Quenbrook.Platform.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of it however the process ends. The lock file
/// holds a token of its own, which tells this copy's lock from one that another copy took after it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    // What Unix answers to a lock that another process holds: EWOULDBLOCK, whose number differs between systems.
    private static readonly int HeldElsewhere = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly string path;
    private readonly string token = $"{Environment.ProcessId} {Path.GetRandomFileName()}";
    private FileStream? file;
    private bool isDisposed;
    private bool wasMadeAnew;

    // Set by whichever thread writes, and read by the game's own to tell the player.
    private volatile bool isLost;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        this.folder = folder;
        path = Path.GetFullPath(Path.Combine(folder, FileName));
        EnsureWritable(folder);
        try
        {
            file = Open(path);
        }
        catch (IOException)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }

        TryWriteToken(file);
    }

    /// <summary>Whether another copy of the game has held the folder since this one took it. Once true, it stays so.</summary>
    public bool IsLost => isLost;

    /// <summary>
    /// Makes sure before a write that the folder is still this copy's, and answers whether it may be written now. Where
    /// no other copy holds it, it takes the lock again, be the file or the whole folder deleted meanwhile.
    /// </summary>
    public bool Keep()
    {
        lock (gate)
        {
            if (isDisposed || isLost)
                return false;

            // Windows lets no one delete or replace a file that is open with no sharing, so the lock cannot be lost.
            return OperatingSystem.IsWindows() || StillBearsTheName() || TakeAgain();
        }
    }

    /// <summary>
    /// Whether <see cref="Keep"/> has made the lock anew since this was last asked, its own having been deleted: the
    /// files of the folder may have gone with it.
    /// </summary>
    public bool WasMadeAnew()
    {
        lock (gate)
        {
            bool made = wasMadeAnew;
            wasMadeAnew = false;
            return made;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            file?.Dispose();
            file = null;
        }
    }

    // Linux names each open file under /proc, with " (deleted)" after a name that no longer leads to it. While the name
    // still leads to the file this copy holds locked, no other copy can hold the folder, and nothing need be let go.
    private bool StillBearsTheName()
    {
        try
        {
            return file is not null && OperatingSystem.IsLinux()
                && new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget == path;
        }
        catch (Exception exception) when (FileErrors.Include(exception))
        {
            return false;
        }
    }

    // Unix keeps the lock on the file that was opened even once its name is deleted, and lets another copy lock a new
    // file of that name. So the lock is let go and taken on whatever file bears the name now: held by another process,
    // or holding another copy's token, it belongs to a copy that has played on this folder since. This is done only once
    // the name no longer leads to this copy's file, or where the system cannot tell: a copy that starts in the instant
    // between is not turned away, and this one stops writing instead.
    private bool TakeAgain()
    {
        file?.Dispose();
        file = null;
        try
        {
            Directory.CreateDirectory(folder);
            file = Open(path);
            // A file with no token is new: this copy has just made it where its own was deleted.
            var found = ReadToken(file);
            if (found.Length > 0 && found != token)
                return Lose();
            if (found.Length == 0)
            {
                TryWriteToken(file);
                wasMadeAnew = true;
            }

            return true;
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            return Lose();
        }
        catch (Exception exception) when (FileErrors.Include(exception))
        {
            // The writes fail for the same cause, and say so; the next one tries again.
            file?.Dispose();
            file = null;
            return false;
        }
    }

    private bool Lose()
    {
        isLost = true;
        file?.Dispose();
        file = null;
        return false;
    }

    // Unbuffered, so that a token that cannot be written fails at once and not when the lock is let go.
    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);

    private static string ReadToken(FileStream file)
    {
        file.Position = 0;
        using var reader = new StreamReader(file, Encoding.UTF8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        return reader.ReadToEnd();
    }

    // A lock whose token could not be written, on a full disk say, still keeps other copies out; the next check writes it.
    private void TryWriteToken(FileStream file)
    {
        try
        {
            file.SetLength(0);
            file.Write(Encoding.UTF8.GetBytes(token));
        }
        catch (Exception exception) when (FileErrors.Include(exception))
        {
        }
    }

    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (FileErrors.Include(exception) || exception is ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    private static LaunchException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written: {cause.Message}");
}
