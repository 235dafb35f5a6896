/*
 * Builds the confirmation card from the offer: a picture, the list of goods, the question with the
 * price, and two buttons. Cancel just closes the popup, while Confirm goes through OnButtonClick.
 * An offer without a sprite of its own gets the general picture.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.ShopPage;

namespace Quenbrook.Ui.Purchases;

public sealed partial class ConfirmPopup
{
    public ConfirmPopup(Offer offer, TransactionControllerInterface controller)
    {
        (this.offer, transactionControllerInterface) = (offer, controller);
        popupCanvasGroup.Add(new PopupCard("Confirm purchase", ClosePopup)
        {
            Children =
            {
                new Illustration(ShopGraphicsHelper.GetBlocIconSprite(offer) ?? "Sprites/popups/illu_confirm"),
                Surfaces.CardWith(
                    PopupCard.InnerWidth,
                    new Label(string.Join('\n', GoodsText.AllOf(offer)), TextStyles.Heading),
                    new Label(Question(offer), TextStyles.Paragraph)),
                Controls.ButtonRow(new(ButtonColor.Purple, "Cancel", ClosePopup), new(ButtonColor.Green, "Confirm", OnButtonClick)),
            },
        });
    }

    /// <summary>
    /// An in-game offer of 50 asks "Get it for 50 gems?". A store offer names its price when the
    /// store has a non-empty one; with null or empty text it falls through to the plain question.
    /// </summary>
    private static string Question(Offer offer) => offer switch
    {
        IngameOffer ingame => $"Get it for {GoodsText.Of(BuyableItem.HardCurrency, ingame.amount)}?",
        InappOffer inapp when InappManager.Instance.GetCurrency(inapp) is { Length: > 0 } price => $"Get it for {price}?",
        _ => "Get it now?",
    };
}
