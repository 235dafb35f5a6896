/*
 * Walks the shop twice: online, buying one thing of each kind, and offline on a tall screen with a
 * notch. Purchases with real money go through the platform's store, which AnswerStore answers; the
 * time skip needs only the game's own confirmation. After a reveal the player is back on the
 * floor, so the shop is entered again for each purchase.
 */
using static Quenbrook.Monetisation.Purchases.ShopConfig;

namespace Quenbrook.Playtest.Tour;

/// <summary>The shop's sections, and each kind of purchase from its confirmation to its reveal.</summary>
public sealed class ShopLeg : ITourLeg
{
    public void Walk(Album album)
    {
        VisitAndBuy(album);
        VisitOfflineOnATallScreen(album);
    }

    private static void VisitAndBuy(Album album)
    {
        using var game = new SaveBuilder { Level = 12, Money = 27.45e6, Gems = 530, Lines = 3, Automated = true }.Launch();
        game.EnterShop();
        album.Take(game, "shop-promotion");
        game.TapOffer(Bundles.StarterPack);
        album.Take(game, "shop-starter-pack");
        game.Tap("buyButton");
        game.AnswerStore("Buy");
        // Waits for the text of the reveal, since the purchase takes its own time to come through.
        game.Until("income boost!");
        album.Take(game, "shop-reveal-starter-pack", 0.8);
        game.Tap("Later");
        game.WaitForFloor();

        game.EnterShop("goldShopButton");
        album.Take(game, "shop-gems");
        game.TapOffer(Bundles.HardCurrency2300);
        album.Take(game, "shop-confirm-gems");
        game.Tap("Confirm");
        game.AnswerStore("Buy");
        game.Until(() => game.Screen.Visible<Ui.Effects.EarnedItemAnimation>().Any());
        album.Take(game, "shop-reveal-gems", 0.7);
        // The same animation 0.9 seconds later, so nothing may be tapped in between.
        album.Take(game, "shop-gem-burst", 0.9);
        game.WaitForFloor();

        game.EnterShop();
        game.Wheel(20);
        album.Take(game, "shop-skips-and-boosters");
        game.TapOffer("timeskip_8h");
        album.Take(game, "shop-confirm-skip");
        game.Tap("Confirm");
        album.Take(game, "shop-reveal-skip", 0.7);
    }

    private static void VisitOfflineOnATallScreen(Album album)
    {
        // Set before the shop is entered, so that it opens offline and below the notch. This save,
        // unlike the one above, has no managers.
        using var game = new SaveBuilder { Level = 12, Money = 999.99e15, Gems = 13_000 }.Launch(new() { CanvasHeight = 2340 });
        (game.Device.IsOnline, game.Device.NotchHeight) = (false, 100);
        game.EnterShop();
        game.Until("Go online");
        album.Take(game, "shop-offline-with-notch");
        game.Wheel(20);
        album.Take(game, "shop-skips-without-managers");
    }
}
