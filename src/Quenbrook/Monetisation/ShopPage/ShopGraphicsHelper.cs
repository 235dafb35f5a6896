/*
 * Maps an offer to the pictures that stand for it, with IdentifierOf giving both kinds of offer
 * one key. The tile picture is looked up by that key, and the starter pack, the ad removal and the
 * manager have none and give null. The card's colour follows the first good in the pack, so an
 * empty pack would throw.
 */
using Quenbrook.Monetisation.Purchases;
using static Quenbrook.Monetisation.Purchases.ShopConfig;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>The pictures of the offers.</summary>
public static class ShopGraphicsHelper
{
    /// <summary>
    /// In CardOf the switch binds tighter than the plus, so it chooses only the name that follows
    /// this folder.
    /// </summary>
    private const string Folder = "Sprites/shop/";

    /// <summary>The path of the picture on the offer's tile and reveal panel, if it has one.</summary>
    public static string? GetBlocIconSprite(Offer offer) => IdentifierOf(offer) switch
    {
        Bundles.HardCurrency200 => Folder + "hard_currency/HC_offer_1",
        Bundles.HardCurrency530 => Folder + "hard_currency/HC_offer_2",
        Bundles.HardCurrency1100 => Folder + "hard_currency/HC_offer_3",
        Bundles.HardCurrency2300 => Folder + "hard_currency/HC_offer_4",
        Bundles.HardCurrency6000 => Folder + "hard_currency/HC_offer_5",
        Bundles.HardCurrency13000 => Folder + "hard_currency/HC_offer_6",
        "timeskip_1h" => Folder + "time_skip/TS_offer_1",
        "timeskip_8h" => Folder + "time_skip/TS_offer_2",
        "timeskip_3d" => Folder + "time_skip/TS_offer_3",
        "1_booster_X2" => Folder + "boosts/boost_2x",
        "12_booster_X2" => Folder + "boosts/boost_2x_bis",
        "1_booster_X4" => Folder + "boosts/boost_4x",
        "1_booster_X10" => Folder + "boosts/boost_10x",
        "12_booster_X10" => Folder + "boosts/boost_10x_bis",
        "2_booster_X50" => Folder + "boosts/boost_50x",
        _ => null,
    };

    /// <summary>Each section's cards have a colour of their own.</summary>
    public static string CardOf(Offer offer) => Folder + offer.item.pack.Keys.First() switch
    {
        BuyableItem.HardCurrency => "card_gems",
        BuyableItem.Skip => "card_time",
        _ => "card_boosters",
    };

    /// <summary>
    /// Expects one of the two known kinds: another subclass of Offer would fail at the cast.
    /// </summary>
    public static string IdentifierOf(Offer offer) => offer is InappOffer inapp ? inapp.bundle : ((IngameOffer)offer).id;
}
