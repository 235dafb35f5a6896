/*
 * Builds the purchase question: a dimming overlay and a bottom-docked column with the listing's
 * picture, title and price, a notice and two buttons. The constructor only lays these out and
 * parks the sheet at HiddenPosition. OnFirstFrame later slides it to RestingPosition, and both
 * buttons end in Close, which slides it back, so the positions and the two node fields are shared
 * with those methods.
 */
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Theme;

namespace Quenbrook.LocalServices.Store;

internal sealed partial class PurchaseSheet
{
    private const float InnerWidth = 920;
    /// <summary>
    /// Two buttons and the gap of 30 between them fill the row: 445 + 30 + 445 = 920, which is
    /// InnerWidth.
    /// </summary>
    private const float ButtonWidth = 445;

    // The sheet rises from the bottom edge: its lower corners stay below the screen, and nothing shows beneath it.
    private const float BelowTheEdge = 40;

    private static readonly Vector2 RestingPosition = new(0, -BelowTheEdge);
    /// <summary>
    /// Must be low enough to hide the whole sheet; content that makes it taller may need a lower
    /// value.
    /// </summary>
    private static readonly Vector2 HiddenPosition = new(0, -900);

    private readonly PopupOverlay dimming;
    private readonly Column sheet;

    private PurchaseSheet(Listing listing, string price)
    {
        var picture = new Picture(listing.Picture) { Dock = Anchors.Left, X = 40, Size = new(270, 216), KeepsProportions = true };
        // Starts 40 past the picture's right edge (40 + 270 + 40 = 350) and ends at 880 at most,
        // 40 short of InnerWidth.
        var title = new Label(listing.Title, TextStyles.Title) { Dock = Anchors.Left, Position = new(350, 44), MaxWidth = 530 };
        (Stretch, BlocksPointer) = (Stretch.Both, true);
        Add(dimming = new PopupOverlay());
        // The width adds the side padding back: 920 + 50 + 50 = 1020. Of the bottom padding of
        // 110, 40 rests below the screen and 70 shows.
        Add(sheet = new Column
        {
            Dock = Anchors.Bottom,
            Position = HiddenPosition,
            Width = InnerWidth + 100,
            Padding = new Insets(50, 50, 50, 70 + BelowTheEdge),
            Spacing = 30,
            Children =
            {
                Surfaces.Panel(),
                new Row
                {
                    Spacing = 18,
                    Children = { new Picture("Sprites/icons/shop") { Size = new(80, 80) }, new Label("Store", TextStyles.Title) },
                },
                new Node
                {
                    Size = new(InnerWidth, 260),
                    Children =
                    {
                        Surfaces.Well(),
                        picture,
                        title,
                        new Label(price, TextStyles.Money with { Size = 56 }) { Dock = Anchors.Left, Position = new(350, -40) },
                    },
                },
                Surfaces.CardWith(
                    InnerWidth,
                    new Label("No money is charged", TextStyles.Heading),
                    new Label("This store is built into the game and takes no payment.", TextStyles.Paragraph) { Width = 600 }),
                new Row
                {
                    Spacing = 30,
                    Children =
                    {
                        new ThemedButton(ButtonColor.Purple, "Cancel", () => Close(buys: false)) { Width = ButtonWidth },
                        new ThemedButton(ButtonColor.Yellow, "Buy", () => Close(buys: true)) { Width = ButtonWidth },
                    },
                },
            },
        });
    }
}
