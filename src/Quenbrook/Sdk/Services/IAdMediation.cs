namespace Quenbrook.Sdk.Services;

/// <summary>The ad-mediation service. Its events arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<AdEvent>? AdEventRaised;

    bool IsInitialized { get; }

    void EnableVerboseLogging();

    void Initialize(string sdkKey);

    void SetPrivacy(AdPrivacy privacy);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);

    void CreateBanner(string unit, BannerOptions options);

    void DestroyBanner(string unit);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What the player allows advertisers to do.</summary>
public readonly record struct AdPrivacy(bool HasUserConsent, bool IsAgeRestricted, bool DoNotSell);
