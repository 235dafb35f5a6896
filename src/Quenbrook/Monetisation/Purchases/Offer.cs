namespace Quenbrook.Monetisation.Purchases;

/// <summary>Goods with their quantities, in the order they are granted.</summary>
public readonly record struct BuyablePack(IReadOnlyDictionary<BuyableItem, double> pack)
{
    public static BuyablePack Of(params (BuyableItem Item, double Quantity)[] goods) =>
        new(new OrderedDictionary<BuyableItem, double>(goods.Select(good => KeyValuePair.Create(good.Item, good.Quantity))));
}

/// <summary>Something the player can buy.</summary>
public abstract record Offer(BuyablePack item);

/// <summary>An offer paid through the store, where it is the product <paramref name="bundle"/>.</summary>
public sealed record InappOffer(BuyablePack item, string bundle, string displayedPrice, bool consumable) : Offer(item)
{
    public ProductType productType => consumable ? ProductType.Consumable : ProductType.NonConsumable;
}

/// <summary>An offer paid with <paramref name="amount"/> of one of the game's own currencies.</summary>
public sealed record IngameOffer(BuyablePack item, string id, Currency currency, int amount) : Offer(item);
