/*
 * Builds the cabin with its boss, load and count, and the two wires that hold it. ShowAt turns a
 * height into a depth and sets the cabin's place, the pulleys' turn and the wires' length from it,
 * so the three stay in step; OnUpdate calls it on each frame of a travel. The elevator is inactive
 * until the stock house opens it.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Managers;
using Quenbrook.Util;

namespace Quenbrook.Floor.Surface.Shaft;

public sealed partial class Elevator
{
    private const string TouchClip = "TouchElevator";
    private const float WireGauge = 38;

    /// <summary>From the top of the cabin at the surface up to the pulleys.</summary>
    private const float WireSlack = 30;

    private readonly Button cabin;
    private readonly Picture cabinPicture = new() { Sprite = CitySprites.Load("elevator") };
    private readonly CabinLoad load = new(pipeEntry: new(0, 140)) { Y = -62 };
    private readonly AnimatedText chargeCount = new(TextStyles.Small) { MaxWidth = 126, Y = -78 };
    private readonly Shape[] wires = [Wire(-WireGauge), Wire(WireGauge)];

    public Elevator()
    {
        Active = false;
        Size = new Vector2(168, 208);
        Children.Add(wires);
        cabin = Add(new Button("Sprites/surface/cabin_back", HandleElevatorClick)
        {
            Name = "elevator",
            Children = { Boss, load, cabinPicture, chargeCount },
        });
        cabin.Animator.Add(new Clip(TouchClip)
            .ScaleX(cabin, (0, 1), (0.08f, 1.07f), (0.2f, 0.96f), (0.3f, 1))
            .ScaleY(cabin, (0, 1), (0.08f, 0.92f), (0.2f, 1.05f), (0.3f, 1)));
        // A tap only plays the touch clip, and the trip begins when that ends. SetOff checks again
        // that the elevator is waiting, as SetAuto may have sent it off meanwhile.
        cabin.Animator.Ended += _ => SetOff();
        chargeCount.SetFormat(Tools.FormatBigNumber, 1);
        ShowAt(originY);
    }

    public Boss Boss { get; } = new(Boss.BOSS_TYPE.RASTA) { Zoom = 0.84f, Y = -66 };

    /// <summary>The machinery at the top of the shaft. It stays behind, so it is drawn as part of the surface.</summary>
    internal ShaftHead ShaftHead { get; } = new();

    /// <summary>
    /// The lower end is fixed to the cabin, so added height grows upwards.
    /// </summary>
    private static Shape Wire(float x) =>
        new(Palette.Grey) { Anchor = Anchors.Top, Pivot = Anchors.Bottom, Position = new(x, -6), Width = 4 };

    private void ShowAt(float y)
    {
        // At the first line's stop, -228, the depth is -58 + 228 = 170 and the wires are 200 long.
        var depth = originY - y;
        this.PlaceOnFloor(FloorGeometry.ShaftX, -depth);
        ShaftHead.ShowWirePaidOut(depth);
        foreach (var wire in wires)
            wire.Height = depth + WireSlack;
    }
}
