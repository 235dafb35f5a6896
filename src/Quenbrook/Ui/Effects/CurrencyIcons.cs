/*
 * Maps a currency to the path of its picture; one without a case of its own gets the gold coin.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Ui.Effects;

/// <summary>The picture of each currency.</summary>
public static class CurrencyIcons
{
    public static string Icon(this Currency currency) => "Sprites/topbar_v2/" + currency switch
    {
        Currency.BLUE => "icn_coin_blue",
        Currency.RED => "icn_coin_red",
        Currency.HARD => "icn_HC",
        _ => "icn_coin_gold",
    };
}
