/*
 * Sets the island's lights, wheels, gondola and scooters in motion when constructed. Scooters and
 * gondola are Travellers that update themselves, while the wheels and beams run looping clips, so
 * nothing has to drive them afterwards. Coordinates are tied to the background picture and must
 * change with it.
 */
namespace Quenbrook.Map.Scenery;

/// <summary>What moves on the first city's island. The places match the roads, masts and cable of its picture.</summary>
public sealed class TownLife : Node
{
    public TownLife() => Children.Add(
    [
        Searchlight(new(-325, 420), Color.Hex(0xff8fe0), 5),
        Searchlight(new(-140, 410), Color.Hex(0x8ff4ff), 6.5f),
        Spinning("ferris_wheel", new(478, -237), 20),
        Spinning("mill_sails", new(170, 8), 6),
        new Traveller("gondola", 26, new(26, 381), new(324, 660)).Bobbing(0, 3, 2),
        Scooter(70, new(-235, -492), new(127, -311), new(245, -372)),
        Scooter(80, new(245, -372), new(-155, -172), new(65, -62), new(-235, 88)),
        Scooter(66, new(-235, 88), new(65, -62), new(-155, -172), new(245, -372)),
        Scooter(60, new(-235, 88), new(215, 280)),
        Scooter(55, new(-235, -492), new(25, -622), new(-105, -687)),
    ]);

    private static Traveller Scooter(float speed, params Vector2[] road)
    {
        var scooter = new Traveller("scooter", speed, road);
        // Set on the body, which is what Bobbing rolls, so the scooter rocks about a point off its
        // centre.
        scooter.Body.Pivot = new Vector2(0.5f, 0.2f);
        return scooter.Bobbing(1, 1, 0.3f);
    }

    private static Picture Spinning(string name, Vector2 hub, float secondsPerTurn)
    {
        var wheel = new Picture("Sprites/map/" + name) { Position = hub };
        // A full turn at linear speed ends at the angle it started from, so the loop shows no
        // hitch.
        wheel.Animator.Play(new Clip("Spin").Rotation(wheel, (0, 0), (secondsPerTurn, -360, Ease.Linear)).Looping());
        return wheel;
    }

    private static Picture Searchlight(Vector2 foot, Color color, float seconds)
    {
        var beam = new Picture("Sprites/map/searchlight") { Pivot = Anchors.Bottom, Position = foot, Tint = color };
        // Pivoting at the bottom keeps the foot in place. With 5 seconds, the beam swings from 28
        // to -18 degrees in 2.5 and back in 2.5.
        beam.Animator.Play(new Clip("Sweep").Rotation(beam, (0, 28), (seconds / 2, -18), (seconds, 28)).Looping());
        return beam;
    }
}
