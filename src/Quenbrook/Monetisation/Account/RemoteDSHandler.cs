/*
 * Carries an account link from the player's request to the wallet, with each answer coming back
 * through a callback. ConnectAccount asks the device for a token, AuthSuccess(string) passes it to
 * the service, and AuthSuccess() marks the link connected and asks for the cloud save.
 * RetrieveSuccess then gives that save to PaidProduct. Once connected, UpdateData sends the
 * wallet's products the other way.
 */
using Quenbrook.Config;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Account;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Monetisation.Account;

/// <summary>Links the wallet to the player's account. Nothing signs in on this platform, so it stays unconnected.</summary>
public sealed class RemoteDSHandler : IVessmoService, IASIProtocol
{
    public const string AccountLinkedKey = "AccountLinked";

    // No link is ever made through the social network.
    private const bool usedFb = false;

    /// <summary>
    /// The service manager must be published before this runs, since nothing else here attaches the
    /// callbacks.
    /// </summary>
    public RemoteDSHandler()
    {
        if (Service is { } service)
            (service.signIn.callback, service.callbacks) = (this, this);

        Log.Info("Account Linked content: " + AccountLinked);
        if (AccountLinked == nameof(AuthType.APPLESIGNIN))
            Service?.signIn.CredentialRefresh();
    }

    public enum AuthType
    {
        APPLESIGNIN,
    }

    public static RemoteDSHandler Instance => App.Current.Shared<RemoteDSHandler>();

    public bool connected { get; private set; }

    private static string AccountLinked => App.Current.Preferences.GetString(AccountLinkedKey);

    private static string ProductId => GameSettings.Current.AccountProductId;

    private static VessmoServiceManager? Service => VessmoServiceManager.Instance;

    // An answer may come while the splash, which has no popups, is showing.
    private static PopupManager? Popups => App.Current.Find<PopupManager>();

    /// <summary>The wallet calls this after each write of its file.</summary>
    public void UpdateData()
    {
        Log.Info($"DSHandler -> Connected Status: {connected}");
        // Before AuthSuccess() has set the flag, a wallet write is not passed to the service.
        if (connected)
            Service?.UpdateData(ProductId, PaidProduct.Instance.CurrentPaidProducts);
    }

    public void ConnectAccount(AuthType type)
    {
        // The remote configuration can turn linking off; the player is then told of a failure and
        // no request is made.
        if (!KVQConfiguration.Instance.FBLink)
        {
            Popups?.ShowSimpleMessagePopup(SimpleMessagePopup.TYPE.VESSMO_CONNEXION_FAILED);
            return;
        }

        // ShowResult takes this overlay down again.
        Popups?.ShowLoadingOverlay();
        if (connected)
            Service?.LoadData(ProductId);
        else if (type == AuthType.APPLESIGNIN)
            Service?.signIn.Auth();
    }

    public void AuthSuccess(string authToken)
    {
        Service?.AuthenticateDevice(ProductId, authToken);
        // Only the first link writes the key. Its value makes the constructor refresh the
        // credential on later runs.
        if (AccountLinked.Length == 0)
            App.Current.Preferences.SetString(AccountLinkedKey, nameof(AuthType.APPLESIGNIN));
    }

    public void RefreshFailure() => Popups?.ShowRefreshPopup(RefreshAuthPopup.RefreshType.APPLE);

    public void AuthSuccess()
    {
        connected = true;
        Service?.LoadData(ProductId);
    }

    public void AuthFailure() => ShowResult(success: false, inventory: false);

    public void RetrieveFailure() => ShowResult(success: false, inventory: false);

    public void RetrieveSuccess(string data)
    {
        Log.Info("Retrive Data. Not displaying FB Popup");
        Log.Info(PopupManager.clickOnFBLink ? "FBPopup: Display from click" : "FBPopup: Not displaying on app start");
        // Empty text means that the account holds no save, so a player who clicked the link sees
        // success as false, though the inventory flag stays true.
        if (PopupManager.clickOnFBLink)
            ShowResult(success: data.Length > 1, inventory: true);
        // Loads the save whether or not a popup was shown.
        PaidProduct.Instance.LoadPaidProducts(data);
    }

    private static void ShowResult(bool success, bool inventory)
    {
        Popups?.HideLoadingOverlay();
        Popups?.ShowFBLinkPopup(success, inventory, usedFb);
    }
}
