namespace Quenbrook.Sdk.Services;

/// <summary>The service that attributes installs and revenue to their campaigns.</summary>
public interface IAttributionService
{
    string InstallId { get; }

    /// <summary>True after <see cref="Stop"/> only: a service that never started is not stopped.</summary>
    bool IsStopped { get; }

    void SetDebugMode(bool enabled);

    void Initialize(string developerKey, string appId, IConversionDataListener? listener);

    void Start();

    void Stop();

    void StartAdRevenueConnector();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Writes to the service's own debug log.</summary>
    void Log(string tag, string message);
}

/// <summary>One paid impression.</summary>
public sealed record AdRevenue(string? MonetisationNetwork, string MediationNetwork, double Amount, string Currency);

/// <summary>Learns which campaign or link brought the player.</summary>
public interface IConversionDataListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
