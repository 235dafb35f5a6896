using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Game;

// Store purchases that complete on the floor.
public sealed partial class GameManager : InappHandler, TransactionControllerInterface
{
    // The top bar follows by itself: it hears of new money from the engine, and of gems from the wallet.
    public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
    {
        purchaseFeedback.HandleBoughtOffer(inapp);
        RefreshManagerSlider();
        return PurchaseProcessingResult.Complete;
    }

    public void HandleInappInitialized() => PopupManager.Instance.HandleInappInitialized();

    public void LaunchTransaction(InappOffer inapp) => InappManager.Instance.BuyInapp(inapp);

    // A failed purchase needs no answer, and nothing on the floor is sold for gems.
    public void HandleFailedInapp(string bundle) { }

    public void LaunchExchange(IngameOffer offer) { }
}
