namespace Quenbrook.Monetisation.Purchases;

/// <summary>The app store's purchasing service.</summary>
public interface IStore
{
    /// <summary>Starts connecting. The listener hears the outcome, and all that follows, on the main thread.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}

/// <summary>A store that is connected.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(Product product);

    /// <summary>Completes a purchase that was answered with <see cref="PurchaseProcessingResult.Pending"/>.</summary>
    void ConfirmPendingPurchase(Purchase purchase);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason, string? message = null);

    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, string reason);
}

/// <summary>The game's answer to a delivered purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
