/*
 * Opens the purchase sheet for three chosen shop bundles in turn, cancelling each one so that
 * nothing is bought and the next can open.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Playtest.Tour;

/// <summary>The embedded store's purchase sheet.</summary>
public sealed class StoreLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = FloorLeg.Midway.Launch();
        game.EnterShop();
        string[] shown = [ShopConfig.Bundles.HardCurrency13000, ShopConfig.Bundles.StarterPack, ShopConfig.Bundles.Manager];
        foreach (var offer in ShopConfig.GetBuyableItemList().Where(offer => shown.Contains(offer.bundle)))
        {
            game.Run(() => InappManager.Instance.BuyInapp(offer));
            // The last part of the bundle's id names the picture: "a_b_c" would give "store-c".
            album.Take(game, "store-" + offer.bundle.Split('_')[^1]);
            game.Tap("Cancel");
            game.Wait(0.5);
        }
    }
}
