/*
 * Runs the account service calls against a loopback HTTP server and checks the exact query sent,
 * the callback that comes back and what reaches the log. The class is its own listener: the auth
 * and data callbacks write to one field, which the assertions read after the exchange. Exchange
 * sets the server's answer, makes one call in a driver without a scene and returns the log, and
 * AssertRequested then checks the request. The last two cases launch a game from a save and go
 * through its popups instead.
 */
using Quenbrook.Config;
using Quenbrook.LocalServices;
using Quenbrook.Monetisation.Account;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Account;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Monetisation;

public sealed class AccountLinkTests : IDisposable, IVessmoAuth, IVessmoDataFetch
{
    /// <summary>
    /// Holds characters that would split or cut short a query if sent raw, and a word that Exchange
    /// searches for in the log.
    /// </summary>
    private const string Token = "secret&a=b #";
    private const string EncodedToken = "secret%26a%3Db%20%23";
    /// <summary>
    /// Starting value of the heard field, so that a callback that never came can be told from one
    /// that brought an empty string.
    /// </summary>
    private const string Dropped = "nothing heard";

    private readonly LoopbackServer server;
    private readonly DriverOptions options;
    private (int Status, string Body) answer;
    private string heard = Dropped;

    public AccountLinkTests()
    {
        // The lambda reads the field at each request, so an answer set after construction is the
        // one served.
        server = new LoopbackServer(_ => answer);
        options = new DriverOptions { Settings = new LaunchSettings { Game = new GameSettings { AccountServer = server.Address } } };
    }

    public void Dispose() => server.Dispose();

    void IVessmoAuth.AuthSuccess() => heard = "success";

    void IVessmoAuth.AuthFailure() => heard = "failure";

    void IVessmoDataFetch.DataRetrieved(string data) => heard = data;

    [Theory]
    [InlineData(200, """{"federated_id":"f1","vessmo_access_token":"secret1","wayfold":"secret2"}""",
        "success", "with: FederatedId f1")]
    [InlineData(200, """{"federated_id":"f1","vessmo_access_token":"secret1","wayfold":7}""", "failure", "Incomplete result")]
    [InlineData(200, "<html>secret", "failure", "Incomplete result")]
    [InlineData(200, """{"federated_id":"f1\ud83c","vessmo_access_token":"secret1","wayfold":"secret2"}""",
        "failure", "Incomplete result")]
    [InlineData(503, "secret", "failure", "failed with error: HTTP status 503")]
    public void ALoginSucceedsOnlyWithAllThreeAnswers(int status, string body, string outcome, string logged)
    {
        var log = Exchange(status, body, host => new VessmoServiceAuth(host, this).Authenticate("p 1", Token));

        AssertRequested($"action=fb_auth&productid=p%201&authtoken={EncodedToken}&wayfold=true");
        Assert.Equal(outcome, heard);
        Assert.Contains(logged, log);
    }

    [Fact]
    public void ADeviceRegistersAndAnEmptyAnswerIsNotReported()
    {
        // The service answers 200 with no body, and neither callback is called, so the field keeps
        // its starting value.
        Exchange(200, "", host => new VessmoServiceAuth(host, this).AnonAuth("p", "d/1"));

        AssertRequested("action=register_device&productid=p&deviceuid=d%2F1&wayfold=true");
        Assert.Equal(Dropped, heard);
    }

    /// <summary>
    /// The private member may be an object or a string that itself holds JSON, and both give the
    /// same text. An empty object, an empty list or a broken surrogate hands over an empty string,
    /// while an HTTP error hands over nothing.
    /// </summary>
    [Theory]
    [InlineData(200, """[{"private":{"hardCurrency":5},"token":"secret"}]""", """{"hardCurrency":5}""")]
    [InlineData(200, """[{"private":"{\"hardCurrency\":5}"}]""", """{"hardCurrency":5}""")]
    [InlineData(200, """[{"private":{}}]""", "")]
    [InlineData(200, "[]", "")]
    [InlineData(200, """[{"private":"{\"hardCurrency\":5}\udf89"}]""", "")]
    [InlineData(500, "down", Dropped)]
    public void ACloudReadHandsOverThePrivateMember(int status, string body, string data)
    {
        Exchange(status, body, host => new VessmoServiceDataFetch(host, this).RetrieveData("p", Token));

        AssertRequested($"action=game_get&productid=p&vessmo_access_token={EncodedToken}");
        Assert.Equal(data, heard);
    }

