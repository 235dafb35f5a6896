using System.Text;
using System.Text.Unicode;

namespace Quenbrook.Platform.Storage;

/// <summary>A text file that is replaced whole, with its previous version and the one from launch kept beside it.</summary>
public sealed class DurableFile(string path, Action<string> tellPlayer, Func<bool> mayWrite)
{
    public const string LostNotice =
        "Your saved game was damaged. Whatever could still be read was kept, and the damaged file was set aside.";
    public const string WriteFailedNotice = "Your progress could not be saved. Is the disk full or read-only?";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private bool isDamaged;

    // Set by whichever thread writes, and read by the game's own to tell the player.
    private volatile bool isBehind;

    /// <summary>Whether the last write failed and left the game holding what the disk does not.</summary>
    public bool IsBehind => isBehind;

    /// <summary>The good backups that lay beside the file when it was loaded, newest first.</summary>
    public IReadOnlyList<string> Backups { get; private set; } = [];

    private string PreviousPath => path + ".previous";

    private string LaunchPath => path + ".launch";

    /// <summary>The newest good text, or null when there is none. A damaged file is set aside, never overwritten.</summary>
    public string? Load(Func<string, bool> isGood) => Load(isGood, out _);

    /// <summary>
    /// Like <see cref="Load(Func{string, bool})"/>, and gives the text of a damaged file that no good copy replaced, so that
    /// the caller can keep what can still be read of it.
    /// </summary>
    public string? Load(Func<string, bool> isGood, out string? damaged)
    {
        damaged = null;
        Backups = [.. new[] { PreviousPath, LaunchPath }.Select(ReadOrNull).OfType<string>().Where(isGood)];

        var text = ReadOrNull(path);
        if (text is null || !isGood(text))
        {
            isDamaged = File.Exists(path);
            var damagedText = text;
            text = Backups.FirstOrDefault();
            if (text is not null)
            {
                Write(text);
            }
            else if (isDamaged)
            {
                damaged = damagedText ?? ReadUpToDamage(path);
                Attempt(SetAsideIfDamaged);
                tellPlayer(LostNotice);
            }
        }

        if (text is not null)
            Attempt(() => Replace(LaunchPath, text, keepAs: null));
        return text;
    }

    /// <summary>
    /// Replaces the file and waits for the disk. On failure the old file stays, and the file is behind the game until a
    /// write succeeds.
    /// </summary>
    public bool Write(string text) => Commit(text, failureLeavesGameAhead: true);

    /// <summary>
    /// Like <see cref="Write"/>, for a change that takes place only once it is written: on failure the caller keeps what it
    /// had, so nothing waits to be saved.
    /// </summary>
    public bool WriteOrKeep(string text) => Commit(text, failureLeavesGameAhead: false);

    /// <summary>Like <see cref="WriteOrKeep"/>, but drops the backups, so that what the file held cannot come back.</summary>
    public bool WriteAfresh(string text) => Settle(Attempt(() =>
    {
        SetAsideIfDamaged();
        Array.ForEach([LaunchPath, PreviousPath], File.Delete);
        Replace(path, text, keepAs: null);
    }), failureLeavesGameAhead: false);

    private static void Replace(string target, string text, string? keepAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target)) ?? ".");
        var temporary = target + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        FileInUse.Retry(() =>
        {
            if (keepAs is not null && File.Exists(target))
                File.Replace(temporary, target, keepAs);
            else
                File.Move(temporary, target, overwrite: true);
        });
    }

    private static string? ReadOrNull(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file, StrictUtf8) : null;
        }
        catch (Exception exception) when (FileErrors.Include(exception) || exception is DecoderFallbackException)
        {
            return null;
        }
    }

    // Bytes that are not UTF-8 end the text, as a cut would.
    private static string? ReadUpToDamage(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file).AsSpan();
            bytes = bytes[(bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0)..];
            Utf8.ToUtf16(bytes, new char[bytes.Length], out int valid, out _, replaceInvalidSequences: false);
            return Encoding.UTF8.GetString(bytes[..valid]);
        }
        catch (Exception exception) when (FileErrors.Include(exception))
        {
            return null;
        }
    }

    private void SetAsideIfDamaged()
    {
        isDamaged &= File.Exists(path);
        if (!isDamaged)
            return;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        isDamaged = false;
        Log.Warning($"{path} is damaged and was kept aside as {aside}.");
    }

    private bool Commit(string text, bool failureLeavesGameAhead) => Settle(Attempt(() =>
    {
        SetAsideIfDamaged();
        Replace(path, text, PreviousPath);
    }), failureLeavesGameAhead);

    private bool Settle(bool written, bool failureLeavesGameAhead)
    {
        if (written || failureLeavesGameAhead)
            isBehind = !written;
        return written;
    }

    private bool Attempt(Action change)
    {
        if (!mayWrite())
            return false;

        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (FileErrors.Include(exception))
        {
            Log.Error($"Could not write {path}", exception);
            return false;
        }
    }
}
