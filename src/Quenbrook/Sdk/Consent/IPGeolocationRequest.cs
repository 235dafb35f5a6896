using System.Text.Json.Serialization;
using Quenbrook.Config;
using Quenbrook.Platform.Storage;

namespace SDKBundle.IPGeolocation;

/// <summary>The privacy-law service's answer.</summary>
public sealed record IPLocApplicableLaw(string law = "");

/// <summary>Asks the studio's utility service which privacy law applies where the player is.</summary>
public sealed class IPGeolocationRequest
{
    public const string Path = "/api/games/gdpr_ccpa_test";
    private const int TimeoutSeconds = 10;

    public delegate void RequestCompletion(IPLocApplicableLaw answer);

    public delegate void RequestFailure(string error);

    /// <summary>Ends in exactly one of the two callbacks.</summary>
    public void GeolocateUser(RequestCompletion completion, RequestFailure failure)
    {
        SDKBundleLogs.Log("IP Geolocation request start...");
        Request(completion, failure).InBackground();
    }

    private static async Task Request(RequestCompletion completion, RequestFailure failure)
    {
        var settings = GameSettings.Current;
        var url = $"{settings.UtilityServer}{Path}?api_key={Uri.EscapeDataString(settings.UtilityApiKey)}";
        var answer = await App.Current.Web.Get(url, TimeoutSeconds);
        if (answer.Succeeded && Read(answer.Body) is { } applicable)
        {
            SDKBundleLogs.Log("IP Geolocation request succeed with law: " + applicable.law);
            completion(applicable);
            return;
        }

        // An error page may quote the address and its key, so the body is never repeated.
        var error = answer.Error ?? "The answer cannot be read";
        SDKBundleLogs.Log("IP Geolocation request failed: " + error);
        failure(error);
    }

    private static IPLocApplicableLaw? Read(string body) => RecordJson.Read(body, GeolocationJson.Default.IPLocApplicableLaw);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(IPLocApplicableLaw))]
internal sealed partial class GeolocationJson : JsonSerializerContext;
