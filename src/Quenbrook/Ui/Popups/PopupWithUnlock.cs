namespace Quenbrook.Ui.Popups;

/// <summary>A popup with a price, which follows the player's money. A tap beside its card closes it.</summary>
public abstract class PopupWithUnlock : Popup
{
    protected PopupWithUnlock() => popupOverlay.OnTap = () => master.HandleOverlayClick();

    protected double price { get; set; }

    public abstract void HandleClick();

    public abstract void SetAffordable(bool affordable);

    public abstract void SetUpgradeAvailable(string identifier, int lineId, bool[] available);

    public abstract void SetCurrencyChanged(double money);

    public double Price() => price;
}
