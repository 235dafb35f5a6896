namespace Quenbrook.Monetisation.Purchases;

/// <summary>Whether a product can be bought again and again, or once.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product the game asks the store for.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store sells it to this player, priced in their currency.</summary>
public sealed record Product(string Id, decimal Price, string IsoCurrencyCode, string PriceText, bool AvailableToPurchase = true);

/// <summary>A paid transaction. The store delivers it again at every start until it has been told that it is complete.</summary>
public sealed record Purchase(Product Product, string TransactionId, string Receipt);
