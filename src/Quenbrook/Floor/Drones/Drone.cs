/*
 * Work repeats one round: fly out, light the beam, shake, collect, fly back, drop. Its timing
 * rests on waits and on Destination rather than on the drawn Position, which DroneBase leaves
 * alone while the drone is out of view. Heads picked by Collect stay in carrying until Drop sends
 * them to the box.
 */
using Quenbrook.Audio;
using Quenbrook.Floor.Harvest;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

/// <summary>Flies to its tree, shakes it in a beam of light, sucks up every grown head and drops them into the box.</summary>
public sealed partial class Drone : DroneBase
{
    private const float go_to_return_ratio = 1.5f;
    private const float LightShareOfVisit = 0.15f;
    private const float SuctionShareOfLight = 0.8f;
    private const float DropSeconds = 0.25f;

    private static readonly Vector2 HoverOffset = new(0, 240);
    private static readonly Vector2 drop_point = new(-395, 4);

    private readonly List<SimpleHead> carrying = [];

    protected override IEnumerator<Wait> Work()
    {
        while (true)
        {
            var speed = 2 * WorkSpeed;
            var shakeDuration = Master.GetDroneDistance() / speed;
            // For a distance of 600 and a WorkSpeed of 100, speed is 200, the visit takes 3 s and
            // the light 0.45 s each way, which leaves 2.1 s of shaking, before the random shifts.
            var lightDuration = LightShareOfVisit * shakeDuration;

            yield return FlyTo(Tree.Position + HoverOffset, speed * go_to_return_ratio);
            yield return lightImage.Switch(on: true, Roughly(lightDuration));

            Tree.SetShaking(true);
            AudioManager.instance.PlayLineSound(SoundLibrary.SOUND_TITLE.LEAVES_IN_MACHINE, Master.GetLineID());
            yield return Wait.Seconds(Roughly(shakeDuration - 2 * lightDuration));

            Tree.SetShaking(false);
            Collect(SuctionShareOfLight * lightDuration);
            yield return lightImage.Switch(on: false, Roughly(lightDuration));

            yield return FlyTo(drop_point, speed / go_to_return_ratio);
            Drop();
        }
    }

    // Keeps the drones of a line from moving in step.
    private static float Roughly(float seconds) => Math.Max(seconds + App.Current.Random.Range(-0.2f, 0.2f), 0);

    private void Collect(float seconds)
    {
        foreach (var head in Tree.GetHeadsToPick())
        {
            var loose = head.Pick(Master.SimpleHeadPool);
            // Destination is the drone's place above the tree, since the flight there has ended.
            loose.Fly(new Flight(Destination, seconds, Flight.Straight));
            carrying.Add(loose);
        }

        ShowSparkles(carrying.Count > 0);
    }

    private void Drop()
    {
        var random = App.Current.Random;
        foreach (var head in carrying)
        {
            var scatter = new Vector2(random.Range(-16, 16), random.Range(0, 8));
            (head.Position, head.Zoom) = (Destination, 0.1f);
            // The heads start from the drop point, shrunk to a tenth, and scatter a little so that
            // they don't land on one spot.
            head.Fly(new Flight(Master.box.GetDronePoint() + scatter, DropSeconds, Flight.Straight) { Into = Master.box });
        }

        // Without this the next Drop would send the same heads again.
        carrying.Clear();
        ShowSparkles(false);
    }
}
