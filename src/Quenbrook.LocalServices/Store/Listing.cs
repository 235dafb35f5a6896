/*
 * Holds the embedded store's fixed price list and turns an identifier into a Product. Find
 * searches the list by exact identifier and gives null when nothing matches; ProductFor builds on
 * that result.
 */
using System.Globalization;
using Quenbrook.Monetisation.Purchases;
using static Quenbrook.Monetisation.Purchases.ShopConfig;

namespace Quenbrook.LocalServices.Store;

/// <summary>What the embedded store knows about one product.</summary>
internal sealed record Listing(string Id, string Title, decimal Price, string Picture)
{
    private static readonly Listing[] All =
    [
        new(Bundles.HardCurrency200, "200 gems", 1.99m, "Sprites/shop/hard_currency/HC_offer_1"),
        new(Bundles.HardCurrency530, "530 gems", 4.99m, "Sprites/shop/hard_currency/HC_offer_2"),
        new(Bundles.HardCurrency1100, "1100 gems", 9.99m, "Sprites/shop/hard_currency/HC_offer_3"),
        new(Bundles.HardCurrency2300, "2300 gems", 19.99m, "Sprites/shop/hard_currency/HC_offer_4"),
        new(Bundles.HardCurrency6000, "6000 gems", 49.99m, "Sprites/shop/hard_currency/HC_offer_5"),
        new(Bundles.HardCurrency13000, "13000 gems", 99.99m, "Sprites/shop/hard_currency/HC_offer_6"),
        new(Bundles.StarterPack, "Starter pack", 4.99m, "Sprites/shop/starter_pack"),
        new(Bundles.AdsOff, "No ads", 2.99m, "Sprites/shop/no_ads"),
        new(Bundles.Manager, "Manager", 9.99m, "Sprites/popups/illu_manager_offer"),
    ];

    public static Listing? Find(string id) => Array.Find(All, listing => listing.Id == id);

    /// <summary>
    /// A listed price of 2.99 becomes the text "$2.99", with a point in every culture. An unknown
    /// identifier still gives a product, priced 0 and marked unavailable, so the catalogue keeps
    /// its length and order when LocalStore maps it.
    /// </summary>
    public static Product ProductFor(string id) => Find(id) is { Price: var price }
        ? new Product(id, price, "USD", string.Create(CultureInfo.InvariantCulture, $"${price}"))
        : new Product(id, 0, "USD", "", AvailableToPurchase: false);
}
