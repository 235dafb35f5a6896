namespace Quenbrook.Monetisation.Account;

/// <summary>
/// Where <see cref="RemoteDSHandler"/> meets the account service, for the whole run. The link is inactive: to complete it,
/// pass these requests to <see cref="VessmoServiceAuth"/> and <see cref="VessmoServiceDataFetch"/>, and their answers to
/// <see cref="callbacks"/>.
/// </summary>
public sealed class VessmoServiceManager : Node, IVessmoAuth, IVessmoDataFetch
{
    public VessmoServiceManager() => Publish(this);

    public static VessmoServiceManager? Instance => App.Current.Find<VessmoServiceManager>();

    public AppleSignin signIn { get; } = new();

    public IVessmoService? callbacks { get; set; }

    public void AnonAuthDevice(string productId, string deviceId) { }

    public void AuthenticateDevice(string productId, string facebook_auth) { }

    public void LoadData(string productId) { }

    public void UpdateData(string productId, string data) { }

    public void AuthSuccess() { }

    public void AuthFailure() { }

    public void DataRetrieved(string data) { }
}
