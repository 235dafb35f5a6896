namespace Quenbrook.Floor.Lines;

/// <summary>What makes a line look lived in: a turning fan, and something on the floor that differs from its neighbours'.</summary>
internal sealed class Furnishings : Node
{
    private static readonly string[] Props = ["cat", "watering_can", "radio", "mushrooms", "sacks", "mouse"];

    private readonly Picture prop;

    public Furnishings()
    {
        var blades = new Picture("Sprites/lines/fan_blades");
        Children.Add([
            new Picture("Sprites/lines/fan") { Y = 96, Children = { blades } },
            prop = new Picture { Pivot = Anchors.Bottom, Y = CaveRoom.FloorY - 4 },
        ]);
        Animator.Play(new Clip("FanSpin").Looping().Rotation(blades, (0, 0), (1.6f, -360, Ease.Linear)));
    }

    public void ChooseFor(int lineId) => prop.Show("Sprites/lines/props/" + Props[lineId % Props.Length]);
}
