using Quenbrook.Monetisation.Analytics;

namespace Quenbrook.Monetisation.Purchases;

// A paid purchase is granted once, and is on disk before the store hears that it is complete. Until then it is pending.
public sealed partial class InappManager
{
    // A scene registers while it loads, but has read the wallet and the saves only after its first frame.
    private const int FramesForASceneToSetUp = 3;
    private const double SecondsBetweenAttempts = 0.5;

    private long handlersReadyAt;

    public PurchaseProcessingResult ProcessPurchase(Purchase purchase)
    {
        Log.Info("[DEBUG IAP] Process Purhcase");
        var result = PurchaseProcessingResult.Pending;
        if (Shop.Instance.FindOfferFromBundle(purchase.Product.Id) is { } offer)
        {
            if (TrySettle(purchase, offer) is { } settled)
                result = settled;
            else
                SettleLater(purchase, offer).InBackground();
        }

        Log.Info("[[DEBUG IAP]] stillPending ? " + (result == PurchaseProcessingResult.Pending));
        return result;
    }

    private async Task SettleLater(Purchase purchase, InappOffer offer)
    {
        PurchaseProcessingResult? result;
        do
            await App.Current.Delay(SecondsBetweenAttempts);
        while ((result = TrySettle(purchase, offer)) is null);

        if (result == PurchaseProcessingResult.Complete)
            store?.ConfirmPendingPurchase(purchase);
    }

    /// <summary>The answer for the store, or null while there is no handler to grant the purchase or no disk to keep it.</summary>
    private PurchaseProcessingResult? TrySettle(Purchase purchase, InappOffer offer)
    {
        if (handlers.Count == 0 || App.Current.Clock.Frame < handlersReadyAt)
            return null;
        if (handlers.Exists(handler => !handler.IsReadyToGrant))
            return null;

        var result = PurchaseProcessingResult.Complete;
        if (!PurchaseLedger.WasGranted(purchase))
        {
            if (!PurchaseLedger.Begin())
                return null;
            result = Grant(purchase, offer);
        }

        return PurchaseLedger.Save() ? result : null;
    }

    private PurchaseProcessingResult Grant(Purchase purchase, InappOffer offer)
    {
        var answers = Array.ConvertAll([.. handlers], handler => handler.HandleBoughtInapp(offer));
        var isComplete = !answers.Contains(PurchaseProcessingResult.Pending);
        PurchaseLedger.End(purchase, isComplete);

        // Whatever the product, paying once ends the interstitials.
        Shop.TurnInterstitialsOff();
        AnalyticsHelper.LogInapp(purchase);
        TransactionLog.Post(purchase).InBackground();
        return isComplete ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }
}
