/*
 * Photographs what the player gets from timed bonuses, boosters and purchases. Walk visits every
 * timed bonus in a game of its own, then the booster screens, then the purchase feedback; each
 * visit launches the same Player save, so none sees what another has changed. Within a visit the
 * steps build on each other, and the settle times add up from one picture to the next.
 */
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Effects;

namespace Quenbrook.Playtest.Tour;

/// <summary>The floor under each timed bonus, the booster screens, and the feedback of purchases.</summary>
public sealed class BonusesLeg : ITourLeg
{
    private static readonly SaveBuilder Player = new()
    {
        Level = 22,
        Money = 2.7e7,
        Gems = 530,
        Lines = 3,
        LineLevel = 120,
        LevelsLostPerLine = 37,
        HouseLevel = 60,
        Automated = true,
    };

    public void Walk(Album album)
    {
        foreach (var bonus in TimedBonus.All)
            VisitBonus(album, bonus);
        VisitBoosters(album);
        VisitPurchases(album);
    }

    private static void VisitBonus(Album album, TimedBonus bonus)
    {
        using var game = Player.Launch();
        game.WaitForVideo();
        // Makes the offer appear at once instead of waiting for the floor to bring it. Single
        // throws unless the floor holds exactly one bonus button.
        game.Run(() => game.Floor.Subtree().OfType<BonusButton>().Single().Appear(bonus.Type));
        album.Take(game, $"bonus-{bonus.Id}-1-offer", settleSeconds: 2);
        game.StartBonus(bonus);
        album.Take(game, $"bonus-{bonus.Id}-2-running", settleSeconds: 8.25);
    }

    private static void VisitBoosters(Album album)
    {
        using var game = Player.Launch();
        game.Tap("boosterZone");
        album.Take(game, "boosters-1-none");
        // Two x2&1h on top of one of each known id, because one of them is started right below.
        game.GiveBoosters([.. BoosterDB.Instance.ids, "x2&1h", "x2&1h"]);
        album.Take(game, "boosters-2-owned");
        game.Tap("x2&1h");
        game.Wait(0.5);
        game.PressBack();
        // The billboard has no fixed moment to wait for, so this polls for a visible gain effect,
        // for up to 60 seconds.
        game.Until(() => game.Screen.Visible<GainEffect>().Any(), maxSeconds: 60);
        album.Take(game, "boosters-3-billboard-one", settleSeconds: 0.4);

        // With the x2&1h tapped above, these four make the five boosts of the picture's name.
        game.StartBoosts("doubleValue", "x4&7d", "x10&12h", "x50&1h");
        album.Take(game, "boosters-4-billboard-five", settleSeconds: 3);
        game.StartBonus(TimedBonus.Frenzy);
        game.Tap("boostersButton");
        album.Take(game, "boosters-5-running");
        game.Tap("?");
        album.Take(game, "boosters-6-details");
    }

    private static void VisitPurchases(Album album)
    {
        using var game = Player.Launch();
        game.Run(() => game.Floor.DoCoinAnimation(isInapp: true));
        album.Take(game, "purchase-coins-1-spray", settleSeconds: 0.8);
        // Taken 0.5 seconds after the picture at 0.8, so about 1.3 seconds into the same
        // animation.
        album.Take(game, "purchase-coins-2-flight", settleSeconds: 0.5);
        game.Wait(1);

        foreach (var offer in Shop.Instance.GetBoostersInapps().Concat(Shop.Instance.GetPromoInapps()))
        {
            game.Run(() => game.Floor.Subtree().OfType<PurchaseFeedback>().Single().HandleBoughtOffer(offer));
            // An offer that is no IngameOffer, or has no id, is filed as the starter pack; two of
            // those would share one file name.
            album.Take(game, "purchase-reveal-" + ((offer as IngameOffer)?.id ?? "starter-pack"), settleSeconds: 0.8);
            game.Tap("Later");
            game.Wait(0.5);
        }
    }
}
