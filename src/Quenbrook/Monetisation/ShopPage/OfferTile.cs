/*
 * Gives the shop's cards their price button, their reaction to the connection and their tap. The
 * constructor prepares the button, but a subclass has to place it in the tree. OnLoaded forces a
 * first update, and the shop repeats it when the connection changes or the store becomes ready.
 * Offers paid in game currency skip all of that: their price is written once and they can be
 * bought offline.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>A card that is tapped as a whole to buy its offer, and whose store price follows the connection.</summary>
public abstract class OfferTile : Button
{
    private readonly Picture connectionIcon = new("Sprites/icons/no_connection") { Size = new(64), Active = false };
    private readonly Label inappPrice = new("", TextStyles.Button);
    /// <summary>
    /// Stays false for an offer paid in game currency, so it says nothing about the network there.
    /// </summary>
    private bool isConnected;

    protected OfferTile(ShopController master, Offer offer, string cardPath) : base(cardPath)
    {
        (this.master, this.offer) = (master, offer);
        Name = ShopGraphicsHelper.IdentifierOf(offer);
        var priceIcon = new Picture("Sprites/topbar_v2/icn_HC") { Size = new(56), Active = offer is IngameOffer };
        PriceButton = new(ButtonColor.Green, onTap: null, priceIcon, inappPrice, connectionIcon) { IgnoresPointer = true };
        if (offer is IngameOffer ingame)
            inappPrice.Text = ingame.amount.ToString(App.Current.Device.Locale);
    }

    public Offer offer { get; }

    protected ShopController master { get; }

    /// <summary>A subclass places it. It only looks like a button: the tap goes to the card.</summary>
    protected ThemedButton PriceButton { get; }

    /// <summary>
    /// Force is needed when the state is unchanged but the display is not up to date: on a first
    /// update made offline, where false equals the initial false, and when store prices arrive
    /// while already connected.
    /// </summary>
    public void UpdateForConnection(bool connected, bool force)
    {
        if (offer is not InappOffer inapp || (!force && connected == isConnected))
            return;

        isConnected = connected;
        (inappPrice.Active, connectionIcon.Active) = (connected, !connected);
        inappPrice.Text = InappManager.Instance.GetCurrency(inapp);
        PriceButton.Color = connected ? ButtonColor.Yellow : ButtonColor.Grey;
        OnConnectionChanged(connected);
    }

    public void HandleButtonClick()
    {
        UiSound.Click();
        if (offer is InappOffer && !isConnected)
            PopupManager.Instance.ShowSimpleMessagePopup(SimpleMessagePopup.TYPE.NO_INTERNET);
        else
            BeginPurchase();
    }

    /// <summary>
    /// Waits for loading because OnConnectionChanged reaches into fields of the subclass, which are
    /// not yet assigned while this class's constructor runs.
    /// </summary>
    protected override void OnLoaded() => UpdateForConnection(NetworkTool.connected, force: true);

    protected override void Tap() => HandleButtonClick();

    protected abstract void BeginPurchase();

    protected abstract void OnConnectionChanged(bool connected);
}
