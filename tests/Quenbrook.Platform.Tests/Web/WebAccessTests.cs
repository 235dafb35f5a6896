/*
 * Sends web requests from a running game to a server on the loopback address, or to an address
 * that leads nowhere. A test prepares its server and hands the request to Await, which starts it
 * inside the game and steps the game until there is an answer. The assertions then read that
 * answer, and in places the game's clock or the server's list of requests.
 */
using Quenbrook.Platform.Web;

namespace Quenbrook.Platform.Tests.Web;

public sealed class WebAccessTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void AnAnswerCarriesItsStatusAndText(int status, bool succeeded)
    {
        // The echo puts a byte order mark in front of the text. The expected body has none, so the
        // mark must be dropped while the euro sign survives.
        using var server = new LoopbackServer(request => (status, "\uFEFF" + request.Body));

        var answer = Await(web => web.PostJson(server.Address + "/log?api_key=secret", "{\"price\":\"4,99 €\"}", 30));

        Assert.Equal((status, succeeded, "{\"price\":\"4,99 €\"}"), (answer.Status, answer.Succeeded, answer.Body));
        Assert.DoesNotContain("secret", answer.Error ?? "");
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        using var server = new LoopbackServer(_ => null);

        Assert.Equal("The request timed out", Await(web => web.Get(server.Address, 0.25)).Error);
        // The wait is measured on the game's own clock: the limit of 0.25 may be overrun by 0.05
        // at most.
        Assert.InRange(game.App.Clock.RealTime, 0.25, 0.3);
        Assert.False(game.App.Web.IsWaitingForNetwork);
    }

    [Fact]
    public void AnEndlessAnswerIsRefused()
    {
        // 5 << 20 is 5,242,880 characters, which must fail although the status is 200.
        using var server = new LoopbackServer(_ => (200, new string('x', 5 << 20)));

        Assert.False(Await(web => web.Get(server.Address, 30)).Succeeded);
    }

    [Fact]
    public void NothingIsSentWhileOffline()
    {
        using var server = new LoopbackServer(_ => (200, ""));
        game.Device.IsOnline = false;

        Assert.False(Await(web => web.Get(server.Address, 30)).Succeeded);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/?api_key=secret")]
    [InlineData("file:///secret")]
    [InlineData("secret")]
    public void AnAddressThatLeadsNowhereFailsWithoutGivingItselfAway(string url)
    {
        var answer = Await(web => web.Get(url, 30));

        Assert.False(answer.Succeeded);
        Assert.DoesNotContain("secret", answer.Error);
    }

    private WebAnswer Await(Func<WebAccess, Task<WebAnswer>> send)
    {
        WebAnswer? answer = null;
        game.Run(async () => answer = await send(game.App.Web));
        // The bound of 60 outlasts the longest limit passed above, 30, so a request that times out
        // still yields its answer.
        game.RunsUntil(() => answer is not null, 60);
        return Assert.IsType<WebAnswer>(answer);
    }
}
