/*
 * Builds the fixed frame of the boosters popup: a well for what is running, the grid of owned
 * boosters, and the shop's part below. The constructor keeps in fields the lists, the timer and
 * the parts that depend on what the player has. It leaves both lists empty and switches no part on
 * or off.
 */
namespace Quenbrook.Ui.Boosters;

public sealed partial class BoostersPopup
{
    private readonly TimeLabel timerText = new(TextStyles.Label);
    private readonly Row activeBoostList = new() { Dock = Anchors.Bottom, Y = 24, Spacing = 8 };
    private readonly Grid availableBoosterList = new(columns: 3) { Spacing = 16 };
    /// <summary>
    /// Shares a column with the grid of owned boosters, so it stands where the tiles would be.
    /// </summary>
    private readonly Node nothingOwnedPart =
        Surfaces.CardWith(PopupCard.InnerWidth, "A booster multiplies every sale.\nYou own none at the moment.");

    /// <summary>
    /// This notice lies in the same well as the sum bar and the list of running boosts, so it is
    /// meant for the times when those two have nothing to show.
    /// </summary>
    private readonly Node noActiveBoostsPart;
    private readonly Node sumPart;
    private readonly Node timerPart;

    public BoostersPopup()
    {
        var detailsButton = new ThemedButton(ButtonColor.Blue, "?", OnQuestionMarkClicked)
        {
            Dock = Anchors.Right,
            Size = new(96),
        };
        // Placed at a fixed distance from the left and not in the row with the multiplier, so a
        // wider number does not push the clock along.
        timerPart = new Row
        {
            Dock = Anchors.Left,
            X = 410,
            Spacing = 8,
            Children = { new Picture("Sprites/icons/clock") { Width = 56 }, timerText },
        };
        // The bar is 104 high and the details button 96, which leaves 4 above and below it.
        sumPart = new Node
        {
            Dock = Anchors.Top,
            Y = -18,
            Size = new(PopupCard.InnerWidth - 56, 104),
            Children =
            {
                new Row
                {
                    Dock = Anchors.Left,
                    X = 8,
                    Spacing = 18,
                    Children = { new Label("Earnings", TextStyles.Button), new MultiplierLabel(80) },
                },
                timerPart,
                detailsButton,
            },
        };
        noActiveBoostsPart = new Column
        {
            Spacing = 12,
            Children =
            {
                new Picture("Sprites/icons/boosters") { Width = 160, Alpha = 0.6f },
                new Label("No booster running", TextStyles.Button) { Color = Palette.Lilac },
            },
        };

        // The upper part keeps its height, so that starting a booster moves no tile under the finger.
        popupCanvasGroup.Add(new PopupCard("Boosters", ClosePopup)
        {
            Children =
            {
                new Node
                {
                    // The sum bar ends 18 + 104 = 122 below the top and the list starts 24 above
                    // the bottom, so 336 - 122 - 24 = 190 remains for tiles that are 180 high.
                    // Change these numbers together.
                    Size = new(PopupCard.InnerWidth, 336),
                    Children = { Surfaces.Well(), noActiveBoostsPart, sumPart, activeBoostList },
                },
                new Label("Your boosters", TextStyles.Button),
                new Column { Children = { availableBoosterList, nothingOwnedPart } },
                new ShopBoosterView(),
            },
        });
    }
}
