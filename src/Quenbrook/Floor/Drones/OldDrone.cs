/*
 * Loops through harvest trips: Work picks a head, flies to it, lets the claw grab its texture,
 * carries that to a fixed drop point and throws it. Throw hands the texture to a pooled
 * SimpleHead, which follows Lob and pays its value into the line's box when it lands. The tree's
 * own head is never removed.
 */
using Quenbrook.Floor.Harvest;
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

/// <summary>
/// The drone of the legacy balancing: it fetches a copy of one grown head a trip, and the head stays on its tree.
/// </summary>
public sealed class OldDrone : DroneBase
{
    private const float ReleaseDelay = 0.08f;
    private const float ThrowSeconds = 1;
    private const float ThrowPeak = 0.3f;

    private static readonly Vector2 oldDropPoint = new(-318, 52);
    private static readonly Vector2 LandingOffset = new(30, 60);

    private readonly Claw claw;
    private readonly Vector2 grip;

    public OldDrone(CaveLine master, Tree tree) : base(master, tree, Ease.Smooth)
    {
        grip = new Vector2(0, Head.GetPinceMovement(master.GetLineHeadType()));
        claw = Add(new Claw(grip.Y, master.GetDronePinceClip(PickClips.Basic)));
        Hover(Add(new Picture("Sprites/drones/old_body") { Y = 14, Children = { Rotor(new Vector2(0, 28), 84) } }));
    }

    protected override IEnumerator<Wait> Work()
    {
        while (true)
        {
            var head = Tree.GetHeadToPick();
            // Read once a trip, so both legs fly at the same speed.
            var speed = WorkSpeed;
            yield return FlyTo(head.RestingPoint + grip, speed);

            // Asked only on arrival, since the head may have changed during the flight. An ungrown
            // head still costs the whole trip, but nothing is thrown.
            var hasHead = head.IsGrown();
            if (hasHead)
                yield return claw.Grab(head.Texture);

            yield return FlyTo(oldDropPoint, speed);
            if (!hasHead)
                continue;

            var opened = claw.Open();
            yield return Wait.Seconds(ReleaseDelay);
            Throw(claw.Release());
            yield return opened;
        }
    }

    /// <summary>
    /// Rises to the peak in the first 0.3 of the progress and falls in the other 0.7: at t = 0.65
    /// the fall is (0.65 - 0.3) / 0.7 = half done. X eases over the whole flight.
    /// </summary>
    private static Vector2 Lob(Vector2 from, in Flight flight, float t)
    {
        var peak = from.Y + flight.Lift;
        var y = t < ThrowPeak
            ? float.Lerp(from.Y, peak, Ease.Smooth.At(t / ThrowPeak))
            : float.Lerp(peak, flight.To.Y, Ease.Smooth.At((t - ThrowPeak) / (1 - ThrowPeak)));
        return new Vector2(float.Lerp(from.X, flight.To.X, Ease.Smooth.At(t)), y);
    }

    private void Throw(Sprite? texture)
    {
        var flight = new Flight(Master.box.Position + LandingOffset, ThrowSeconds, Lob)
        {
            Lift = grip.Y,
            Spin = -App.Current.Random.Range(90, 180),
            Into = Master.box,
        };
        // Taking grip off undoes the offset Work added above the head. With isPicked false,
        // CountPickedHeads skips this copy.
        Master.SimpleHeadPool.Take(texture, Destination - grip, rotation: 0, isPicked: false).Fly(flight);
    }
}
