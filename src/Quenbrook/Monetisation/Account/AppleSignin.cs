namespace Quenbrook.Monetisation.Account;

/// <summary>The device's own sign-in. This platform has none, so its requests are never answered.</summary>
public sealed class AppleSignin
{
    private const string UserIdKey = "ASI_user_id";

    public IASIProtocol? callback { get; set; }

    public string userId { get; } = App.Current.Preferences.GetString(UserIdKey);

    public void Auth() { }

    public void CredentialRefresh() { }
}
