using SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;

namespace SDKBundle;

/// <summary>The "sdk" section of the settings file: the studio's accounts with the outside services.</summary>
public sealed record SdkSettings
{
    public SDKBundleLogs.LogLevel LogLevel { get; set; } = SDKBundleLogs.LogLevel.OFF;

    public bool SendImpressionSuccessEvent { get; set; } = true;

    public string MediationKey { get; set; } = "";

    public string AttributionDevKey { get; set; } = "";

    public string AttributionAppId { get; set; } = "";

    public bool AttributionDebug { get; set; }

    public bool GetConversionData { get; set; }

    public string SupportPlatformId { get; set; } = "";

    public string SupportDomain { get; set; } = "";

    /// <summary>The consent platform's settings identifier for each privacy law.</summary>
    public IReadOnlyList<OneKeyValueElement> ConsentSettingsIds { get; set; } = [];
}
