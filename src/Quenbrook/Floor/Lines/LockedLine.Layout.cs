/*
 * Builds the locked room's nodes once, with the notice empty and the video button inactive. Init
 * later fills in the text, and OfferVideos swaps the padlock for the button and shrinks the
 * notice.
 */
using Quenbrook.Ui;

namespace Quenbrook.Floor.Lines;

[Template("Prefabs/LockedLine")]
public sealed partial class LockedLine
{
    private static readonly TextStyle Notice = TextStyles.Label with { Size = 38, Color = Palette.Lilac, Wraps = true };

    private readonly Picture padlock;
    private readonly Label label;
    private readonly VideoButton buttonGroup;

    public LockedLine()
    {
        Size = CaveRoom.Extent;
        CullMargin = 0;
        // The fields are assigned while the list is being built, so padlock, label and buttonGroup
        // are set before any other method can use them.
        Children.Add([
            new CaveRoom(),
            new Picture("Sprites/lines/locked"),
            new Column
            {
                Y = -2,
                Spacing = 10,
                Children =
                {
                    (padlock = new Picture("Sprites/lines/padlock")),
                    (label = new Label("", Notice) { Width = 456 }),
                    (buttonGroup = new VideoButton(HandleRewardedClick, "")
                    {
                        Name = nameof(buttonGroup),
                        Size = new Vector2(260, 104),
                        Active = false,
                    }),
                },
            },
        ]);
    }
}
