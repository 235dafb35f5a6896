/*
 * Signs in to the account service and keeps the three values that identify the session. Both
 * public methods go through SignIn, which differs only in the action and the identity sent, and
 * the answer reaches ReadAnswer unless the host node has been destroyed. The listener hears of
 * success only when all three values are held.
 */
using Quenbrook.Platform.Web;

namespace Quenbrook.Monetisation.Account;

/// <summary>Signs in to the account service, with a social-network token or as an anonymous device.</summary>
public sealed class VessmoServiceAuth(Node host, IVessmoAuth listener)
{
    public string? FederatedId { get; private set; }

    public string? VessmoAccessToken { get; private set; }

    public string? Wayfold { get; private set; }

    public void Authenticate(string productid, string facebook_auth) => SignIn("fb_auth", productid, ("authtoken", facebook_auth));

    public void AnonAuth(string productId, string deviceId) => SignIn("register_device", productId, ("deviceuid", deviceId));

    private void SignIn(string action, string productId, (string, string) identity) =>
        AccountRequest.Send(host, ReadAnswer, action, ("productid", productId), identity, ("wayfold", "true")).InBackground();

    private void ReadAnswer(WebAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Fail(error);
            return;
        }

        if (answer.Body.Length == 0)
            return;

        var json = answer.Json();
        // A member that is missing or not text keeps the value from an earlier answer. On a first
        // sign-in, a body that is not JSON therefore leaves all three null and fails as
        // incomplete.
        FederatedId = json.Member("federated_id").AsText() ?? FederatedId;
        VessmoAccessToken = json.Member("vessmo_access_token").AsText() ?? VessmoAccessToken;
        Wayfold = json.Member("wayfold").AsText() ?? Wayfold;
        if (FederatedId is null || VessmoAccessToken is null || Wayfold is null)
        {
            Fail("Incomplete result");
            return;
        }

        Log.Info("Authentification success with: FederatedId " + FederatedId);
        listener.AuthSuccess();
    }

    private void Fail(string error)
    {
        Log.Info("Authentification failed with error: " + error);
        listener.AuthFailure();
    }
}
