namespace Quenbrook.Sdk.Services;

/// <summary>The analytics, crash-reporting and remote-value service.</summary>
public interface IAnalyticsService
{
    bool AnalyticsCollectionEnabled { get; set; }

    bool CrashReportsEnabled { get; set; }

    IRemoteValues RemoteValues { get; }

    Task<DependencyStatus> CheckDependencies();

    /// <summary>Each parameter is a <see cref="double"/>, a <see cref="long"/> or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
