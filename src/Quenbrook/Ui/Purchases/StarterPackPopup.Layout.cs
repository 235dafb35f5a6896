/*
 * Builds the starter pack card: a picture, one line for each good in the pack, and a shining
 * button with the store's price. That button goes through OnButtonClick, which launches the
 * transaction and leaves the popup open, while the card itself can close it.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Util;

namespace Quenbrook.Ui.Purchases;

public sealed partial class StarterPackPopup
{
    public StarterPackPopup(InappOffer offer, TransactionControllerInterface shop)
    {
        (inapp, shopController) = (offer, shop);
        var priceText = new Label(InappManager.Instance.GetCurrency(offer), TextStyles.Title);
        var buyButton = new ThemedButton(ButtonColor.Yellow, OnButtonClick, priceText)
        {
            Name = "buyButton",
            Size = new(480, 140),
        };
        SpriteShiner.ButtonShine(buyButton, 0.05f);

        // The margin is set on the group that holds the card, so the dimming behind it still
        // covers the full screen. It is zero on other phones.
        popupCanvasGroup.Margins = new Insets(0, Tools.IsIPhoneX() ? Tools.iPhoneXOffset : 0, 0, 0);
        popupCanvasGroup.Add(new PopupCard("Starter pack", ClosePopup)
        {
            Children =
            {
                new Illustration("Sprites/shop/starter_pack", 420),
                new Column { Spacing = 12, Children = { offer.item.pack.Select(good => GoodLine(good.Key, good.Value)) } },
                buyButton,
            },
        });
    }

    /// <summary>
    /// The tile is the first child so that it lies behind the icon and the text. The text begins at
    /// 160 and may take 600, so it ends at 760 at the latest; keep that within the card's inner
    /// width.
    /// </summary>
    private static Node GoodLine(BuyableItem good, double quantity) => new()
    {
        Size = new(PopupCard.InnerWidth, 128),
        Children =
        {
            Surfaces.Tile(),
            new Picture(GoodsText.IconOf(good))
            {
                Anchor = Anchors.Left,
                Position = new(84, 4),
                Size = new(92),
                KeepsProportions = true,
            },
            new Label(GoodsText.Of(good, quantity), TextStyles.Button)
            {
                Dock = Anchors.Left,
                Position = new(160, 4),
                MaxWidth = 600,
            },
        },
    };
}
