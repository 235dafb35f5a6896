/*
 * Describes an animation as tracks, each a node, a setter and its keys. The builder methods add
 * tracks and return the clip, so calls can be chained. The clip keeps no clock: Animator works out
 * the time, including Speed and Loops, and calls Pose, which samples every track at that moment.
 */
namespace Quenbrook.Platform.Animation;

/// <summary>A named keyframe animation of any nodes. It is as long as its last key.</summary>
public sealed class Clip(string name)
{
    private readonly List<(Node Target, Action<Node, float> Show, Key[] Keys)> tracks = [];

    public string Name => name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; private set; }

    public float Speed { get; set; } = 1;

    public bool Loops { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip X(Node node, params Key[] keys) => Track(node, static (target, value) => target.X = value, keys);

    public Clip Y(Node node, params Key[] keys) => Track(node, static (target, value) => target.Y = value, keys);

    public Clip Rotation(Node node, params Key[] keys) => Track(node, static (target, value) => target.Rotation = value, keys);

    public Clip Alpha(Node node, params Key[] keys) => Track(node, static (target, value) => target.Alpha = value, keys);

    public Clip Scale(Node node, params Key[] keys) => Track(node, static (target, value) => target.Zoom = value, keys);

    /// <summary>
    /// Writes one component and keeps the other, so a clip can animate both scales with separate
    /// keys.
    /// </summary>
    public Clip ScaleX(Node node, params Key[] keys) =>
        Track(node, static (target, value) => target.Scale = target.Scale with { X = value }, keys);

    public Clip ScaleY(Node node, params Key[] keys) =>
        Track(node, static (target, value) => target.Scale = target.Scale with { Y = value }, keys);

    /// <summary>Animates any other value. The keys must be in order of time.</summary>
    public Clip Track(Node node, Action<Node, float> show, params Key[] keys)
    {
        tracks.Add((node, show, keys));
        // Needs at least one key, and the last must be the latest. Tracks that end at 0.5 and 1.2
        // make a clip of 1.2, and the shorter one holds its last value.
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (target, show, keys) in tracks)
            show(target, Sample(keys, time));
    }

    /// <summary>
    /// Before the first key this gives the first value, and after the last key the last. In
    /// between, the key being approached supplies the curve: from (0, 0) to (1, 10) with Smooth,
    /// time 0.25 eases to 0.15625 and gives 1.5625.
    /// </summary>
    private static float Sample(Key[] keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var to = keys[i];
            if (time >= to.Time)
                continue;
            if (i == 0)
                return to.Value;

            var from = keys[i - 1];
            // Here from.Time <= time < to.Time, so the divisor is above zero. Two keys at one time
            // make a jump to the later one.
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
