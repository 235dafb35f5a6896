/*
 * Spreads the engine's reports of money, experience and level to the top bar, the sites, the map
 * badge and the popups. Money goes to all that show a price, so their state follows each change.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Game;

// The engine's reports of money, experience and level.
public sealed partial class GameManager : TBQGlobalDataCallback
{
    public void currencyChanged(double amount)
    {
        topbar.UpdateGoldCount(amount);
        Slots.CheckAffordable(amount);
        foreach (var site in Sites)
            site.CheckBossAffordable(amount);
        mapBadge.CheckMapNotifFromGoldchange(amount);
        PopupManager.Instance.CheckAffordable(amount);
    }

    public void gainedExp(double currentExp, double requiredExp)
    {
        // The gauge takes a fraction: 30 of 120 points fill it to 0.25.
        topbar.UpdateXPGauge((float)(currentExp / requiredExp), animate: true);
    }

    public void levelUpAvailable()
    {
        topbar.SetLevelButtonEnabled(true);
    }

    public double GetRequiredExp(int level) => ActiveBalancing.RequiredExp(level);

    public void LevelUp(int level, double requiredExp)
    {
        HapticHelper.Vibrate(HapticStrength.HIGH);
        // Testing for "at least" rather than the exact level lets a later level-up show the button
        // if the remote switch was off before; the Active test keeps the hand from returning.
        if (level >= GameConfig.UNLOCK_MAP && !mapButton.Active && Remote.MapEnabled)
        {
            mapButton.Active = true;
            PopupManager.Instance.ShowUnlockMapHand(mapButton);
        }

        if (level >= GameConfig.UNLOCK_SHOP && !shopButton.Active && Remote.ShopEnabled)
            EnableShopAndBoosters();
        topbar.UpdateXPGauge(0, animate: false);
        topbar.SetLevel(level);
        // Stays off until the engine calls levelUpAvailable again.
        topbar.SetLevelButtonEnabled(false);
        mapBadge.CheckMapNotifFromLevelUp(level);
    }
}
