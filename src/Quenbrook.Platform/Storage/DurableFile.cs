using System.Text;

namespace Quenbrook.Platform.Storage;

/// <summary>A text file that is replaced whole, with its previous version and the one from launch kept beside it.</summary>
public sealed class DurableFile(string path, Action<string> tellPlayer)
{
    public const string LostNotice = "Your saved game was damaged and could not be restored. It was kept aside.";
    public const string WriteFailedNotice = "Your progress could not be saved. Is the disk full or read-only?";

    private bool lastWriteFailed;

    /// <summary>The good backups that lay beside the file when it was loaded, newest first.</summary>
    public IReadOnlyList<string> Backups { get; private set; } = [];

    private string PreviousPath => path + ".previous";

    private string LaunchPath => path + ".launch";

    /// <summary>The newest good text, or null when there is none. A damaged file is set aside, never overwritten.</summary>
    public string? Load(Func<string, bool> isGood)
    {
        Backups = [.. new[] { PreviousPath, LaunchPath }.Select(ReadOrNull).OfType<string>().Where(isGood)];

        var text = ReadOrNull(path);
        if (text is null || !isGood(text))
        {
            var wasDamaged = File.Exists(path);
            if (wasDamaged)
                Attempt(SetAside);

            text = Backups.FirstOrDefault();
            if (text is not null)
                Attempt(() => Replace(path, text, keepAs: null));
            else if (wasDamaged)
                tellPlayer(LostNotice);
        }

        if (text is not null)
            Attempt(() => Replace(LaunchPath, text, keepAs: null));
        return text;
    }

    /// <summary>Replaces the file and waits for the disk. On failure the old file stays and the player is told.</summary>
    public bool Write(string text) => Attempt(() => Replace(path, text, PreviousPath));

    /// <summary>Removes the file together with its backups, so that it does not come back.</summary>
    public bool Delete() => !File.Exists(path) || Attempt(() => Array.ForEach([LaunchPath, PreviousPath, path], File.Delete));

    private static void Replace(string target, string text, string? keepAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target)) ?? ".");
        var temporary = target + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepAs is not null && File.Exists(target))
            File.Replace(temporary, target, keepAs);
        else
            File.Move(temporary, target, overwrite: true);
    }

    private static string? ReadOrNull(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void SetAside() =>
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));

    private bool Attempt(Action change)
    {
        try
        {
            change();
            lastWriteFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}", exception);
            if (!lastWriteFailed)
                tellPlayer(WriteFailedNotice);
            lastWriteFailed = true;
        }

        return !lastWriteFailed;
    }
}
