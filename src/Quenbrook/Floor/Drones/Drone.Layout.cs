/*
 * Builds the drone's body, beam and stars, and switches the sparkle that Drone shows while it
 * carries heads.
 */
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

public sealed partial class Drone
{
    private const string SparkleClipName = "Sparkle";

    private static readonly Vector2[] StarPlaces = [new(-32, -20), new(34, -14), new(10, -34), new(-18, 24)];

    private readonly Beam lightImage;
    private readonly Node stars;

    public Drone(CaveLine master, Tree tree) : base(master, tree, Ease.OutQuad)
    {
        // The bobbing moves this inner node, because DroneBase writes the drone's own Position on
        // each shown frame and would overwrite it.
        Hover(Add(new Node
        {
            Children =
            {
                (lightImage = new Beam { Y = -19 }),
                new Picture("Sprites/drones/body") { Children = { Rotor(new Vector2(-34, 18), 46), Rotor(new Vector2(34, 18), 46) } },
                (stars = new Node { Active = false }),
            },
        }));

        var sparkle = new Clip(SparkleClipName).Looping();
        foreach (var (i, place) in StarPlaces.Index())
        {
            var star = stars.Add(new Picture("Sprites/drones/sparkle") { Position = place });
            // Each star starts 0.13 s after the one before and lasts 0.4 s, so neighbours overlap:
            // the second runs from 0.13 to 0.53 s.
            var start = 0.13f * i;
            sparkle.Scale(star, (start, 0), (start + 0.18f, 1), (start + 0.4f, 0)).Rotation(star, (start, 0), (start + 0.4f, 90));
        }

        stars.Animator.Add(sparkle);
    }

    private void ShowSparkles(bool on)
    {
        stars.Active = on;
        if (on)
            stars.Animator.Play(SparkleClipName);
        else
            stars.Animator.Stop();
    }
}
