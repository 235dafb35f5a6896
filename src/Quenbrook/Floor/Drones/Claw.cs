using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

/// <summary>Makes a clip that moves that claw.</summary>
public delegate Clip ClawClip(Claw claw);

/// <summary>The arm and two fingers with which an older drone holds a head.</summary>
public sealed class Claw : Node
{
    public const string PickClipName = "PickHead";
    public const float Wide = 50;
    public const float Shut = 8;

    private const string DropClipName = "DropHead";
    private const float Relaxed = 24;
    private const float WristAboveHead = 24;

    private readonly Picture leftFinger = Finger(mirrored: false);
    private readonly Picture rightFinger = Finger(mirrored: true);

    /// <param name="gripOffset">How far below the claw's origin the head hangs.</param>
    public Claw(float gripOffset, ClawClip pickClip)
    {
        var wrist = WristAboveHead - gripOffset;
        leftFinger.Y = rightFinger.Y = wrist;
        Children.Add([
            containerHead = new Picture { Size = new Vector2(Head.FullSize), Y = -gripOffset, Active = false },
            leftFinger,
            rightFinger,
            new Picture("Sprites/drones/claw_arm") { Pivot = Anchors.Bottom, Y = wrist - 8 },
            Cutter = new Shape(Color.White)
            {
                Size = new Vector2(10, 66), Pivot = Anchors.Top, Y = wrist, Zoom = 0,
                CornerRadius = 5, OutlineWidth = 4, OutlineColor = Color.Hex(0xff5a5a),
            },
        ]);

        Spread(Relaxed);
        Animator.Add(pickClip(this)).Add(Fingers(new Clip(DropClipName), (0, Shut), (0.1f, Wide, Ease.OutQuad), (0.3f, Relaxed)));
    }

    public Picture containerHead { get; }

    /// <summary>A glowing rod for tough stems, drawn in until a clip brings it out.</summary>
    public Node Cutter { get; }

    /// <summary>Adds a track for the degrees by which the fingers stand open.</summary>
    public Clip Fingers(Clip clip, params Key[] keys) => clip.Track(this, (_, degrees) => Spread(degrees), keys);

    public Wait Grab(Sprite? texture)
    {
        containerHead.Sprite = texture;
        containerHead.Active = true;
        return Wait.For(Animator.Play(PickClipName));
    }

    public Wait Open() => Wait.For(Animator.Play(DropClipName));

    /// <summary>Lets go of the head and answers its picture.</summary>
    public Sprite? Release()
    {
        containerHead.Active = false;
        return containerHead.Sprite;
    }

    private static Picture Finger(bool mirrored) =>
        new("Sprites/drones/claw_finger") { Pivot = new Vector2(0.85f, 0.8f), Scale = new Vector2(mirrored ? -1 : 1, 1) };

    private void Spread(float degrees) => (leftFinger.Rotation, rightFinger.Rotation) = (-degrees, degrees);
}
