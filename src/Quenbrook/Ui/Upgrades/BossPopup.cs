/*
 * Takes the manager's price in HandleClick and leaves the hiring itself to the callback given at
 * construction.
 */
using Quenbrook.Game;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Upgrades;

/// <summary>Sells the manager who automates a cave line or a house.</summary>
public sealed partial class BossPopup : PopupWithUnlock
{
    private readonly Action buyCallback;

    public override void HandleClick()
    {
        // The call both attempts the payment and reports on it; on false the popup stays open and
        // the callback does not run.
        if (!GameManager.Instance.tamberlane.currencyLoss(price))
            return;

        UiSound.Click();
        buyCallback();
        ClosePopup();
    }

    public override void SetAffordable(bool affordable)
    {
        (buyButton.Interactable, buyButton.Alpha) = (affordable, affordable ? 1 : 0.4f);
        buyButton.Color = affordable ? ButtonColor.Yellow : ButtonColor.Grey;
    }

    public override void SetUpgradeAvailable(string identifier, int lineId, bool[] available)
    {
    }

    public override void SetCurrencyChanged(double money)
    {
    }

    /// <summary>
    /// Sets the button's first look from the money at hand; exactly the price is enough.
    /// </summary>
    protected override void OnLoaded() => SetAffordable(GameManager.Instance.tamberlane.GetCurrentCurrency() >= price);
}
