/*
 * Photographs the screens that hand the player a reward. Walk runs five visits, each launching its
 * own game from the Player save with just the values changed that its reward depends on. Config
 * values and time away bring about what would otherwise take long play. In a visit the taps lead
 * from one screen to the next, so their order matters.
 */
using Quenbrook.Balancing;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The level-up, the golden leaf and boost, the timed bonuses' popups, offline earnings and the manager offer.</summary>
public sealed class RewardsLeg : ITourLeg
{
    private const double Hour = 3600;

    private static readonly SaveBuilder Player = new()
    {
        Level = 22,
        Money = 2.7e7,
        Gems = 530,
        Lines = 3,
        LineLevel = 60,
        HouseLevel = 60,
        Automated = true,
    };

    /// <summary>
    /// Bounds this low bring a golden leaf within the 3 seconds that both games below wait for it.
    /// </summary>
    private static readonly DriverOptions QuickLeaves =
        new DriverOptions().WithConfig("GoldenLeafMinFrequency", 1).WithConfig("GoldenLeafMaxFrequency", 2);

    public void Walk(Album album)
    {
        LevelUp(album);
        GoldenLeaf(album);
        BoostAndBonuses(album);
        OfflineEarnings(album);
        Manager(album);
    }

    private static void LevelUp(Album album)
    {
        // Ample experience makes the level-up from 49 to 50 ready at launch, so its button can be
        // tapped at once.
        using var game = (Player with { Level = 49, Money = 1e60, Experience = 1e99 }).Launch();
        game.Tap("levelUpButton");
        game.WaitForVideo();
        album.Take(game, "rewards-level-up", settleSeconds: 0.2);
        game.Tap("Collect");
        album.Take(game, "rewards-map-hand");
    }

    private static void GoldenLeaf(Album album)
    {
        // The block closes this game before the second one starts; a plain using declaration would
        // keep both open to the end of the method.
        using (var game = Player.Launch(QuickLeaves))
        {
            album.Take(game, "rewards-leaf-flying", settleSeconds: 3);
            game.Tap("GoldenLeaf");
            album.Take(game, "rewards-leaf", settleSeconds: 0.8);
        }

        // Derived from QuickLeaves, so the leaf still comes early while the popup offers the video
        // only.
        using var videoOnly = Player.Launch(QuickLeaves.WithConfig("BonusPopupAll", true));
        videoOnly.Wait(3);
        videoOnly.Tap("GoldenLeaf");
        album.Take(videoOnly, "rewards-leaf-video-only", settleSeconds: 3);
    }

    private static void BoostAndBonuses(Album album)
    {
        using var game = Player.Launch();
        // The boost is paid for with a video, so one has to be ready before the button is tapped.
        game.WaitForVideo();
        game.Tap("goldenBonusButton");
        game.WatchVideo();
        album.Take(game, "rewards-boost-loading", settleSeconds: 0.2);
        album.Take(game, "rewards-boost-running", settleSeconds: 25);

        foreach (var type in Enum.GetValues<BONUS_TYPE>())
        {
            game.Run(() => PopupManager.Instance.ShowBonusPopup(type));
            album.Take(game, "rewards-bonus-" + type.ToString().ToLowerInvariant());
            // Declines the bonus, which closes the popup and starts nothing that would show in the
            // next picture.
            game.Tap("No, thanks");
            game.Wait(0.2);
        }
    }

    private static void OfflineEarnings(Album album)
    {
        using var game = (Player with { SecondsAway = 11.3 * Hour }).Launch();
        // Early enough to catch the amount still counting up; the next picture, 3 seconds on,
        // shows it at rest.
        album.Take(game, "rewards-offline-counting", settleSeconds: 0.7);
        album.Take(game, "rewards-offline", settleSeconds: 3);
    }

    private static void Manager(Album album)
    {
        using var game = (Player with { SecondsAway = 6 * Hour }).Launch(new DriverOptions().WithConfig("Manager", true));
        album.Take(game, "rewards-offline-no-manager", settleSeconds: 3);
        game.Tap("Collect");
        album.Take(game, "rewards-manager-switch");
        game.Tap("Manager: Off");
        album.Take(game, "rewards-manager-offer");
        // The connection drops while the offer is open, and the long settling gives the popup time
        // to show it.
        game.Device.IsOnline = false;
        album.Take(game, "rewards-manager-offer-no-connection", settleSeconds: 4.5);

        // Unlocks the manager directly, without a purchase. The relaunch then adds six hours away,
        // so that offline earnings come up again, this time with the manager owned. The device has
        // not been set online again.
        game.Run(PaidProduct.Instance.UnlockManagerOE);
        game.Relaunch(6 * Hour);
        game.WaitForFloor();
        album.Take(game, "rewards-offline-manager-no-video", settleSeconds: 3);
    }
}
