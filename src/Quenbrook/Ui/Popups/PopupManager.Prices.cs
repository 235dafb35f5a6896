/*
 * Opens the upgrade and boss popups, and keeps the priced popup that was opened last in step with
 * the player's money. That popup is looked up afresh on every call, so cash and upgrade news is
 * dropped while none is open.
 */
using Quenbrook.Balancing;
using Quenbrook.Ui.Upgrades;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    public UpgradeSlidersManager upgradeSlidersManager { get; } = new();

    private PopupWithUnlock? currentPopupWithUnlock => Opened<PopupWithUnlock>();

    public void ShowUpgradePopup(LineConfig config, int zoneId, int lineId) =>
        Open(new UpgradePopup(config, zoneId, lineId), popup => popup.Init(fromPopup: false));

    public void ShowBossPopup(LineConfig config, int lineId, Action buyCallback) =>
        Open(new BossPopup(config, lineId, buyCallback));

    public void HandleOverlayClick() => currentPopupWithUnlock?.ClosePopup();

    public void CheckAffordable(double newCash)
    {
        if (currentPopupWithUnlock is not { } popup)
            return;

        // Equality is enough: at a price of 100, cash of 100 is affordable and 99.9 is not.
        popup.SetAffordable(newCash >= popup.Price());
        popup.SetCurrencyChanged(newCash);
    }

    public void SetUpgradeAvailable(string identifier, int lineId, bool[] available) =>
        currentPopupWithUnlock?.SetUpgradeAvailable(identifier, lineId, available);
}
