namespace Quenbrook.Platform.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        EnsureWritable(folder);
        try
        {
            file = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }
    }

    public void Dispose() => file.Dispose();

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
