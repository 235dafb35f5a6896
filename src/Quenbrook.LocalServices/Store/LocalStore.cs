/*
 * Plays the store's side of a purchase: connect, sell, deliver, finish. Connect fills Products,
 * tells the listener and delivers purchases left unfinished. InitiatePurchase starts Sell, which
 * asks the player, opens the purchase in the transaction book and delivers it. A purchase is
 * finished when the listener returns Complete or the game calls ConfirmPendingPurchase.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.LocalServices.Store;

/// <summary>An app store that lives inside the game and charges nothing.</summary>
public sealed class LocalStore(App app, ServiceFaults faults) : IStore, IStoreController
{
    public const string FailedNotice = "The purchase did not go through. Please try again later.";

    private const double LatencySeconds = 0.2;

    private IStoreListener? listener;
    private bool isSelling;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    /// <summary>The purchases that are paid, and that the game has not yet called complete.</summary>
    public IEnumerable<Purchase> Unfinished => Book.Unfinished;

    private TransactionBook Book => app.Shared<TransactionBook>();

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) =>
        Connect(catalogue, listener).InBackground();

    public void InitiatePurchase(Product product)
    {
        if (!isSelling && Listing.Find(product.Id) is { } listing)
            Sell(product, listing).InBackground();
        else
            listener?.OnPurchaseFailed(product, isSelling ? "another sale is open" : "not for sale");
    }

    public void ConfirmPendingPurchase(Purchase purchase) => Book.Finish(purchase);

    private async Task Connect(IReadOnlyList<ProductDefinition> catalogue, IStoreListener caller)
    {
        bool answered = await app.Answers(LatencySeconds, () => faults.Store);
        // A store connected by an earlier call ignores this one, and neither callback is made.
        // Checking after the wait also covers two calls that overlap.
        if (listener is not null)
            return;

        if (!answered || !app.Device.IsOnline)
        {
            caller.OnInitializeFailed("no connection", "The store cannot be reached.");
            return;
        }

        Products = [.. catalogue.Select(definition => Listing.ProductFor(definition.Id))];
        listener = caller;
        listener.OnInitialized(this);
        foreach (var purchase in Unfinished)
            Deliver(purchase);
    }

    private async Task Sell(Product product, Listing listing)
    {
        // Set before the first await, so a second InitiatePurchase during the sheet or the payment
        // is refused with "another sale is open".
        isSelling = true;
        if (!await PurchaseSheet.Ask(listing, product.PriceText))
        {
            listener?.OnPurchaseFailed(product, "cancelled by the player");
        }
        else if (app.Device.IsOnline && faults.Store != Fault.Fail && Book.Open(product) is { } purchase)
        {
            // The purchase is already in the book, so the result is ignored: a stall postpones
            // delivery, and a switch to Fail during the wait does not cancel it.
            await app.Answers(LatencySeconds, () => faults.Store);
            Deliver(purchase);
        }
        else
        {
            app.Notices.Enqueue(FailedNotice);
            listener?.OnPurchaseFailed(product, "the payment failed");
        }

        isSelling = false;
    }

    private void Deliver(Purchase purchase)
    {
        // Any other result leaves the purchase in Unfinished, to be completed by
        // ConfirmPendingPurchase.
        if (listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            Book.Finish(purchase);
    }
}
