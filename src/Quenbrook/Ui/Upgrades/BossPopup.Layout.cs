/*
 * Fills the hiring popup with the manager's name, portrait, disclaimer and a buy button, taking
 * their contents from the unit's PoolDescription.
 */
using Quenbrook.Balancing;
using Quenbrook.Util;

namespace Quenbrook.Ui.Upgrades;

public sealed partial class BossPopup
{
    private readonly PriceButton buyButton;

    public BossPopup(LineConfig config, int lineId, Action callback)
    {
        // The price is set before the card is built, as the button's text is formatted from it.
        var manager = PoolDescription.Of(config).Manager;
        (buyCallback, price) = (callback, manager.PriceForLine(lineId));

        popupCanvasGroup.Add(new PopupCard(manager.Name, ClosePopup)
        {
            Children =
            {
                new Illustration(PoolDescription.PicturePath(manager.Portrait()), 460),
                Surfaces.CardWith(PopupCard.InnerWidth, manager.Disclaimer),
                (buyButton = new PriceButton(HandleClick) { Price = { Text = Tools.FormatBigNumber(price, 0) } }),
            },
        });
    }
}
