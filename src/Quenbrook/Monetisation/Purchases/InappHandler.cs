namespace Quenbrook.Monetisation.Purchases;

/// <summary>A scene's controller that can grant store purchases while its scene is loaded.</summary>
public interface InappHandler
{
    /// <summary>While this is false a paid purchase stays pending.</summary>
    bool IsReadyToGrant => true;

    /// <summary>Grants every good of the offer through <see cref="Shop.EarnItem"/>.</summary>
    PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp);

    void HandleFailedInapp(string bundle);

    /// <summary>The store is connected, so prices can be shown.</summary>
    void HandleInappInitialized();
}
