/*
 * Sends the confirmed offer to the transaction controller by its kind, then closes the popup.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Purchases;

/// <summary>Asks once more before money or gems are spent.</summary>
public sealed partial class ConfirmPopup : Popup
{
    private readonly Offer offer;
    private readonly TransactionControllerInterface transactionControllerInterface;

    public void OnButtonClick()
    {
        UiSound.Click();
        // Whatever is not an InappOffer must be an IngameOffer, or the cast throws before the
        // popup closes.
        if (offer is InappOffer inapp)
            transactionControllerInterface.LaunchTransaction(inapp);
        else
            transactionControllerInterface.LaunchExchange((IngameOffer)offer);
        ClosePopup();
    }
}
