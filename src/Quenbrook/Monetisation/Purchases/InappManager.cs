/*
 * Holds the store connection and the list of scene handlers that hear about it. Construction
 * starts connecting, and each return of the network tries again until OnInitialized supplies the
 * controller. BuyInapp only asks the store to begin a purchase; the outcome comes back later
 * through ProcessPurchase or OnPurchaseFailed. The granting half of the class shares both fields:
 * it needs a handler to grant a purchase, and the controller to confirm one that was left pending.
 */
using Quenbrook.Util;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>Connects to the store, starts purchases, and has the current scene grant them.</summary>
public sealed partial class InappManager : IStoreListener, NetworkTool.ConnectionObserver
{
    /// <summary>
    /// While this is empty no purchase can be granted, and TrySettle keeps answering null until a
    /// scene registers.
    /// </summary>
    private readonly List<InappHandler> handlers = [];
    private IStoreController? store;

    public InappManager()
    {
        // This must come before the store is contacted: a purchase delivered first could be
        // granted and then wiped when the old wallet is put back.
        PurchaseLedger.UndoInterruptedGrant();
        NetworkTool.instance.AddObserver(this);
        InitializePurchasing();
    }

    public static InappManager Instance => App.Current.Shared<InappManager>();

    public void AddObserver(InappHandler handler)
    {
        handlers.Add(handler);
        // Every new handler restarts the wait for all of them. One added at frame 100 holds grants
        // back until frame 103.
        handlersReadyAt = App.Current.Clock.Frame + FramesForASceneToSetUp;
    }

    public void RemoveObserver(InappHandler handler) => handlers.Remove(handler);

    public bool IsInitialized() => store is not null;

    /// <summary>The store's price text, which is empty until the store is connected.</summary>
    public string GetCurrency(InappOffer offer) => FindProduct(offer)?.PriceText ?? "";

    public void BuyInapp(InappOffer offer)
    {
        if (store is null)
        {
            Log.Error("BuyInapp FAIL. Not initialized.");
        }
        else if (FindProduct(offer) is { AvailableToPurchase: true } product)
        {
            store.InitiatePurchase(product);
        }
        else
        {
            // An unknown product and one that cannot be bought both end here, so the whole store
            // list is logged to tell them apart. No handler is told of the failure.
            Log.Error("BuyInapp: List: ");
            foreach (var (index, listed) in store.Products.Index())
                Log.Error($"BuyInapp: list {index} : {listed}");
            Log.Error("BuyInapp: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    /// <summary>This platform has no way to restore purchases, so only <paramref name="failure"/> is ever called.</summary>
    public void RestorePurchases(object host, Action? success, Action? failure)
    {
        Log.Error(IsInitialized()
            ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
            : "RestorePurchases FAIL. Not initialized.");
        failure?.Invoke();
    }

    public void HandleNewConnectionState(bool connected)
    {
        if (connected)
            InitializePurchasing();
    }

    public void OnInitialized(IStoreController controller)
    {
        // Once connected there is nothing left to retry, so network changes are no longer watched.
        NetworkTool.instance.RemoveObserver(this);
        // Set before the handlers are told, because they may ask for prices at once and
        // GetCurrency reads this field.
        store = controller;
        // Iterates over a copy, since a handler that adds or removes an observer while being told
        // would otherwise break the loop.
        foreach (var handler in handlers.ToArray())
            handler.HandleInappInitialized();
    }

    /// <summary>
    /// Only logs. The network observer stays registered, so the next connection starts another
    /// attempt.
    /// </summary>
    public void OnInitializeFailed(string reason, string? message = null) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason} {message}".TrimEnd());

    public void OnPurchaseFailed(Product product, string reason)
    {
        foreach (var handler in handlers.ToArray())
            handler.HandleFailedInapp(product.Id);
    }

    private void InitializePurchasing()
    {
        // A second connection after success would replace a working controller, so this returns
        // early.
        if (IsInitialized())
        {
            Log.Info("[DEBUG IAP] Is Initialize");
            return;
        }

        // Every buyable offer is declared under its bundle, the same id by which FindProduct later
        // matches the store's products.
        var catalogue = ShopConfig.GetBuyableItemList().ConvertAll(offer => new ProductDefinition(offer.bundle, offer.productType));
        App.Current.Get<IStore>().Initialize(catalogue, this);
    }

    private Product? FindProduct(InappOffer offer) => store?.Products.FirstOrDefault(product => product.Id == offer.bundle);
}
