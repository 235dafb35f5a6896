using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

/// <summary>What both kinds of drone share: a tree to serve, one endless round of work, and flight in straight lines.</summary>
public abstract class DroneBase : Node
{
    private const float MaxTilt = 12;

    private static readonly Vector2 spawnPoint = new(-394.5f, 120);

    private readonly Ease flightEase;
    private Vector2 origin = spawnPoint;
    private float flightSeconds;
    private float flown;

    protected DroneBase(CaveLine master, Tree tree, Ease flightEase)
    {
        (Master, Tree, this.flightEase) = (master, tree, flightEase);
        Position = Destination = spawnPoint;
    }

    protected CaveLine Master { get; }

    protected Tree Tree { get; }

    /// <summary>The end of the last flight. The work is timed from here, so that it goes the same out of view.</summary>
    protected Vector2 Destination { get; private set; }

    protected float WorkSpeed => LineAttributes.DroneSpeed(Master.GetLineID());

    /// <summary>A propeller seen from the side, spinning.</summary>
    protected static Picture Rotor(Vector2 position, float width)
    {
        var rotor = new Picture("Sprites/drones/rotor") { Position = position, Width = width };
        rotor.Animator.Play(new Clip("RotorSpin").Looping().ScaleX(rotor, (0, 1), (0.07f, 0.25f), (0.14f, 1)));
        return rotor;
    }

    protected static void Hover(Node body) => body.Animator.Play(
        new Clip("Hover").Looping().Y(body, (0, body.Y - 3), (0.6f, body.Y + 3), (1.2f, body.Y - 3)),
        App.Current.Random.Value());

    protected abstract IEnumerator<Wait> Work();

    /// <summary>Sets off, and answers the wait until it is there.</summary>
    protected Wait FlyTo(Vector2 point, float unitsPerSecond)
    {
        (origin, Destination) = (Destination, point);
        (flown, flightSeconds) = (0, Vector2.Distance(origin, point) / unitsPerSecond);
        return Wait.Seconds(flightSeconds);
    }

    protected override void OnFirstFrame() => this.StartRoutine(Work());

    protected override void OnUpdate(float deltaTime)
    {
        flown += deltaTime;
        if (!IsShown)
            return;

        var t = flown < flightSeconds ? flown / flightSeconds : 1;
        Position = Vector2.Lerp(origin, Destination, flightEase.At(t));
        Rotation = Math.Sign(origin.X - Destination.X) * MaxTilt * Math.Min(1, 6 * Math.Min(t, 1 - t));
    }
}
