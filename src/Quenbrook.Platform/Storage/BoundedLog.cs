namespace Quenbrook.Platform.Storage;

/// <summary>Files that grow line by line and never past twice <see cref="MaxBytes"/>.</summary>
internal static class BoundedLog
{
    private const long MaxBytes = 2 * 1024 * 1024;

    public static void Append(string path, string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length > MaxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (FileErrors.Include(exception) || exception is System.Text.EncoderFallbackException)
        {
            // The saves report a folder that cannot be written; a log is not worth a second message.
        }
    }
}
