/*
 * Sends HTTP requests and turns their outcome into a WebAnswer. Get and PostJson go through Send,
 * which picks the embedded or the network client by the host's ending, starts Exchange and then
 * polls it through app.Delay until it completes or the app's clock passes the deadline. Exchange
 * runs without the caller's context and turns the expected failures into answers. ServeEmbedded
 * must come before a request to an embedded host, which otherwise gets "No connection".
 */
using System.Text;

namespace Quenbrook.Platform.Web;

/// <summary>Web requests that never throw, time out in seconds of play, and end on the main thread.</summary>
public sealed class WebAccess(App app) : IDisposable
{
    /// <summary>Hosts with this ending exist on no network: <see cref="ServeEmbedded"/> answers for them.</summary>
    public const string EmbeddedHostEnding = ".invalid";

    private const int MaxAnswerBytes = 4 * 1024 * 1024;

    private HttpClient? embedded;
    private HttpClient? network;
    /// <summary>
    /// Counts only requests on the network client, raised and lowered by Send around its wait.
    /// </summary>
    private int openNetworkRequests;

    /// <summary>Whether a real server is being waited for, during which a host must not outrun real time.</summary>
    public bool IsWaitingForNetwork => openNetworkRequests > 0;

    /// <summary>The handler may take its time with <see cref="App.Delay"/>, awaited with <c>ConfigureAwait(false)</c>.</summary>
    public void ServeEmbedded(HttpMessageHandler handler) => embedded = ClientOn(handler);

    public Task<WebAnswer> Get(string url, double timeoutSeconds) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public Task<WebAnswer> PostJson(string url, string json, double timeoutSeconds) =>
        Send(HttpMethod.Post, url, new StringContent(json, Encoding.UTF8, "application/json"), timeoutSeconds);

    public async Task<WebAnswer> Send(HttpMethod method, string url, HttpContent? content, double timeoutSeconds)
    {
        // Taken before the first wait, so that wait counts towards the timeout.
        var deadline = app.Clock.RealTime + timeoutSeconds;
        await app.Delay(0);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return WebAnswer.None("The address is not valid");

        // Uri gives the host in lower case, so an ordinal comparison is enough.
        var isEmbedded = address.Host.EndsWith(EmbeddedHostEnding, StringComparison.Ordinal);
        // The network client is made on the first request that needs it and then reused.
        var client = isEmbedded ? embedded : network ??= ClientOn(new SocketsHttpHandler());
        if (client is null || !app.Device.IsOnline)
            return WebAnswer.None("No connection");

        using var cancellation = new CancellationTokenSource();
        var exchange = Exchange(client, new HttpRequestMessage(method, address) { Content = content }, cancellation.Token);
        var weight = isEmbedded ? 0 : 1;
        openNetworkRequests += weight;
        while (!exchange.IsCompleted && app.Clock.RealTime < deadline)
            await app.Delay(0);
        openNetworkRequests -= weight;

        // A finished exchange wins even if the deadline passed in the same wait.
        if (exchange.IsCompleted)
            return await exchange;

        // The exchange is not awaited after this; it catches its own cancellation and disposes of
        // its request.
        cancellation.Cancel();
        return WebAnswer.None("The request timed out");
    }

    public void Dispose()
    {
        embedded?.Dispose();
        network?.Dispose();
    }

    /// <summary>
    /// The client's own timeout is off because Send keeps the deadline by the app's clock. A body
    /// over 4,194,304 bytes fails with HttpRequestException, which Exchange turns into an answer
    /// without status.
    /// </summary>
    private static HttpClient ClientOn(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };

    private static async Task<WebAnswer> Exchange(HttpClient client, HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            using var response = await client.SendAsync(request, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // An error status keeps its body: a 404 gives Status 404, the text sent and "HTTP
            // status 404".
            var error = response.IsSuccessStatusCode ? null : $"HTTP status {status}";
            return new WebAnswer(status, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), error);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException
                                              or NotSupportedException or ObjectDisposedException)
        {
            // Only the exception's type is named, since its message could hold the address.
            return WebAnswer.None($"No connection ({exception.GetType().Name})");
        }
        finally
        {
            request.Dispose();
        }
    }
}