    /// <summary>
    /// The outcome of a write is checked in the log alone. Two of the bodies contain the searched
    /// word, so logging the server's body would fail the case.
    /// </summary>
    [Theory]
    [InlineData(200, "stored for secret", "Update sent properly")]
    [InlineData(200, "", "Data update failed: Return not conform")]
    [InlineData(401, "secret refused", "Data update failed: HTTP status 401")]
    public void ACloudWriteSendsTheWholeSave(int status, string body, string logged)
    {
        var log = Exchange(status, body, host => new VessmoServiceDataFetch(host, this).UpdateData("p", Token, """["x2&1h"]"""));

        AssertRequested($"action=game_set&productid=p&vessmo_access_token={EncodedToken}&data=%5B%22x2%261h%22%5D");
        Assert.Contains(logged, log);
    }

    [Fact]
    public void TheInactiveLinkSendsNothingAndRefusesToConnect()
    {
        using var game = new SaveBuilder().Launch(options);

        game.Run(() => PaidProduct.Instance.HardCurrency = 5);
        Assert.Contains("DSHandler -> Connected Status: False", game.Log.Lines);
        game.Run(() => PopupManager.Instance.Open(new GameCenterPopup()));
        game.Tap("Connect");

        game.Until("Connexion to service impossible", maxSeconds: 1);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheOverlayHoldsTheScreenUntilTheServiceAnswers()
    {
        // The link is switched on by this config value; the case above launches without it and
        // expects no request at all.
        using var game = new SaveBuilder { Gems = 5 }.Launch(options.WithConfig("FbLink", true));
        game.Run(RemoteDSHandler.Instance.RefreshFailure);

        // While the service is awaited the overlay must cover the popup, so Retry can no longer be
        // tapped; the failure callback has to lift it before OK and Retry work again.
        game.Tap("Retry");
        Assert.Equal((true, false), (game.Shows("Connecting"), game.CanTap("Retry")));
        game.Run(RemoteDSHandler.Instance.AuthFailure);
        game.Until("Unable to complete the authentication", maxSeconds: 1);
        game.Tap("OK");

        game.Tap("Retry");
        PopupManager.clickOnFBLink = true;
        // The restored save is the current one with its 5 gems rewritten as 90, so a balance of 90
        // can only come from the service's data.
        game.Run(() => RemoteDSHandler.Instance.RetrieveSuccess(PaidProduct.Instance.CurrentPaidProducts.Replace(":5,", ":90,")));
        game.Until("Your inventory has been restored", maxSeconds: 1);
        Assert.Equal((90, false), (PaidProduct.Instance.HardCurrency, game.Shows("Connecting")));
    }

    /// <summary>Makes one call against that answer, and gives the log, which must hold no token.</summary>
    private string Exchange(int status, string body, Action<Node> call)
    {
        answer = (status, body);
        using var game = Driver.WithoutScene(options);
        game.Run(() => call(game.App.Stage.Overlay));
        // Waiting for the request alone would be too early, as the reply may still be under way;
        // the short wait after it leaves time for the callback and the log lines.
        game.Until(() => !server.Requests.IsEmpty && !game.App.Web.IsWaitingForNetwork);
        game.Wait(0.1);

        var log = string.Join('\n', game.Log.Lines);
        Assert.DoesNotContain("secret", log);
        return log;
    }

    /// <summary>
    /// Single also fails on no request or on a second one, so this checks the number of calls as
    /// well as the query.
    /// </summary>
    private void AssertRequested(string query) =>
        Assert.Equal(
            ("GET", "/profile/?" + query), server.Requests.Select(request => (request.Method, request.PathAndQuery)).Single());
}
