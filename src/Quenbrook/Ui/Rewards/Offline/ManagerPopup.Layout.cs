/*
 * Builds the offer card: the pitch, the switch with the example bar below it, and the hire button.
 * The button holds the caption, the price and the offline icon together, and
 * UpdateGraphicsForConnection chooses which of them are active. Prices and amounts are missing
 * until Init has run.
 */
namespace Quenbrook.Ui.Rewards.Offline;

public sealed partial class ManagerPopup
{
    /// <summary>
    /// The hours are plain text, so a change to the limits in GameConfig does not reach them.
    /// </summary>
    private const string Pitch = "With a manager, your factory stays open for 10h instead of 2h while you are away.";

    private readonly Label hireText = new("Hire", TextStyles.Button);
    private readonly Label moneyText = new("", TextStyles.Button);
    private readonly Picture noInternetImage = new("Sprites/icons/no_connection") { Width = 84 };
    private readonly OEProgressBar bar = new();
    private readonly ManagerCheckPart managerCheckPart;
    private readonly ThemedButton hireButton;

    public ManagerPopup()
    {
        hireButton = new ThemedButton(ButtonColor.Yellow, OnButtonClick, hireText, moneyText, noInternetImage)
        {
            Name = nameof(hireButton),
            Size = new(460, 132),
        };
        // The switch is not disabled when the connection drops, so it asks the hire button, whose
        // Interactable carries the connection state.
        managerCheckPart = new ManagerCheckPart(() =>
        {
            if (hireButton.Interactable)
                OnButtonClick();
        });
        popupCanvasGroup.Add(new PopupCard("Hire a manager", ClosePopup)
        {
            Children =
            {
                new Illustration("Sprites/popups/illu_manager_offer"),
                Surfaces.CardWith(PopupCard.InnerWidth, Pitch),
                new Column
                {
                    Width = PopupCard.InnerWidth,
                    Padding = new Insets(0, 28, 0, 30),
                    Children = { Surfaces.Tile(), managerCheckPart, bar },
                },
                hireButton,
            },
        });
    }
}
