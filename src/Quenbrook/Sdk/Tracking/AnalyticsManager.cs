namespace SDKBundle;

/// <summary>The consent-gated front through which the whole game reports analytics events.</summary>
public sealed class AnalyticsManager(FirebaseHandler firebaseManager)
{
    /// <summary>Tells this run from the others: the second at which it began.</summary>
    public long SessionId { get; } = App.Current.Clock.UtcNow.ToUnixTimeSeconds();

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (ConsentStore.Analytics)
            firebaseManager.LogEvent(eventName, parameters);
        else
            SDKBundleLogs.Log("[Consent Analytics] User did not give consent for Analytics, no tracking Event");
    }
}
