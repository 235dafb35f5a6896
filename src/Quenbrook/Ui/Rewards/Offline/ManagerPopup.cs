/*
 * Runs the manager offer: Init shows the connection state, the price and the example earnings, and
 * a tap hands the offer to a confirmation popup, so nothing is bought or switched on here. The
 * connection and price methods are public because they can be called again while the popup is
 * open.
 */
using Quenbrook.Game;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>Sells the manager, who keeps a zone working for ten hours instead of two while the player is away.</summary>
public sealed partial class ManagerPopup : Popup, IStoreAwarePopup
{
    public const string BUNDLE_NAME = ShopConfig.Bundles.Manager;

    private readonly InappOffer offer =
        Shop.Instance.FindOfferFromBundle(BUNDLE_NAME)
        ?? throw new InvalidOperationException("The shop does not sell the manager.");

    public void Init(double earnings2h, double earnings10h)
    {
        // Forced, because the button may already match the connection while the offline icon has
        // not been set yet.
        UpdateGraphicsForConnection(NetworkTool.connected, force: true);
        HandleInappInitialized();
        if (PaidProduct.Instance.ManagerOEUnlocked())
            managerCheckPart.ChangeToOn();
        bar.SetupExampleBar(earnings2h, earnings10h);
    }

    public void UpdateGraphicsForConnection(bool connected, bool force)
    {
        // The button's Interactable doubles as the remembered connection state, so changing it
        // elsewhere would make this check skip a needed update.
        if (!force && connected == hireButton.Interactable)
            return;

        hireButton.Interactable = hireText.Active = moneyText.Active = connected;
        hireButton.Alpha = connected ? 1 : 0.5f;
        hireButton.Color = connected ? ButtonColor.Yellow : ButtonColor.Grey;
        noInternetImage.Active = !connected;
    }

    public void HandleInappInitialized() => moneyText.Text = InappManager.Instance.GetCurrency(offer);

    public void OnButtonClick()
    {
        UiSound.Click();
        master.ShowConfirmPopup(offer, GameManager.Instance);
    }
}
