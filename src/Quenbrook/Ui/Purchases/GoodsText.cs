/*
 * Turns goods and their quantities into texts and icon paths that the purchase popups show.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Util;

namespace Quenbrook.Ui.Purchases;

/// <summary>A good and its quantity in the player's words.</summary>
public static class GoodsText
{
    /// <summary>
    /// The unit of the quantity depends on the good: gems, hours of profit or coins. A Skip of 2 is
    /// 2 hours, passed on as 7200 seconds. Ad removal, managers and boosters ignore it. A booster
    /// is described from its database entry, and a good with no booster id or no entry ends up as
    /// coins.
    /// </summary>
    public static string Of(BuyableItem good, double quantity) => good switch
    {
        BuyableItem.HardCurrency => $"{quantity:0} gems",
        BuyableItem.Skip => $"{Tools.SimplifiedTimeNotation((long)TimeSpan.FromHours(quantity).TotalSeconds)} of profit",
        BuyableItem.NoAds => "No more ad breaks",
        BuyableItem.Manager => "A manager for your time away",
        _ when good.BoosterId() is { } id && BoosterDB.Instance.GetBooster(id) is { } booster =>
            $"x{booster.multiplicator} booster for {Tools.SimplifiedTimeNotation(booster.duration)}",
        _ => $"{Tools.FormatBigNumber(quantity, 2)} coins",
    };

    public static IEnumerable<string> AllOf(Offer offer) => offer.item.pack.Select(good => Of(good.Key, good.Value));

    public static string IconOf(BuyableItem good) => good switch
    {
        BuyableItem.HardCurrency => "Sprites/topbar_v2/icn_HC",
        BuyableItem.Skip => "Sprites/icons/clock",
        _ => "Sprites/icons/boosters",
    };
}
