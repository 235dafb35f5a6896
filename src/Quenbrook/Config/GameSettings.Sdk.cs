using System.Text.Json.Serialization;
using SDKBundle;

namespace Quenbrook.Config;

// The studio's accounts with the outside services, and how the SDK layer uses them.
public sealed partial record GameSettings
{
    [JsonConverter(typeof(JsonStringEnumConverter<SDKBundleLogs.LogLevel>))]
    public SDKBundleLogs.LogLevel SdkLogLevel { get; init; } = SDKBundleLogs.LogLevel.OFF;

    public string MediationKey { get; init; } = "";

    /// <summary>Whether ad revenue is reported, for players who allow analytics.</summary>
    public bool SendImpressionSuccessEvent { get; init; } = true;

    public string AttributionDevKey { get; init; } = "";

    public string AttributionAppId { get; init; } = "";

    public bool AttributionDebug { get; init; }

    public bool GetConversionData { get; init; }

    /// <summary>The consent platform's settings identifier for the GDPR.</summary>
    public string ConsentSettingsId { get; init; } = "";

    public string SupportPlatformId { get; init; } = "";

    public string SupportDomain { get; init; } = "";
}
