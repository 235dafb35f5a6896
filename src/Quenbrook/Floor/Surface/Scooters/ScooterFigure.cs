using static Quenbrook.Floor.Common.Keys;

namespace Quenbrook.Floor.Surface.Scooters;

/// <summary>A scooter and its rider as jointed parts, with the origin on the road, and the ways they move.</summary>
internal sealed class ScooterFigure : Node
{
    public const Ease RollEase = Ease.InOutSine;

    private const string Folder = "Sprites/surface/scooter/";
    private const int Liveries = 4;
    private const int PuffsPerRide = 6;

    /// <summary>The whole turns that come nearest to the length of the road.</summary>
    private const float WheelTurnsPerRide = 4;

    private readonly Picture rearWheel = new(Folder + "wheel") { Y = 23 };
    private readonly Picture frontWheel = new(Folder + "wheel") { Position = new(110, 23) };
    private readonly Picture puff = new(Folder + "puff") { Y = 30, Alpha = 0 };
    private readonly Picture head;
    private readonly Picture rider;

    /// <summary>Everything that rests on the springs.</summary>
    private readonly Node chassis;

    /// <summary>The whole machine, which tips about its rear wheel.</summary>
    private readonly Node machine;

    public ScooterFigure(Node basket)
    {
        basket.Position = new Vector2(-6, 66);
        Frame = new Picture { Position = new(55, 57) };
        head = new Picture { Pivot = new(0.5f, 0.12f), Position = new(-12, 34) };
        rider = new Picture { Position = new(54, 84), Children = { head } };
        chassis = new Node { Children = { Frame, basket, rider } };
        machine = new Node { X = -55, Children = { rearWheel, frontWheel, chassis } };
        Children.Add([new Picture("Sprites/managers/shadow") { Size = new(180, 18), Y = 2 }, puff, machine]);
    }

    /// <summary>The painted body, which takes the shine.</summary>
    public Picture Frame { get; }

    public bool FacesRight
    {
        set => Scale = new Vector2(value ? 1 : -1, 1);
    }

    /// <summary>Gives each scooter its own paint and rider.</summary>
    public void Dress(int workerId)
    {
        var livery = workerId % Liveries + 1;
        Frame.Show($"{Folder}body_{livery}");
        rider.Show($"{Folder}rider_{livery}");
        head.Show($"{Folder}rider_head_{livery}");
    }

    /// <summary>One second of riding: it rears as it sets off, and dips as it brakes.</summary>
    public Clip Roll(string name) => Puffing(new Clip(name), seconds: 1, PuffsPerRide)
        .Rotation(rearWheel, (0, 0), (1, -360 * WheelTurnsPerRide, RollEase))
        .Rotation(frontWheel, (0, 0), (1, -360 * WheelTurnsPerRide, RollEase))
        .Rotation(machine, (0, 0), (0.12f, 6), (0.26f, 0))
        .Rotation(chassis, (0.78f, 0), (0.92f, -2.5f), (1, 0))
        .Y(chassis, Swing(0, 1, 0, 3, times: 8))
        .Rotation(head, (0, 0), (0.12f, 10), (0.35f, -3), (0.55f, 2), (0.92f, -9), (1, 0));

    public Clip Purr(string name) => new Clip(name).Looping()
        .Y(chassis, Swing(0, 2, 0, 1.5f, times: 8))
        .Rotation(head, Swing(0, 2, 0, 5, times: 2));

    public Clip Wheelie(string name) => Puffing(new Clip(name), seconds: 1.2f, puffs: 3)
        .Rotation(machine, (0, 0), (0.3f, 18, Ease.OutQuad), (0.7f, 14), (1.2f, 0, Ease.OutBounce))
        .Rotation(frontWheel, (0, 0), (1, -720, Ease.OutQuad))
        .Rotation(head, (0, 0), (0.3f, -12), (0.9f, 6), (1.2f, 0));

    public Clip Rev(string name) => Puffing(new Clip(name), seconds: 0.3f, puffs: 1)
        .ScaleY(machine, (0, 1), (0.08f, 0.88f), (0.2f, 1.08f), (0.3f, 1))
        .Y(machine, (0.08f, 0), (0.2f, 12, Ease.OutQuad), (0.3f, 0, Ease.InQuad));

    private Clip Puffing(Clip clip, float seconds, int puffs) => clip.Track(puff, ShowPuff, (0, 0), (seconds, puffs, Ease.Linear));

    private static void ShowPuff(Node puff, float puffsSoFar)
    {
        var age = puffsSoFar % 1;
        puff.Position = new Vector2(-96 - 46 * age, 30 + 16 * age);
        puff.Zoom = 0.5f + age;
        puff.Alpha = Math.Min(age * 8, 1 - age);
    }
}
