/*
 * Builds the level-up card with an empty description and no amounts, which Init fills in; the
 * button row comes ready from the base constructor.
 */
namespace Quenbrook.Ui.Rewards;

public sealed partial class LevelUpPopup
{
    private readonly Label description = new("", TextStyles.Title) { MaxWidth = PopupCard.InnerWidth };
    private readonly GoldValues goldValues = new();

    public LevelUpPopup() : base("Collect", $"Collect x{VideoMultiplier}") =>
        popupCanvasGroup.Add(new PopupCard("Level up!", onClose: null)
        {
            Children = { new Celebration("Sprites/popups/illu_level_up"), description, goldValues, buttons },
        });
}
