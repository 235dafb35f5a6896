/*
 * Opens the confirmation and starter pack popups, and hands connection and store events to the
 * open popups that implement IStoreAwarePopup, from the oldest to the newest.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Purchases;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    public void ShowConfirmPopup(Offer offer, TransactionControllerInterface controller) =>
        Open(new ConfirmPopup(offer, controller));

    public void ShowStarterPackPopup(InappOffer offer, TransactionControllerInterface shop) =>
        Open(new StarterPackPopup(offer, shop));

    public bool isStarterPopupOpened() => Opened<StarterPackPopup>() is not null;

    public void CloseStarterPopup() => Opened<StarterPackPopup>()?.ClosePopup();

    public void ConnectionChanged(bool connected)
    {
        // The loop walks the live stack, so a handler must not open or close a popup: changing the
        // list here makes the enumeration throw.
        foreach (var popup in popupList.OfType<IStoreAwarePopup>())
            popup.UpdateGraphicsForConnection(connected, force: false);
    }

    public void HandleInappInitialized()
    {
        foreach (var popup in popupList.OfType<IStoreAwarePopup>())
            popup.HandleInappInitialized();
    }
}
