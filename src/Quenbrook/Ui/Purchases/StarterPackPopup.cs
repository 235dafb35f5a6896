using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Purchases;

/// <summary>Shows what is in the starter pack. It stays open until the purchase has completed.</summary>
public sealed partial class StarterPackPopup : Popup
{
    private readonly InappOffer inapp;
    private readonly TransactionControllerInterface shopController;

    public void OnButtonClick()
    {
        UiSound.Click();
        shopController.LaunchTransaction(inapp);
    }
}
