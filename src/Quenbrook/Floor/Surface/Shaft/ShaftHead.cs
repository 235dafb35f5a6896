/*
 * Draws the fixed top of the shaft, whose parts follow the elevator. ShowWirePaidOut turns the
 * pulleys to match the cabin's depth, and StartPumping and StopPumping enclose the time in which a
 * load goes up the pipe.
 */
using Quenbrook.Floor.Common;

namespace Quenbrook.Floor.Surface.Shaft;

/// <summary>The top of the shaft: the pulleys, and the pipe that sucks the elevator's load up into the stock house.</summary>
internal sealed class ShaftHead : Picture
{
    private const string PumpClip = "Pump";
    private const float PulleyRadius = 19;

    private readonly Picture leftPulley = new("Sprites/surface/pulley") { X = -54 };
    private readonly Picture rightPulley = new("Sprites/surface/pulley") { X = 54 };

    public ShaftHead() : base("Sprites/surface/shaft_head")
    {
        (Pivot, Position) = (Anchors.Top, new Vector2(FloorGeometry.ShaftX, FloorGeometry.SoilTop));
        var (first, second) = (Bulge(), Bulge());
        Children.Add([leftPulley, rightPulley, first, second]);
        // The second bulge makes the same way 0.2 later. Each is transparent at both ends of its
        // way, so its jump back to the start is not seen.
        Animator.Add(new Clip(PumpClip).Looping()
            .Y(first, (0, -6), (0.3f, 32, Ease.Linear))
            .Alpha(first, (0, 0), (0.06f, 1), (0.24f, 1), (0.3f, 0))
            .Y(second, (0.2f, -6), (0.5f, 32, Ease.Linear))
            .Alpha(second, (0.2f, 0), (0.26f, 1), (0.44f, 1), (0.5f, 0)));
    }

    public void ShowWirePaidOut(float length)
    {
        // The angle is arc over radius: 19 of wire is one radian, about 57 degrees. The remainder
        // drops full turns.
        rightPulley.Rotation = float.RadiansToDegrees(length / PulleyRadius) % 360;
        leftPulley.Rotation = -rightPulley.Rotation;
    }

    public void StartPumping() => Animator.Play(PumpClip);

    public void StopPumping() => Animator.Finish();

    private static Picture Bulge() => new("Sprites/surface/pipe_bulge") { Alpha = 0 };
}
