namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    private PopupWithUnlock? currentPopupWithUnlock => Opened<PopupWithUnlock>();

    public void HandleOverlayClick() => currentPopupWithUnlock?.ClosePopup();

    public void CheckAffordable(double newCash)
    {
        if (currentPopupWithUnlock is not { } popup)
            return;

        popup.SetAffordable(newCash >= popup.Price());
        popup.SetCurrencyChanged(newCash);
    }

    public void SetUpgradeAvailable(string identifier, int lineId, bool[] available) =>
        currentPopupWithUnlock?.SetUpgradeAvailable(identifier, lineId, available);
}
