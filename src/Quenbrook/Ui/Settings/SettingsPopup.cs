/*
 * Runs the settings popup: the toggles write to OptionsManager, the links hand over to the store,
 * help, consent and other popups, and the no-ads offer follows the connection, the shop and the ad
 * state. Init brings the offer up to date first. After that, UpdateGraphicsForConnection and
 * HandleInappInitialized set the price button, and RefreshNoAds switches between the offer and the
 * thank-you text. The connected flag links the connection updates to RemoveAds, which opens no
 * purchase while it is false.
 */
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Ui.Settings;

/// <summary>The switches, the no-ads offer, and the ways to the store page, to help and to the privacy choices.</summary>
public sealed partial class SettingsPopup : Popup, IStoreAwarePopup
{
    public const string BUNDLE_NAME = ShopConfig.Bundles.AdsOff;

    /// <summary>
    /// Looked up while the popup is being created, so a shop without this bundle fails here and the
    /// methods below can use the offer without a null check.
    /// </summary>
    private readonly InappOffer offer =
        Shop.Instance.FindOfferFromBundle(BUNDLE_NAME) ?? throw new InvalidOperationException("The shop has no no-ads offer.");

    private bool connected;

    private static SDKBundle.SDKBundleManager Sdk => SDKBundle.SDKBundleManager.Instance;

    public void Init()
    {
        // Forced because connected starts as false: opened offline, the two values would match and
        // the button would never be dimmed.
        UpdateGraphicsForConnection(NetworkTool.connected, force: true);
        RefreshNoAds();
        GetRealPrice();

        // The second consent flow has choices that can be opened again and the first has none. Any other version names
        // the page at which a flow starts, and leaves the line as it is.
        if (Sdk.remoteConfigManager.ConsentVersion is var version and (1 or 2))
            changeConsentLine.Active = version == 2;
    }

    /// <summary>
    /// Going offline dims and disables the button. Going online enables it and reads the price if
    /// purchases are initialized; if not, the button stays as it was until HandleInappInitialized
    /// is called.
    /// </summary>
    public void UpdateGraphicsForConnection(bool co, bool force)
    {
        if (!force && co == connected)
            return;

        connected = co;
        if (!connected)
            DeactivatePriceButton();
        else if (InappManager.Instance.IsInitialized())
            HandleInappInitialized();
    }

    public void HandleInappInitialized()
    {
        ActivatePriceButton();
        GetRealPrice();
    }

    public void RefreshNoAds()
    {
        var adsOff = AdsHandler.AreAdsOff();
        buyButton.Active = noAdsTitle.Active = noAdsDesc.Active = !adsOff;
        checkBox.Active = noAdsCenteredDesc.Active = adsOff;
    }

    public void ActivatePriceButton() => (buyButton.Alpha, buyButton.Interactable) = (1, true);

    public void DeactivatePriceButton() => (buyButton.Alpha, buyButton.Interactable) = (0.5f, false);

    public void GetRealPrice() => priceText.Text = InappManager.Instance.GetCurrency(offer);

    private static void ToggleHaptics() => OptionsManager.SetHaptics(!OptionsManager.Haptics);

    private static void ToggleSounds() => OptionsManager.SetSounds(!OptionsManager.Sounds);

    private static void ToggleMusic() => OptionsManager.SetMusic(!OptionsManager.Music);

    private static void RateApp() => AppstoreHandler.openAppInStore();

    private static void ShowPrivacyLink() => StudioLinks.OpenPrivacyPolicy();

    private static void ShowFAQ() => Sdk.helpshiftManager.LaunchHelpshiftFAQs();

    private static void ShowConversation() => Sdk.helpshiftManager.LaunchHelpshiftConversation();

    private static void ChangeUserConsent() => Sdk.ForcedShowCMP();

    private static void FacebookConnect() => master.ShowGameCenterPopup();

    private static void OnMusicButtonPressed()
    {
        Log.Info("MUSIC BUTTON PRESSED");
        master.ShowAudioPopup();
    }

    private void RemoveAds()
    {
        // Without a connection, or when Closest finds no TransactionControllerInterface, the tap
        // opens nothing but still refreshes the offer.
        if (connected && Closest<TransactionControllerInterface>() is { } scene)
            master.ShowConfirmPopup(offer, scene);
        RefreshNoAds();
    }

    private void RestorePurchase() => InappManager.Instance.RestorePurchases(
        this,
        success: () =>
        {
            master.ShowSimpleMessagePopup(SimpleMessagePopup.TYPE.PURCHASE_RESTORED);
            RefreshNoAds();
        },
        failure: () => master.ShowSimpleMessagePopup(SimpleMessagePopup.TYPE.NOTHING_TO_RESTORE));
}
