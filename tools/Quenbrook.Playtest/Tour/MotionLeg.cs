/*
 * Films short motions as numbered frames in one game on the midway save. Film waits before each
 * shot, so the first frame comes one interval after the action that starts the motion. The pauses
 * between films let one motion finish before the next begins, and the booster is bought in the
 * shop at the end.
 */
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards;

namespace Quenbrook.Playtest.Tour;

/// <summary>Frame by frame: a popup opening and closing, a level-up with its coins, and a booster being revealed.</summary>
public sealed class MotionLeg : ITourLeg
{
    private const int Frames = 6;

    public void Walk(Album album)
    {
        using var game = FloorLeg.Midway.Launch();
        game.Run(() => game.Floor.AskLineUpgrade(0));
        album.Film(game, "motion-popup-opening", Frames / 2, secondsApart: 0.05);
        game.Wait(0.5);
        game.PressBack();
        album.Film(game, "motion-popup-closing", Frames / 2, secondsApart: 0.04);

        game.Wait(0.5);
        var gold = LevelUpPopup.GoldValuesAt(FloorLeg.Midway.Level);
        // The callback starts the coins on the floor, which the film after the collect tap
        // catches.
        game.Run(() => PopupManager.Instance.ShowLevelUpPopup(gold, (_, _) => game.Floor.CoinAnimation()));
        album.Film(game, "motion-level-up", Frames, secondsApart: 0.15);
        game.Tap("collectButton");
        album.Film(game, "motion-coins", Frames, secondsApart: 0.2);

        game.Wait(1);
        game.EnterShop();
        game.TapOffer("1_booster_X10");
        game.Wait(0.5);
        game.Tap("Confirm");
        album.Film(game, "motion-reveal", Frames, secondsApart: 0.1);
    }
}
