namespace Quenbrook.Platform.Storage;

// The game changes the store many times a second. What reaches the disk is a snapshot of one consistent moment.
public sealed partial class Preferences
{
    private const double SecondsBetweenSnapshots = 5;

    private bool isMarked;
    private bool isClosed;
    private double nextSnapshotTime;
    private Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>The last chance to add to a snapshot whatever is not stored at every change.</summary>
    public event Action? TakingSnapshot;

    public int SnapshotCount { get; private set; }

    /// <summary>Marks the store for the next snapshot, as any change does.</summary>
    public void MarkChanged() => isMarked = true;

    /// <summary>Has the next snapshot taken at the end of this step, without waiting for the disk.</summary>
    public void WriteSoon() => (isMarked, nextSnapshotTime) = (true, 0);

    /// <summary>
    /// Writes again every file of the folder whose write failed, then takes a snapshot and waits for the disk. Answers whether
    /// the snapshot was written.
    /// </summary>
    public bool WriteNow()
    {
        if (isClosed)
            return false;

        folder.CatchUp();
        TakeSnapshot();
        return lastWrite.Result;
    }

    /// <summary>
    /// Copies the store to another file of the data folder, lets <paramref name="rewrite"/> change it, writes it with no
    /// backups and closes it, so that nothing still running can undo the change. On failure the store is as it was.
    /// </summary>
    public bool RewriteAndClose(string copyName, Action<Preferences> rewrite)
    {
        if (!WriteNow() || !folder.Open(copyName).WriteOrKeep(PreferenceFormat.Write(values)))
            return false;

        var before = values;
        values = new(before);
        rewrite(this);
        isClosed = file.WriteAfresh(PreferenceFormat.Write(values));
        if (!isClosed)
            values = before;
        return isClosed;
    }

    /// <summary>Lets the write under way finish, and never writes again.</summary>
    public void Close()
    {
        isClosed = true;
        lastWrite.Wait();
    }

    // Every file of the folder whose write failed, the store's own included, is written again at the snapshots' pace.
    internal void WriteIfDue(double now)
    {
        if (isClosed || now < nextSnapshotTime || !(isMarked || folder.IsBehind))
            return;

        nextSnapshotTime = now + SecondsBetweenSnapshots;
        folder.CatchUp();
        if (isMarked)
            TakeSnapshot();
    }

    private void TakeSnapshot()
    {
        TakingSnapshot?.Invoke();
        isMarked = false;
        SnapshotCount++;
        var snapshot = values.ToArray();

        // The disk is never more than one snapshot behind, however fast the game is run.
        lastWrite.Wait();
        lastWrite = Task.Factory.StartNew(
            () => file.Write(PreferenceFormat.Write(snapshot)),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }
}
