/*
 * Answers web requests inside the process. SendAsync picks a body by the path alone, whatever the
 * method, host or query, and Answer sends it after a delay, or a 503 when the matching fault is
 * Fail. An unlisted path gets a 404 without delay.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quenbrook.Config;
using SDKBundle.IPGeolocation;

namespace Quenbrook.LocalServices;

/// <summary>Answers for the studio's web servers: the configuration, the privacy law and the transaction log.</summary>
internal sealed class LocalWebServer(App app, LocalSettings local, ServiceFaults faults) : HttpMessageHandler
{
    private const string TransactionLogPath = "/api/games/logTransactionEvent";
    private const double LatencySeconds = 0.1;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.AbsolutePath switch
        {
            KVQConfiguration.LivePath or KVQConfiguration.TestPath => Answer(() => faults.Configuration, Configuration()),
            IPGeolocationRequest.Path => Answer(() => faults.PrivacyLaw, new JsonObject { ["law"] = local.Law }),
            TransactionLogPath => Answer(() => faults.TransactionLog, new JsonObject { ["logged"] = true }),
            _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
        };

    /// <summary>
    /// The fault is passed as a function because Answers reads it again after each wait, so
    /// clearing a stall lets a waiting request finish.
    /// </summary>
    private async Task<HttpResponseMessage> Answer(Func<Fault> fault, JsonNode body) =>
        await app.Answers(LatencySeconds, fault).ConfigureAwait(false)
            ? new HttpResponseMessage { Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json") }
            : new HttpResponseMessage(HttpStatusCode.ServiceUnavailable);

    private JsonNode Configuration()
    {
        var document = JsonNode.Parse(BuiltInConfig.Json) ?? new JsonObject();
        var values = document["DefaultValue"] ??= new JsonObject();
        // Each override replaces the whole value under its key. A JsonNode can have only one
        // parent, so assigning it without a clone would throw.
        foreach (var (key, value) in local.Config)
            values[key] = value?.DeepClone();

        return document;
    }
}
