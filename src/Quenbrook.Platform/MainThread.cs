using System.Collections.Concurrent;

namespace Quenbrook.Platform;

/// <summary>Brings every <c>await</c> back into the step, and times delays in steps.</summary>
internal sealed class MainThread(Clock clock) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly PriorityQueue<TaskCompletionSource, (long Frame, long Order)> delays = new();
    private long delaysStarted;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(double seconds)
    {
        var delay = new TaskCompletionSource();
        var steps = Math.Max(1, (long)Math.Round(seconds * Clock.StepsPerSecond));
        delays.Enqueue(delay, (clock.Frame + steps, delaysStarted++));
        return delay.Task;
    }

    public void RunDueWork()
    {
        // With no context in place, library code that awaits a delay goes on right here instead of on the thread
        // pool, which keeps a run repeatable. The game's own continuations are posted, and run below.
        SetSynchronizationContext(null);
        while (delays.TryPeek(out _, out var due) && due.Frame <= clock.Frame)
            delays.Dequeue().SetResult();
        SetSynchronizationContext(this);

        while (posted.TryDequeue(out var work))
            work.Callback(work.State);
    }
}
