/*
 * Lays out the leaf's card around the buttons that the base constructor has already built; both
 * captions start as "Collect", and Init rewrites one of them.
 */
namespace Quenbrook.Ui.Rewards.Golden;

public sealed partial class GoldenLeafPopup
{
    private readonly GoldValues goldValues = new();

    public GoldenLeafPopup() : base("Collect", "Collect") => popupCanvasGroup.Add(new PopupCard("Golden Leaf", onClose: null)
    {
        Children =
        {
            new Celebration("Sprites/popups/illu_golden_leaf"),
            Surfaces.CardWith(PopupCard.InnerWidth, "You produced a Golden Leaf. It will make you richer"),
            goldValues,
            buttons,
        },
    });
}
