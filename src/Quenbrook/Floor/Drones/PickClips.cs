/*
 * Builds the claw animations that drones play when they take a head. Load finds the builder for a
 * strain's clip path, while Basic is passed in directly by the drone as the fallback. Each builder
 * starts from Closing, which moves the fingers, and then adds its own motion of claw, cutter or
 * held head.
 */
namespace Quenbrook.Floor.Drones;

/// <summary>The ways in which a claw takes a head. All last equally long, so that no strain is harvested faster.</summary>
internal static class PickClips
{
    public const string Banana = "Animations/SpecificHeads/PickBanana";
    public const string Lightsaber = "Animations/SpecificHeads/PickLightsaber";
    public const string Cherry = "Animations/SpecificHeads/PickCherry";
    public const string Dream = "Animations/SpecificHeads/PickDream";

    /// <summary>
    /// Closing holds the fingers shut until this moment, which gives the clips their common length;
    /// keys added to a clip must not lie beyond it.
    /// </summary>
    private const float End = 0.5f;

    private static readonly Dictionary<string, ClawClip> ByPath = new()
    {
        [Banana] = Twist,
        [Lightsaber] = Slash,
        [Cherry] = TugTwice,
        [Dream] = Float,
    };

    /// <summary>
    /// Throws KeyNotFoundException for a path without an entry, so a new path constant needs one in
    /// ByPath too.
    /// </summary>
    public static ClawClip Load(string path) => ByPath[path];

    public static Clip Basic(Claw claw) => Closing(claw, at: 0.25f).Y(claw, (0, 0), (0.2f, -8), (0.38f, 8), (End, 0));

    private static Clip Twist(Claw claw) => Closing(claw, at: 0.14f)
        .Rotation(claw, (0.12f, 0), (0.24f, 32), (0.38f, -26), (End, 0));

    private static Clip Slash(Claw claw) => Closing(claw, at: 0.46f)
        .Scale(claw.Cutter, (0, 0), (0.1f, 1), (0.36f, 1), (0.44f, 0))
        .Rotation(claw.Cutter, (0.14f, -85), (0.3f, 85, Ease.InOutCubic))
        .Rotation(claw.containerHead, (0.22f, 0), (0.32f, 24), (End, 0));

    private static Clip TugTwice(Claw claw) => Closing(claw, at: 0.1f)
        .Y(claw, (0.1f, 0), (0.18f, 12), (0.26f, -6), (0.36f, 20, Ease.OutQuad), (End, 0))
        .ScaleY(claw.containerHead, (0.1f, 1), (0.18f, 1.25f), (0.26f, 1), (0.33f, 1.35f), (0.4f, 0.85f), (End, 1));

    private static Clip Float(Claw claw) => Closing(claw, at: End)
        .Rotation(claw.containerHead, (0, 0), (End, 360))
        .Scale(claw.containerHead, (0, 1), (0.25f, 1.3f), (End, 1));

    /// <summary>
    /// The fingers stay wide until 0.08 before the given time, then shut and hold: 0.14 means
    /// closing from 0.06 to 0.14.
    /// </summary>
    private static Clip Closing(Claw claw, float at) =>
        claw.Fingers(new Clip(Claw.PickClipName), (0, Claw.Wide), (at - 0.08f, Claw.Wide), (at, Claw.Shut), (End, Claw.Shut));
}
