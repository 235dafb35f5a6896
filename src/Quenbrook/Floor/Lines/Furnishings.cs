namespace Quenbrook.Floor.Lines;

/// <summary>What makes a line look lived in: something on the floor that differs from its neighbours'.</summary>
internal sealed class Furnishings : Picture
{
    private static readonly string[] Props = ["cat", "watering_can", "radio", "mushrooms", "sacks", "mouse"];

    public Furnishings() => (Pivot, Y) = (Anchors.Bottom, CaveRoom.FloorY - 4);

    public void ChooseFor(int lineId) => Show("Sprites/lines/props/" + Props[lineId % Props.Length]);
}
