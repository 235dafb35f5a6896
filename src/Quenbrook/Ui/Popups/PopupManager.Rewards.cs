/*
 * Opens the reward popups and fills them with amounts, the level and the selected city's currency.
 * Later events, such as a bought manager, are passed to whichever of these popups is still open
 * and otherwise have no effect.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Engine.Saves;
using Quenbrook.Map;
using Quenbrook.Ui.Rewards;
using Quenbrook.Ui.Rewards.Golden;
using Quenbrook.Ui.Rewards.Offline;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    private MapHand? mapHand;

    /// <summary>
    /// Saved cities count from 1 and currencies from 0, so city 1 gives currency 0.
    /// </summary>
    private static int SelectedCurrency => MapSaveManager.GetCitySelected() - 1;

    public void ShowLevelUpPopup(double[] goldValues, LevelUpPopup.HandleLevelUp callback)
    {
        // A running game knows the current level; the saved one serves when none is running.
        int level = Tamberlane.Running?.GetCurrentLevel() ?? TBQSaveManager.GetPlayerLevel();
        Open(new LevelUpPopup(), popup => popup.Init(callback, level, goldValues));
    }

    public void ShowBonusPopup(BONUS_TYPE type) => Open(new BonusPopup(type));

    public void ShowGoldenLeafPopup(double goldValue, int multiplicator) =>
        Open(new GoldenLeafPopup(), popup => popup.Init(SelectedCurrency, goldValue, multiplicator));

    public OfflineEarningPopup ShowOfflineEarningPopup(
        double time, double earnings, double earnings2h, double earnings8h, double earnings10h)
    {
        // Closing takes the old popup off the stack at once, although it still shrinks away, so
        // the new one replaces it instead of covering it.
        Opened<OfflineEarningPopup>()?.ClosePopup();
        return Open(
            new OfflineEarningPopup(),
            popup => popup.Init(SelectedCurrency, time, earnings, earnings2h, earnings8h, earnings10h));
    }

    public void ShowManagerPopup(double earnings2h, double earnings10h) =>
        Open(new ManagerPopup(), popup => popup.Init(earnings2h, earnings10h));

    /// <summary>The connection is back and a video is ready.</summary>
    public void ActiveRewardedButtons() =>
        (Opened<LevelUpPopup>() ?? Opened<OfflineEarningPopup>() ?? Opened<GoldenLeafPopup>() ?? Opened<RewardPopup>())
            ?.ActivateButtonX3();

    /// <summary>
    /// The manager popup has done its work and closes, while an offline earnings popup stays open
    /// and is brought up to date.
    /// </summary>
    public void ResolveAfterManagerBought()
    {
        Opened<ManagerPopup>()?.ClosePopup();
        Opened<OfflineEarningPopup>()?.RefreshManager();
    }

    /// <summary>
    /// The hand is made on the first call and kept. Later calls just raise it again, and the button
    /// passed to them is not used.
    /// </summary>
    public void ShowUnlockMapHand(Button mapButton) => (mapHand ??= Add(new MapHand(mapButton))).BringToFront();
}
