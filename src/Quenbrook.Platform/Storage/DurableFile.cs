using System.Text;
using System.Text.Unicode;

namespace Quenbrook.Platform.Storage;

/// <summary>
/// A text file that is replaced whole, with its previous version and the one from launch kept beside it. It loads the
/// newest whole version or salvages the damaged ones, sets aside what is damaged before anything can write over it, and
/// writes again a text whose write failed until the disk takes it.
/// </summary>
public sealed class DurableFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string path;
    private readonly string name;
    private readonly Action<FileDamage> report;
    private readonly Func<bool> mayWrite;
    private readonly Lock gate = new();

    // The damaged versions not yet set aside. No write takes place until they are.
    private List<string> damaged = [];

    // Set by whichever thread writes, and read by the game's own to tell the player.
    private volatile string? unwritten;

    // What the disk holds, as far as this copy knows: the text last loaded or written.
    private string? current;

    internal DurableFile(string path, string name, Action<FileDamage> report, Func<bool> mayWrite) =>
        (this.path, this.name, this.report, this.mayWrite) = (path, name, report, mayWrite);

    /// <summary>Whether the last write failed and left the game holding what the disk does not.</summary>
    public bool IsBehind => unwritten is not null;

    private string PreviousPath => path + ".previous";

    private string LaunchPath => path + ".launch";

    /// <summary>
    /// The newest whole version of the file, where the file or a copy of it is whole. Damaged versions are set aside; when
    /// no whole one is left, that is reported.
    /// </summary>
    public Loaded<T> Load<T>(Func<string, T?> parse) where T : class => Load(parse, salvage: null);

    /// <summary>
    /// Like <see cref="Load{T}(Func{string, T})"/>, and where no version is whole, keeps what can still be read of the
    /// damaged version that keeps the most: the caller writes it, since the disk no longer holds it.
    /// </summary>
    public Loaded<T> Load<T>(Func<string, T?> parse, Func<string, Salvaged<T>>? salvage) where T : class
    {
        string[] versions = [path, PreviousPath, LaunchPath];
        var texts = Array.ConvertAll(versions, ReadOrNull);
        var parsed = Array.ConvertAll(texts, text => text is null ? null : parse(text));
        var damagedVersions = Enumerable.Range(0, versions.Length).Where(i => parsed[i] is null && File.Exists(versions[i])).ToList();
        lock (gate)
            damaged = damagedVersions.ConvertAll(i => versions[i]);

        int whole = Array.FindIndex(parsed, version => version is not null);
        if (whole >= 0)
        {
            var text = current = texts[whole]!;
            if (whole > 0)
                Write(text);
            Attempt(() => Replace(LaunchPath, text, keepAs: null));
            return new Loaded<T>(parsed[whole], [.. parsed[1..].OfType<T>()], IsSalvaged: false);
        }

        if (damagedVersions.Count == 0)
            return new Loaded<T>(null, [], IsSalvaged: false);

        var kept = salvage is null
            ? null as Salvaged<T>?
            : damagedVersions.Select(i => salvage(texts[i] ?? ReadUpToDamage(versions[i]) ?? "")).MaxBy(read => read.Kept);
        Attempt();
        report(new FileDamage(name, kept is null ? DamageCost.SetAside : DamageCost.Salvaged, damagedVersions.Count));
        return new Loaded<T>(kept?.Value, [], IsSalvaged: kept is not null);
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

    /// <summary>Like <see cref="WriteOrKeep"/>, but drops the copies, so that what the file held cannot come back.</summary>
    public bool WriteAfresh(string text)
    {
        lock (gate)
        {
            return Settle(text, Attempt(() =>
            {
                Array.ForEach([LaunchPath, PreviousPath], File.Delete);
                Replace(path, text, keepAs: null);
            }), failureLeavesGameAhead: false);
        }
    }

    /// <summary>
    /// Has the next <see cref="CatchUp"/> write the file again where it is gone, deleted with the whole folder, say, while
    /// the game ran.
    /// </summary>
    public void RestoreIfGone()
    {
        lock (gate)
        {
            if (unwritten is null && current is not null && !File.Exists(path))
                unwritten = current;
        }
    }

    /// <summary>Writes again the text whose write failed, if there is one. Answers whether the file is up to date.</summary>
    public bool CatchUp()
    {
        lock (gate)
            return unwritten is not { } text || Write(text);
    }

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

    private bool Commit(string text, bool failureLeavesGameAhead)
    {
        lock (gate)
            return Settle(text, Attempt(() => Replace(path, text, PreviousPath)), failureLeavesGameAhead);
    }

    private bool Settle(string text, bool written, bool failureLeavesGameAhead)
    {
        if (written)
            (unwritten, current) = (null, text);
        else if (failureLeavesGameAhead)
            unwritten = text;
        return written;
    }

    // Every write to the folder passes here. It writes nothing once another copy has taken the folder, and sets aside what
    // is damaged first, so that nothing is written over it.
    private bool Attempt(Action? write = null)
    {
        if (!mayWrite())
            return false;

        lock (gate)
        {
            try
            {
                SetAsideDamaged();
                write?.Invoke();
                return true;
            }
            catch (Exception exception) when (FileErrors.Include(exception))
            {
                Log.Error($"Could not write {path}", exception);
                return false;
            }
        }
    }

    private void SetAsideDamaged()
    {
        while (damaged.Count > 0)
        {
            var version = damaged[^1];
            if (File.Exists(version))
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{version}.damaged-{n}").First(candidate => !File.Exists(candidate));
                File.Move(version, aside);
                Log.Warning($"{version} is damaged and was kept aside as {aside}.");
            }

            damaged.RemoveAt(damaged.Count - 1);
        }
    }
}
