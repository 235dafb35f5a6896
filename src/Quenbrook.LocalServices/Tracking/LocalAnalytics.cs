/*
 * Stands in for an analytics backend on the device: events go to a log file, remote values come
 * from LocalRemoteValues, and the availability check gets its answer from the fault settings after
 * a short wait.
 */
using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Tracking;

/// <summary>An analytics service that writes its events to a file while collection is on.</summary>
public sealed class LocalAnalytics(App app, LocalSettings local, ServiceFaults faults) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    private const double CheckSeconds = 0.2;

    private readonly EventFile events = new(app, FileName);

    /// <summary>
    /// Off until the game turns it on. Events logged before that are dropped, not held back for
    /// later.
    /// </summary>
    public bool AnalyticsCollectionEnabled { get; set; }

    public bool CrashReportsEnabled { get; set; }

    public IRemoteValues RemoteValues { get; } = new LocalRemoteValues(app, local, faults);

    public async Task<DependencyStatus> CheckDependencies() =>
        await app.Answers(CheckSeconds, () => faults.Analytics) ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (AnalyticsCollectionEnabled)
            events.Append(name, parameters);
    }
}
