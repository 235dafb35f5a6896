/*
 * Builds the crate with its pile of heads and the clips that raise, lower and squash it. The other
 * half of the class drives these: ShowPile switches the pile pictures on by index, and Raise,
 * Lower and ReceiveHead play the clips by name.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Util;

namespace Quenbrook.Floor.Lines;

// The origin is the middle of the crate's foot.
public sealed partial class Box
{
    private const string RaiseClipName = "UpperBox";
    private const string LowerClipName = "LowerBox";
    private const string SquashClipName = "BoxSquash";

    // In the order in which they appear as the box fills.
    private static readonly (float X, float Y, float Degrees)[] PilePlaces =
        [(-4, 70, 8), (26, 70, -18), (-28, 71, 22), (12, 82, -8), (-17, 85, 14), (31, 86, -26), (0, 99, -4)];

    private readonly Node crate;
    private readonly Picture[] pileHeads;
    private readonly AnimatedText countLabel;

    /// <summary>
    /// The label is only written to here; the line places it on its own coin plate.
    /// </summary>
    public Box(AnimatedText countLabel)
    {
        this.countLabel = countLabel;
        countLabel.SetFormat(Tools.FormatBigNumber, 1);
        pileHeads =
        [
            .. PilePlaces.Select(place => new Picture
            {
                Size = new Vector2(44), Position = new Vector2(place.X, place.Y), Rotation = place.Degrees, Visible = false,
            }),
        ];

        // Raising moves this inner node and not the box itself, so Position, and with it
        // GetDronePoint, stays put while the crate is tilted.
        var carrier = Add(new Node());
        // Later children cover earlier ones. The pile is therefore added in reverse, which puts
        // the first head in front and the later, higher ones behind it, all between the crate's
        // back and front.
        crate = carrier.Add(new Node
        {
            Children =
            {
                new Picture("Sprites/lines/box_back") { Pivot = Anchors.Bottom },
                Enumerable.Reverse(pileHeads),
                new Picture("Sprites/lines/box_front") { Pivot = Anchors.Bottom },
            },
        });

        // Lowering starts from the 26 and 20 at which raising ends; change them together or the
        // crate jumps.
        Animator
            .Add(new Clip(RaiseClipName)
                .Y(carrier, (0, 0), (0.25f, 26, Ease.OutBack))
                .Rotation(carrier, (0, 0), (0.3f, 20, Ease.OutBack)))
            .Add(new Clip(LowerClipName)
                .Y(carrier, (0, 26), (0.35f, 0, Ease.OutBounce))
                .Rotation(carrier, (0, 20), (0.14f, 0)));
        crate.Animator.Add(new Clip(SquashClipName)
            .ScaleX(crate, (0, 1.03f), (0.05f, 1.09f), (0.15f, 0.97f), (0.24f, 1))
            .ScaleY(crate, (0, 0.96f), (0.05f, 0.87f), (0.15f, 1.05f), (0.24f, 1)));
    }

    /// <summary>The opening, in the line's coordinates.</summary>
    public Vector2 GetDronePoint() => Position + new Vector2(0, 72);
}
