namespace Quenbrook.Platform.Animation;

/// <summary>Something that unfolds over several steps, beginning with the next. It belongs to a node and ends with it.</summary>
public abstract class Activity(Node owner)
{
    private bool isRunning;
    private bool isScheduled;
    private long startFrame;

    public Node Owner => owner;

    public bool IsRunning => isRunning && !owner.IsDestroyed;

    /// <summary>Ends the activity where it is.</summary>
    public virtual void Stop() => isRunning = false;

    internal void Step(float deltaTime, long frame)
    {
        if (IsRunning && frame != startFrame)
            Advance(deltaTime);
    }

    internal bool LeavesSchedule() => !(isScheduled = IsRunning);

    private protected void Start()
    {
        var lifecycle = owner.Stage.Lifecycle;
        isRunning = true;
        startFrame = lifecycle.Frame;
        if (!isScheduled)
            lifecycle.Activities.Add(this);
        isScheduled = true;
    }

    private protected abstract void Advance(float deltaTime);
}
