/*
 * Pictures the upgrade and hiring popups in three games, each from a save built for the state it
 * has to show: plenty of money, a hire that is too dear, and lines at or below the level cap.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Upgrades;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The upgrade and hiring popups of a line and of both houses.</summary>
public sealed class UpgradesLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using (var game = new SaveBuilder { Level = 20, Money = 4e6, Lines = 2, LineLevel = 12, HouseLevel = 8 }.Launch())
        {
            foreach (var pool in LineConfig.All)
            {
                game.Run(() => PopupManager.Instance.ShowUpgradePopup(pool, 1, 0));
                game.Tap(pool == LineConfig.Stockhouse ? "x50Text" : "x10Text");
                album.Take(game, $"upgrade-{pool.ID}");
                // Each popup is closed before the next is opened, so they do not pile up over the
                // loop.
                game.PressBack();
                game.Run(() => PopupManager.Instance.ShowBossPopup(pool, 0, () => { }));
                album.Take(game, $"upgrade-hire-{pool.ID}");
                game.PressBack();
            }
        }

        // This save sets no Money, unlike the 4e6 above, for the picture of a hire that is too
        // dear.
        using (var game = new SaveBuilder { LineLevel = 12 }.Launch(new DriverOptions().WithConfig("NewDroneEnabled", false)))
        {
            game.Run(() => PopupManager.Instance.ShowBossPopup(LineConfig.Cave, 0, () => { }));
            album.Take(game, "upgrade-hire-legacy-too-dear");
        }

        var save = new SaveBuilder
        {
            Zone = 4,
            Lines = 2,
            LineLevel = GameConfig.MAX_LINE_LEVEL,
            LevelsLostPerLine = 130,
            Also = store => store.SetInt(RewardedUpgradeManager.COUNTER_NAME, 4),
        };
        // At 100 percent the video offer is not left to chance.
        using (var game = save.Launch(new DriverOptions().WithConfig("UpgradeViaRewardedPercentage", 100)))
        {
            game.WaitForVideo();
            game.Run(() => game.Floor.AskLineUpgrade(0));
            album.Take(game, "upgrade-maxed");
            game.PressBack();
            game.Run(() => game.Floor.AskLineUpgrade(1));
            album.Take(game, "upgrade-for-video");
            game.Tap("videoButton");
            album.Take(game, "upgrade-for-video-panel");
        }
    }
}
