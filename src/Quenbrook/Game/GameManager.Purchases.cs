using Quenbrook.Config;
using Quenbrook.Engine.Saves;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Game;

// Store purchases that complete on the floor, and the coins that celebrate a reward.
public sealed partial class GameManager : InappHandler, TransactionControllerInterface
{
    public void DoCoinAnimation(bool isInapp)
    {
        if (isInapp || (Remote.FirebaseABTest ? FirebaseData.CoinAnimationOutsideShop : Remote.CoinAnimationOutsideShop))
            purchaseFeedback.Coins.StartCoinAnimation();
    }

    public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
    {
        double savedBefore = TBQSaveManager.GetCurrency(City);
        purchaseFeedback.HandleBoughtOffer(inapp);

        // Bought money goes into the save, which the running engine would overwrite at the next sale.
        double bought = TBQSaveManager.GetCurrency(City) - savedBefore;
        if (bought > 0)
            tamberlane.currencyGain(bought, earnXP: false);
        // PENDING(IngameManagerSlider): RefreshManagerSlider();
        return PurchaseProcessingResult.Complete;
    }

    public void HandleInappInitialized() => PopupManager.Instance.HandleInappInitialized();

    public void LaunchTransaction(InappOffer inapp) => InappManager.Instance.BuyInapp(inapp);

    // A failed purchase needs no answer, and nothing on the floor is sold for gems.
    public void HandleFailedInapp(string bundle) { }

    public void LaunchExchange(IngameOffer offer) { }
}
