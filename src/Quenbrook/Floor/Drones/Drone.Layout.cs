using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Drones;

public sealed partial class Drone
{
    private const string SparkleClipName = "Sparkle";

    private static readonly Vector2[] StarPlaces = [new(-40, -24), new(42, -16), new(14, -42), new(-22, 30)];

    private readonly Beam lightImage;
    private readonly Node stars;

    public Drone(CaveLine master, Tree tree) : base(master, tree, Ease.OutQuad)
    {
        Hover(Add(new Node
        {
            Children =
            {
                (lightImage = new Beam { Y = -24 }),
                new Picture("Sprites/drones/body"),
                Rotor(new Vector2(-42, 23), 56),
                Rotor(new Vector2(42, 23), 56),
                (stars = new Node { Active = false }),
            },
        }));

        var sparkle = new Clip(SparkleClipName).Looping();
        foreach (var (i, place) in StarPlaces.Index())
        {
            var star = stars.Add(new Picture("Sprites/drones/sparkle") { Position = place });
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
