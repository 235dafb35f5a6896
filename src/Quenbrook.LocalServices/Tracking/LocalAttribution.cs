/*
 * Plays the part of an attribution service on the device. Initialize keeps the listener, and Start
 * opens the gate for events and sends the listener its conversion data in the background. Events
 * go to a log file only while the service runs, and ad revenue also needs StartAdRevenueConnector.
 * Calls made while a gate is closed are dropped.
 */
using Quenbrook.Sdk.Services;
using AppLog = Quenbrook.Platform.Log;

namespace Quenbrook.LocalServices.Tracking;

/// <summary>An attribution service that writes its events to a file while it runs. Every install is organic.</summary>
public sealed class LocalAttribution(App app, ServiceFaults faults) : IAttributionService
{
    public const string FileName = "attribution.jsonl";
    private const string InstallIdKey = "local_attribution_id";
    private const double ConversionSeconds = 0.5;

    private readonly EventFile events = new(app, FileName);
    private IConversionDataListener? listener;
    private bool isRunning;
    private bool isDebug;
    private bool reportsAdRevenue;

    public string InstallId
    {
        get
        {
            // The id is made on first read and stored, so later reads and later sessions get the
            // same one.
            if (!app.Preferences.HasKey(InstallIdKey))
                app.Preferences.SetString(InstallIdKey, app.Random.Fork(InstallIdKey).NextGuid().ToString());

            return app.Preferences.GetString(InstallIdKey);
        }
    }

    /// <summary>
    /// Not simply the opposite of isRunning: before the first Start, both are false.
    /// </summary>
    public bool IsStopped { get; private set; }

    public void SetDebugMode(bool enabled) => isDebug = enabled;

    public void Initialize(string developerKey, string appId, IConversionDataListener? listener) => this.listener = listener;

    public void Start()
    {
        (isRunning, IsStopped) = (true, false);
        DeliverConversionData().InBackground();
    }

    /// <summary>
    /// Leaves the ad revenue switch as it is, so a later Start resumes those reports too. A
    /// conversion answer under way is still delivered.
    /// </summary>
    public void Stop() => (isRunning, IsStopped) = (false, true);

    public void StartAdRevenueConnector() => reportsAdRevenue = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (isRunning)
            events.Append(name, parameters);
    }

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters)
    {
        if (isRunning && reportsAdRevenue)
        {
            // Values become objects so that the amount can keep its own type, which lets EventFile
            // write a finite double as a JSON number and not as text. The entries set below
            // replace any of the same name from the caller.
            var report = parameters.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
            report["monetisation_network"] = revenue.MonetisationNetwork;
            report["mediation_network"] = revenue.MediationNetwork;
            report["revenue"] = revenue.Amount;
            report["currency"] = revenue.Currency;
            events.Append("ad_revenue", report);
        }
    }

    public void Log(string tag, string message)
    {
        if (isDebug)
            AppLog.Info($"[Attribution] {tag}: {message}");
    }

    private async Task DeliverConversionData()
    {
        // The listener is looked up after the wait, so one set in the meantime still gets the
        // answer. Each Start brings another delivery.
        if (await app.Answers(ConversionSeconds, () => faults.Attribution))
            listener?.onConversionDataSuccess("""{"source":"organic"}""");
        else
            listener?.onConversionDataFail("No answer");
    }
}
