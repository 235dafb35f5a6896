/*
 * Offers the ways to animate a node as extension methods. The moving, scaling, turning and fading
 * tweens go through Change, which pairs the node's starting value with the eased progress. The
 * Stop methods search the stage's running activities for those that belong to the node. An
 * Animator is none of the types they look for, so its clips play on.
 */
namespace Quenbrook.Platform.Animation;

/// <summary>Starts and stops a node's routines and tweens.</summary>
public static class NodeActivities
{
    /// <summary>
    /// The steps up to the first wait run before this returns.
    /// </summary>
    public static Routine StartRoutine(this Node node, IEnumerator<Wait> steps) => new(node, steps);

    /// <summary>Calls the action after that many game seconds, unless the node has ended.</summary>
    public static Tween After(this Node node, float seconds, Action action) => node.Tween(seconds, static _ => { }).OnDone(action);

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Calls <paramref name="show"/> every step with the eased progress from 0 to 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> show) => new(node, seconds, () => show);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Change(() => node.Position, seconds, (from, t) => node.Position = Vector2.Lerp(from, position, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Change(() => node.Scale, seconds, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Change(() => node.Rotation, seconds, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    /// <summary>
    /// Curves such as OutBack pass 1 on the way (about 1.09 at half time), so the alpha is clamped.
    /// </summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Change(() => node.Alpha, seconds, (from, t) => node.Alpha = Math.Clamp(float.Lerp(from, alpha, t), 0, 1));

    /// <summary>Jolts the scale by that amount and lets it swing back to <paramref name="rest"/>.</summary>
    public static Tween Punch(this Node node, float amount, float seconds, int swings = 3, float rest = 1) =>
        node.Tween(seconds, t => node.Zoom = rest + amount * (1 - t) * MathF.Sin(t * swings * MathF.PI)).Eased(Ease.Linear);

    public static void StopRoutines(this Node node) => node.StopAll<Routine>();

    /// <summary>
    /// This also cancels a pending After, which is a tween itself. Tweens of child nodes go on.
    /// </summary>
    public static void StopTweens(this Node node)
    {
        node.StopAll<Tween>();
        node.StopAll<Sequence>();
    }

    /// <summary>
    /// The start value is read inside the factory that the tween receives, not when the tween is
    /// requested from here, and the returned action holds on to it. Reading it in show instead
    /// would blend from a value that the tween itself keeps changing.
    /// </summary>
    private static Tween Change<T>(this Node node, Func<T> read, float seconds, Action<T, float> show) => new(node, seconds, () =>
    {
        var from = read();
        return t => show(from, t);
    });

    private static void StopAll<T>(this Node node) where T : Activity
    {
        foreach (var activity in node.Stage.Lifecycle.Activities)
        {
            if (activity is T && activity.Owner == node)
                activity.Stop();
        }
    }
}
