using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Reads the analytics service's remote values, which are all empty until its back end is ready.</summary>
public sealed class RemoteConfigManager(FirebaseHandler firebaseManager)
{
    private const string _consentVersionKey = "ConsentVersion";
    private const int DefaultConsentVersion = 1;

    /// <summary>The remote values that the game reads.</summary>
    public static IReadOnlyList<string> Keys { get; } = [_consentVersionKey];

    private readonly IRemoteValues values = App.Current.Get<IAnalyticsService>().RemoteValues;
    private readonly Dictionary<string, object> consentDefaults = new() { [_consentVersionKey] = DefaultConsentVersion };
    private bool sdkReady;
    private IReadOnlyDictionary<string, object>? default_settings;

    /// <summary>Which consent flow is in use: the number of its first page.</summary>
    public int ConsentVersion => int.CreateSaturating(GetConfigElement(_consentVersionKey).AsLong(DefaultConsentVersion));

    public RemoteValue GetConfigElement(string key) => firebaseManager.FirebaseReady() ? values.GetValue(key) : default;

    /// <summary>Brings the remote values up to date. When a step fails or takes too long, the default version stands.</summary>
    public async Task<int> FetchConsentVersion(bool isOnline) =>
        await ServiceWait.Succeeds(values.SetDefaults(consentDefaults))
        && (!isOnline || await ServiceWait.Succeeds(values.Fetch(TimeSpan.Zero)))
        && await ServiceWait.Succeeds(ActivateConfig())
            ? ConsentVersion
            : DefaultConsentVersion;

    public void SetSdkReady(bool ready)
    {
        sdkReady = ready;
        SDKBundleLogs.Log("[RemoteConfig] SDK is initialized : " + ready, SDKBundleLogs.LogLevel.INFO);
    }

    /// <summary>Applies the defaults that were given before the back end was ready.</summary>
    public void InitializeRemoteConfig()
    {
        if (sdkReady && default_settings is not null)
            _ = values.SetDefaults(default_settings);
    }

    public void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults)
    {
        default_settings = defaults;
        InitializeRemoteConfig();
    }

    public Task ActivateConfig() => values.Activate();

    public void SetCallback(IFirebaseCallbacks callbacks) => firebaseManager.SetCallback(callbacks);
}
