/*
 * Makes the numbered plate for a line through For, which creates it from the template and places
 * it with the same spacing as the elevator's stops.
 */
using Quenbrook.Balancing;
using Quenbrook.Ui;

namespace Quenbrook.Floor.Surface.Shaft;

/// <summary>The plate in the shaft that bears a line's number.</summary>
[Template(TemplatePath)]
public sealed class ElevatorFloor : Picture
{
    private const string TemplatePath = "Prefabs/ElevatorFloor";
    private const float FirstFloorY = -140;

    private readonly Label number = new("", TextStyles.Small) { Color = Palette.Lilac };

    public ElevatorFloor() : base("Sprites/surface/floor_plate") => Add(number);

    public static ElevatorFloor For(int lineId)
    {
        var plate = AssetsHolder.Instance.Create<ElevatorFloor>(TemplatePath);
        plate.Name = "Floor" + lineId;
        plate.Y = FirstFloorY - GameConfig.LINE_VISUAL_HEIGHT * lineId;
        // Line ids start at 0 but plates at 1, with at least two digits: id 0 reads 01.
        plate.number.Text = $"{lineId + 1:00}";
        return plate;
    }
}
