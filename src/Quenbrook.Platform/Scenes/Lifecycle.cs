/*
 * Runs each step in a fixed order: first frames, updates, activities, first frames again, late
 * updates, then removals. Nodes enter through Enrol, which lists them only for the hooks they
 * have. HasHadFirstFrame holds a node's updates back until its first frame has run. Removal waits
 * in a queue until the end, so the lists being walked do not shrink under their loops.
 */
namespace Quenbrook.Platform.Scenes;

/// <summary>Takes the loaded nodes and their activities through one step.</summary>
internal sealed class Lifecycle(Clock clock)
{
    private readonly List<Node> starting = [];
    private readonly List<Node> updating = [];
    private readonly List<Node> lateUpdating = [];
    private readonly Queue<Node> discarded = new();

    public List<Activity> Activities { get; } = [];

    public long Frame => clock.Frame;

    /// <summary>
    /// A node without a first-frame hook counts as having had it, or its updates would never run.
    /// </summary>
    public void Enrol(Node node)
    {
        var hooks = node.Hooks;
        if (hooks.HasFlag(Node.FrameHooks.FirstFrame))
            starting.Add(node);
        else
            node.HasHadFirstFrame = true;

        if (hooks.HasFlag(Node.FrameHooks.Update))
            updating.Add(node);
        if (hooks.HasFlag(Node.FrameHooks.LateUpdate))
            lateUpdating.Add(node);
    }

    public void Discard(Node node) => discarded.Enqueue(node);

    // The lists may grow while they are walked, hence the counted loops.
    public void Step()
    {
        var deltaTime = clock.DeltaTime;
        RunFirstFrames();

        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsActiveInTree: true, HasHadFirstFrame: true } node)
                node.OnUpdate(deltaTime);
        }

        for (var i = 0; i < Activities.Count; i++)
            Activities[i].Step(deltaTime, clock.Frame);
        // Removed only after all have stepped, so no index shifts in the loop above.
        Activities.RemoveAll(static activity => activity.LeavesSchedule());

        // What was made during this step must not be drawn before it has set itself up.
        RunFirstFrames();

        // A node with a first-frame hook that was made during the updates joins here in the same
        // step, but gets its first OnUpdate in the next.
        for (var i = 0; i < lateUpdating.Count; i++)
        {
            if (lateUpdating[i] is { IsActiveInTree: true, HasHadFirstFrame: true } node)
                node.OnLateUpdate(deltaTime);
        }

        RemoveDiscarded();
    }

    public void RemoveDiscarded()
    {
        if (discarded.Count == 0)
            return;

        while (discarded.TryDequeue(out var node))
            node.Remove();
        updating.RemoveAll(static node => node.IsDestroyed);
        lateUpdating.RemoveAll(static node => node.IsDestroyed);
    }

    public void RunFirstFrames()
    {
        // Nodes enrolled by an OnFirstFrame land at the end of this list and are reached in the
        // same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { IsActiveInTree: true, HasHadFirstFrame: false } node)
            {
                // Set before the call, so a nested pass cannot start the node twice.
                node.HasHadFirstFrame = true;
                node.OnFirstFrame();
            }
        }

        // Inactive nodes stay listed and get their first frame once they become active.
        starting.RemoveAll(static node => node.HasHadFirstFrame || node.IsDestroyed);
    }
}
