/*
 * Builds the welcome-back card with two alternative tops, the plain illustration and the manager
 * part, of which RefreshManager activates one. The switch and the hire button share one handler,
 * so either opens the offer.
 */
namespace Quenbrook.Ui.Rewards.Offline;

public sealed partial class OfflineEarningPopup
{
    private readonly Celebration illustration = new("Sprites/popups/illu_offline");
    private readonly Label descriptionText = new("", TextStyles.Paragraph) { Width = PopupCard.InnerWidth - 72 };
    private readonly GoldValues goldValues = new();
    private readonly OEProgressBar bar = new();
    private readonly ManagerCheckPart managerCheckPart;
    private readonly ThemedButton hireButton;
    private readonly Node managerPart;

    public OfflineEarningPopup() : base("Collect", $"Collect x{VideoMultiplier}")
    {
        managerCheckPart = new ManagerCheckPart(HandleHireClick);
        hireButton = new ThemedButton(ButtonColor.Yellow, "Hire", HandleHireClick) { Size = new(300, 110) };
        // One column holds everything about the manager, so RefreshManager can hide it and
        // SecurityButtonLockdown can lock it with a single property. The switch and the button
        // must exist before this point, since they are added as children here.
        managerPart = new Column
        {
            Width = PopupCard.InnerWidth,
            Padding = new Insets(0, 24, 0, 30),
            Children =
            {
                Surfaces.Tile(),
                new Row
                {
                    Spacing = 40,
                    Children =
                    {
                        new Picture("Sprites/popups/illu_manager_offer") { Height = 260 },
                        new Column { Spacing = 22, Children = { managerCheckPart, hireButton } },
                    },
                },
                bar,
            },
        };
        var description = Surfaces.CardWith(PopupCard.InnerWidth, descriptionText);
        popupCanvasGroup.Add(new PopupCard("Welcome back!", onClose: null)
        {
            Children = { illustration, managerPart, description, goldValues, buttons },
        });
    }
}
