/*
 * Builds a manager's clips from key lists for the joints of one BossFigure. Boss calls Build the
 * first time it needs a name, adds the clip to its animator and replays it from there. Building
 * can also change the figure, since clips with a prop hang a new, invisible picture on it, so a
 * second Build for the same figure would add a second prop. Every track has to come back to its
 * resting value, because Boss finishes one clip and starts the next with no blend between them.
 */
using static Quenbrook.Floor.Common.Keys;

namespace Quenbrook.Floor.Managers;

/// <summary>The managers' animations. Each ends in the resting pose, so any may follow any other.</summary>
internal static class BossClips
{
    /// <summary>
    /// The names are both the clips' names in the animator and the cases of Build, so each must
    /// stay unique.
    /// </summary>
    public const string Idle = "anim_boss_0";
    public const string Wave = "anim_boss_1";
    public const string Coffee = "anim_boss_2";
    public const string PhoneCall = "anim_boss_3";
    public const string Dance = "anim_boss_4";
    /// <summary>
    /// Boss has this in none of its own lists, so it plays only when ForceNextAnim is called with
    /// it. Boss then returns to its first animation.
    /// </summary>
    public const string ReachOut = "anim_boss_5_elevator";
    public const string Pilot = "anim_boss_6_drones";
    public const string TakeNotes = "anim_boss_7_drones";
    public const string Cheer = "anim_boss_8_drones";

    public static Clip Build(string name, BossFigure figure) => name switch
    {
        Idle => Idling(figure),
        Wave => Waving(figure),
        Coffee => Drinking(figure),
        PhoneCall => Phoning(figure),
        Dance => Dancing(figure),
        ReachOut => Reaching(figure),
        Pilot => Piloting(figure),
        TakeNotes => TakingNotes(figure),
        Cheer => Cheering(figure),
        _ => throw new ArgumentException($"A manager has no animation \"{name}\".", nameof(name)),
    };

    /// <summary>
    /// The eyes turn faster than the head, in 0.3 seconds against 0.6 at the first glance, so the
    /// look leads the movement.
    /// </summary>
    private static Clip Idling(BossFigure figure) => new Clip(Idle)
        .Y(figure.Torso, Swing(0, 6, 0, -3, times: 3))
        .Rotation(figure.LeftArm, Swing(0, 6, 0, -9, times: 3))
        .Rotation(figure.RightArm, Swing(0, 6, 0, 9, times: 3))
        .Rotation(figure.Head, (1, 0), (1.6f, 5), (2.8f, 5), (3.6f, -4), (4.8f, -4), (5.4f, 0))
        .X(figure.Eyes, (1, 0), (1.3f, -3), (2.8f, -3), (3.1f, 3), (4.8f, 3), (5.1f, 0))
        .ScaleY(figure.Eyes, [.. Blink(0.9f), .. Blink(2.8f), .. Blink(5.2f)]);

    /// <summary>
    /// A swing whose first value is not the resting one, like 135 here, is framed by resting keys
    /// at the clip's start and end. Swings that begin at rest go without.
    /// </summary>
    private static Clip Waving(BossFigure figure) => new Clip(Wave)
        .Rotation(figure.RightArm, [(0, 0), .. Swing(0.3f, 1.7f, 135, 90, times: 4), (2, 0)])
        .Rotation(figure.Torso, Hold(2, 5))
        .Rotation(figure.Head, Hold(2, 7))
        .Scale(figure.Mouth, Hold(2, 1.25f, rest: 1));

    private static Clip Drinking(BossFigure figure)
    {
        // The mug is a child of the hand and turns with the arm, so its own keys cancel the arm's:
        // 60 and -60, then -105 and 105, keep it level. At 2.3 seconds -112 and 140 leave a tilt
        // of 28 for the sip.
        var mug = BossFigure.Prop(figure.Hand, "mug", new(-6, -8));
        return new Clip(Coffee)
            .Alpha(mug, Hold(3.4f, 1))
            .Rotation(mug, (0, 0), (0.4f, -60), (0.9f, -60), (1.4f, 105), (1.8f, 140), (2.3f, 140), (2.8f, -60), (3.4f, 0))
            .Rotation(figure.RightArm, (0, 0), (0.4f, 60), (0.9f, 60), (1.4f, -105), (2.3f, -112), (2.8f, 60), (3.4f, 0))
            .Rotation(figure.Head, (1.3f, 0), (1.8f, 10), (2.3f, 10), (2.7f, 0))
            .ScaleY(figure.Eyes, (1.4f, 1), (1.6f, 0.15f), (2.5f, 0.15f), (2.7f, 1));
    }

    /// <summary>
    /// The phone's 190 and the raised arm's 155 add up to 345, which is 15 short of a full turn, so
    /// it stands nearly upright at the head.
    /// </summary>
    private static Clip Phoning(BossFigure figure) => new Clip(PhoneCall)
        .Alpha(BossFigure.Prop(figure.Hand, "phone", new(2, -10), rotation: 190), Hold(3.6f, 1))
        .Rotation(figure.RightArm, Hold(3.6f, 155))
        .Rotation(figure.Head, Hold(3.6f, -8))
        .Rotation(figure.LeftArm, [(0.4f, 0), .. Swing(0.8f, 3, -45, -85, times: 3), (3.4f, 0)])
        .Rotation(figure.RightLeg, Swing(0.6f, 3, 0, 12, times: 5))
        .ScaleY(figure.Mouth, Swing(0.4f, 3.2f, 1, 0.3f, times: 10));

