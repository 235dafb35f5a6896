/*
 * Plays tweens from a single clock of its own. Adding a tween stops it and files it under a start
 * second, and length grows to the latest end, which is where Then places the next one. Advance
 * moves the clock and seeks the entries that are due until each reports its end.
 */
namespace Quenbrook.Platform.Animation;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence : Activity
{
    private readonly List<Entry> entries = [];
    private double lastStart;
    private double length;
    private double time;
    private bool loops;

    internal Sequence(Node owner) : base(owner) => Start();

    /// <summary>Runs the tween after all that was added before.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    /// <summary>Starts the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(double seconds, Tween tween)
    {
        tween.Stop();
        entries.Add(new Entry(seconds, tween));
        lastStart = seconds;
        // The tween's length is read here, so a delay or repeat set on it later is not counted.
        length = Math.Max(length, seconds + tween.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        length += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action action) => Then(Owner.Tween(0, _ => action()));

    public Sequence Looping()
    {
        loops = true;
        return this;
    }

    private protected override void Advance(float deltaTime)
    {
        time += deltaTime;
        foreach (var entry in entries)
        {
            // An action run by one entry may stop the sequence, so IsRunning is asked again for
            // each.
            if (IsRunning && !entry.IsOver && time >= entry.Start)
                entry.IsOver = entry.Tween.Owner.IsDestroyed || entry.Tween.Seek(time - entry.Start);
        }

        if (time < length)
            return;

        // Keeps what ran over: at 1.02 of 1 second, the next round begins at 0.02.
        time -= length;
        entries.ForEach(static entry => entry.IsOver = false);
        if (!loops)
            Stop();
    }

    private sealed record Entry(double Start, Tween Tween)
    {
        public bool IsOver { get; set; }
    }
}
