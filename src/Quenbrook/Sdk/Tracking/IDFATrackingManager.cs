/*
 * Answers the tracking-authorisation step with the fixed values of a platform that has none, and
 * reports eligibility once. The constructor keeps the handler and makes that report straight away,
 * guarded by a stored flag. EnableIDFA then calls the handler directly, with no prompt or wait
 * between.
 */
namespace SDKBundle;

/// <summary>Learns the outcome of the tracking-authorisation step.</summary>
public interface IIDFAInternal
{
    void AuthorizationReceived(AuthorizationStatus status, string idfa);
}

/// <summary>The tracking-authorisation step, and the first launch's report of whether the device has one.</summary>
public sealed class IDFATrackingManager
{
    private const string authorization_status_key = "AUTH_STATUS";
    /// <summary>
    /// Zero means that the report is still to be made; TrackATTEligible stores 1 when it makes it.
    /// </summary>
    private const string check_att_firstlaunch_key = "ATT_FIRSTLAUNCH";
    private const string Eligibility = "is_att_elligible";
    private const string LimitedAdTraffic = nameof(AuthorizationStatus.LIMITED_AD_TRAFFIC);

    private readonly IIDFAInternal internal_handler;

    public IDFATrackingManager(IIDFAInternal handler, AnalyticsManager analytics)
    {
        internal_handler = handler;
        TrackATTEligible(analytics);
    }

    public static bool IsATTRequired()
    {
        SDKBundleLogs.Log("[IDFA] not an iOS Device");
        return false;
    }

    public void EnableIDFA()
    {
        SDKBundleLogs.Log("[IDFA MANAGER] Not iOS, going into callback");
        // The handler runs inside this call, so it has its answer before EnableIDFA returns.
        internal_handler.AuthorizationReceived(IDFATrackerFramework.GetAuthorizationStatus(), IDFATrackerFramework.GetIDFA());
    }

    private static void TrackATTEligible(AnalyticsManager analytics)
    {
        var preferences = App.Current.Preferences;
        if (preferences.GetInt(check_att_firstlaunch_key) != 0)
        {
            SDKBundleLogs.Log("[IDFA] Not first launch. Not tracking if att eligible");
            return;
        }

        SDKBundleLogs.Log("[IDFA] Checking first launch if att eligible user");
        if (IDFATrackerFramework.GetAuthorizationStatus() == AuthorizationStatus.LIMITED_AD_TRAFFIC)
            preferences.SetString(authorization_status_key, LimitedAdTraffic);

        // Reads the stored status, or NOT_DETERMINED when there is none. A stored
        // LIMITED_AD_TRAFFIC gives 0 without asking IsATTRequired; any other status gives 0 too,
        // because IsATTRequired returns false here.
        var status = preferences.GetString(authorization_status_key, nameof(AuthorizationStatus.NOT_DETERMINED));
        var eligible = status != LimitedAdTraffic && IsATTRequired() ? 1 : 0;
        // Set before the event is tracked, so a later construction with the same preferences
        // returns early.
        preferences.SetInt(check_att_firstlaunch_key, 1);
        preferences.SetInt(Eligibility, eligible);
        preferences.MarkChanged();
        analytics.TrackEvent(Eligibility, new Dictionary<string, object> { [Eligibility] = eligible });
    }
}
