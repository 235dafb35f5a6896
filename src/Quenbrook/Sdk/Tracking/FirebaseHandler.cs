/*
 * Passes consent and events to the analytics service, and holds them back until Start has seen the
 * dependency check succeed. Start then marks the handler ready, prepares the remote values,
 * applies consent, replays the stored events and begins a fetch, in that order. If the check
 * fails, the handler stays not ready and only OnFirebaseReady(false) is raised. The end of the
 * fetch goes to one listener, which may register before or after it.
 */
using System.Globalization;
using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Learns that a fetch of the remote values has ended.</summary>
public interface IFirebaseCallbacks
{
    void FetchComplete();
}

/// <summary>The analytics back end. Consent and events that arrive before it is ready are held until it is.</summary>
public sealed class FirebaseHandler
{
    private readonly IAnalyticsService service = App.Current.Get<IAnalyticsService>();
    /// <summary>
    /// Filled only while the handler is not ready; Start replays it in order of arrival and empties
    /// it.
    /// </summary>
    private readonly List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> storedEvent = [];
    private bool fireBaseReady;
    /// <summary>
    /// Null means that no consent was set before the back end was ready, which differs from a
    /// refusal: false is applied as false, while null falls back on the answer read when Start
    /// began.
    /// </summary>
    private bool? lateConsent;
    /// <summary>
    /// True when the fetch ended with no listener set. SetCallback then clears it and calls the new
    /// listener at once, so that the result is not lost.
    /// </summary>
    private bool lateFetchCallback;
    private IFirebaseCallbacks? callbacks;

    /// <summary>Raised once, when the dependency check ends; true when it succeeded.</summary>
    public event Action<bool>? OnFirebaseReady;

    public bool FirebaseReady() => fireBaseReady;

    public void SetAnalyticsConsent(bool consent)
    {
        SDKBundleLogs.Log($"[Consent Firebase] consent = {consent}, ready = {fireBaseReady}");
        if (!fireBaseReady)
        {
            lateConsent = consent;
            return;
        }

        service.AnalyticsCollectionEnabled = consent;
        service.CrashReportsEnabled = consent;
        SDKBundleLogs.Log($"[Consent Firebase] Crash reports enabled = {service.CrashReportsEnabled}");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (fireBaseReady)
        {
            // Null parameters become an empty dictionary. AsParameter sends 5L as a number but the
            // int 5 as the text "5", formatted without regard to the device's culture.
            service.LogEvent(name, parameters?.ToDictionary(entry => entry.Key, entry => AsParameter(entry.Value)) ?? []);
            SDKBundleLogs.Log(
                $"[Firebase][Analytics] Firebase -> TrackEvent {name}, parameters = {SDKBundleLogs.Describe(parameters)}");
        }
        else if (GDPRManager.AcceptedAnalytics())
        {
            SDKBundleLogs.Log("[Consent Firebase] Store early event");
            storedEvent.Add((name, parameters));
        }
        else
        {
            SDKBundleLogs.Log("[Consent Firebase] GDPR Not accepted or analytics not validated. Not storing event");
        }
    }

    internal void SetCallback(IFirebaseCallbacks listener)
    {
        callbacks = listener;
        if (lateFetchCallback)
        {
            lateFetchCallback = false;
            listener.FetchComplete();
        }
    }

    internal async Task Start(RemoteConfigManager remoteConfig)
    {
        var acceptedAtStart = GDPRManager.AcceptedAnalytics();
        var status = await service.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            OnFirebaseReady?.Invoke(false);
            return;
        }

        // Must precede the calls below: SetAnalyticsConsent and LogEvent both test it. While it is
        // false, the first would only store the consent again, and the second would add to the
        // list during its own replay.
        fireBaseReady = true;
        remoteConfig.SetSdkReady(true);
        remoteConfig.InitializeRemoteConfig();
        // Consent comes before the replay, so the early events meet the collection setting that
        // the player's answer gives.
        SetAnalyticsConsent(lateConsent ?? acceptedAtStart);
        storedEvent.ForEach(early => LogEvent(early.Name, early.Parameters));
        storedEvent.Clear();
        FetchRemoteValues().InBackground();
        service.RemoteValues.Configure(fetchTimeout: TimeSpan.Zero, minimumFetchInterval: TimeSpan.Zero);
        OnFirebaseReady?.Invoke(true);
    }

    /// <summary>Only 64-bit numbers travel as numbers; the dashboards expect everything else as text.</summary>
    private static object AsParameter(object value) =>
        value is double or long ? value : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private async Task FetchRemoteValues()
    {
        try
        {
            await service.RemoteValues.Fetch(TimeSpan.Zero);
            SDKBundleLogs.Log("[RemoteConfig] Config fetch succeed");
        }
        catch (OperationCanceledException)
        {
            SDKBundleLogs.Log("[RemoteConfig] Config fetch cancelled");
        }
        catch (Exception error)
        {
            SDKBundleLogs.Log("[RemoteConfig] Config fetch failed: " + error.Message);
        }

        // Reached after success, cancellation and failure alike, so FetchComplete says that the
        // fetch has ended and not that new values arrived.
        lateFetchCallback = callbacks is null;
        callbacks?.FetchComplete();
    }
}