    /// <summary>
    /// The body bounces six times to the arms' three swings, two bounces to a sway. The legs take
    /// turns: one is at rest while the other is out at 28.
    /// </summary>
    private static Clip Dancing(BossFigure figure) => new Clip(Dance)
        .Alpha(BossFigure.Prop(figure.Hand, "cash", new(0, -24), rotation: 180), Hold(3, 1))
        .Y(figure.Body, Swing(0.3f, 2.7f, 0, 9, times: 6))
        .Rotation(figure.Torso, [(0, 0), .. Swing(0.3f, 2.7f, 8, -8, times: 3), (3, 0)])
        .Rotation(figure.RightArm, [(0, 0), .. Swing(0.3f, 2.7f, 125, 70, times: 3), (3, 0)])
        .Rotation(figure.LeftArm, [(0, 0), .. Swing(0.3f, 2.7f, -30, -120, times: 3), (3, 0)])
        .Rotation(figure.LeftLeg, Swing(0.3f, 2.7f, 0, -28, times: 3))
        .Rotation(figure.RightLeg, [(0, 0), .. Swing(0.3f, 2.7f, 28, 0, times: 3), (3, 0)]);

    private static Clip Reaching(BossFigure figure) => new Clip(ReachOut)
        .Rotation(figure.Torso, (0, 0), (0.2f, -12), (0.7f, -12), (1, 0))
        .Rotation(figure.RightArm, [(0, 0), .. Swing(0.2f, 0.7f, 115, 70, times: 2), (1, 0)])
        .Rotation(figure.LeftArm, (0, 0), (0.2f, 70), (0.7f, 70), (1, 0))
        .X(figure.Eyes, (0, 0), (0.2f, 4), (0.7f, 4), (1, 0));

    private static Clip Piloting(BossFigure figure)
    {
        // The lap belongs to the torso and not to an arm, so the remote does not follow the hands
        // and needs a swing of its own.
        var remote = BossFigure.Prop(figure.Lap, "remote", new(0, 6));
        remote.Zoom = 1.15f;
        return new Clip(Pilot)
            .Alpha(remote, Hold(7, 1))
            .Rotation(remote, [(0, 0), .. Swing(0.5f, 6.5f, -8, 6, times: 4), (7, 0)])
            .Rotation(figure.LeftArm, [(0, 0), .. Swing(0.3f, 6.7f, -6, 8, times: 9), (7, 0)])
            .Rotation(figure.RightArm, [(0, 0), .. Swing(0.3f, 6.7f, -8, 6, times: 7), (7, 0)])
            .Rotation(figure.Torso, [(0, 0), .. Swing(0.5f, 6.5f, -5, 4, times: 2), (7, 0)])
            .X(figure.Eyes, [(0, 0), .. Swing(0.5f, 6.5f, 4, -2, times: 2), (7, 0)])
            .ScaleY(figure.Eyes, [.. Blink(1.8f), .. Blink(5)]);
    }

    private static Clip TakingNotes(BossFigure figure) => new Clip(TakeNotes)
        .Alpha(BossFigure.Prop(figure.Hand, "clipboard", new(14, -8), rotation: -55), Hold(3.6f, 1))
        .Rotation(figure.RightArm, Hold(3.6f, 40))
        .Rotation(figure.LeftArm, [(0, 0), .. Swing(0.4f, 3.2f, 55, 80, times: 8), (3.6f, 0)])
        .Rotation(figure.Head, (0, 0), (0.4f, -9), (1.6f, -9), (1.9f, 7), (2.3f, 7), (2.6f, -9), (3.2f, -9), (3.6f, 0))
        .Y(figure.Eyes, (0, 0), (0.4f, -3), (1.6f, -3), (1.9f, 2), (2.3f, 2), (2.6f, -3), (3.2f, -3), (3.6f, 0));

    /// <summary>
    /// Body height and stretch swing over the same times: squashed to 0.9 on the ground, stretched
    /// to 1.05 at the top of each jump.
    /// </summary>
    private static Clip Cheering(BossFigure figure) => new Clip(Cheer)
        .Y(figure.Body, Swing(0.3f, 1.5f, 0, 22, times: 2))
        .ScaleY(figure.Body, [(0, 1), .. Swing(0.3f, 1.5f, 0.9f, 1.05f, times: 2), (1.8f, 1)])
        .Rotation(figure.LeftArm, Hold(1.8f, -130))
        .Rotation(figure.RightArm, Hold(1.8f, 130))
        .Rotation(figure.LeftLeg, Swing(0.3f, 1.5f, 0, -22, times: 2))
        .Rotation(figure.RightLeg, Swing(0.3f, 1.5f, 0, 22, times: 2))
        .Scale(figure.Mouth, Hold(1.8f, 1.35f, rest: 1));

    /// <summary>
    /// Blink(0.9f) is open at 0.9, nearly shut at 0.98 and open again at 1.1. Blinks joined in one
    /// track must start at least 0.2 seconds apart to keep the keys in order.
    /// </summary>
    private static Key[] Blink(float time) => [(time, 1), (time + 0.08f, 0.1f), (time + 0.2f, 1)];

    /// <summary>
    /// Hold(2, 5) gives 0 at 0, 5 from 0.3 to 1.7, and 0 at 2. The length must exceed 0.6, or the
    /// middle keys would cross. Scale tracks pass a rest of 1, since 0 would shrink the part to
    /// nothing.
    /// </summary>
    private static Key[] Hold(float length, float value, float rest = 0) =>
        [(0, rest), (0.3f, value), (length - 0.3f, value), (length, rest)];
}
