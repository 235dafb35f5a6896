/*
 * Turns game moments into named events and forwards them to the SDK. The public methods fix the
 * names and parameters, and the private Track overloads carry them to the analytics manager.
 * TrackAndAttribute sends the same name to the attribution manager as well, for events that both
 * must receive. The class keeps no state of its own, and nothing here counts: callers decide when
 * a milestone such as the tenth video is reached.
 */
using SDKBundle;

namespace Quenbrook.Monetisation.Analytics;

/// <summary>
/// Names every analytics event of the game. Dashboards depend on these names, odd ones included; whether an event
/// leaves the device is for the SDK layer's consent gates to decide.
/// </summary>
public sealed partial class AnalyticsHelper
{
    public static AnalyticsHelper Instance => App.Current.Shared<AnalyticsHelper>();

    /// <summary>
    /// Looked up at each use and possibly null. The null-conditional calls then drop the event, so
    /// logging works without the SDK but keeps nothing to send later.
    /// </summary>
    private static SDKBundleManager? Sdk => App.Current.Find<SDKBundleManager>();

    /// <summary>
    /// Each call adds another subscription, so calling this twice in a run would send "game_end"
    /// twice.
    /// </summary>
    public void ReportEndOfRun() => App.Current.Quitting += LogEnd;

    public static void LogStart() => Track("game_start");

    public static void LogEnd() => Track("game_end");

    public static void LogJoinABTest(string category) => Track("JoinPanel", "Panel", category);

    public static void LogCopsDisplay() => Track("cops_display");

    public static void LogUvDisplay() => Track("uv_display");

    public static void LogFrenzyDisplay() => Track("frenzy_display");

    public static void LogInterstitialShown() => TrackAndAttribute("ad_interstitial_shown");

    public static void LogRewardedShown(string placement)
    {
        const string name = "ad_rewarded_shown";
        Track(name, "placement", placement);
        // Attribution takes string values only, so the parameters are built a second time instead
        // of sharing the dictionary that Track makes.
        Sdk?.appsFlyerManager.TrackEvent(name, new Dictionary<string, string> { ["placement"] = placement });
    }

    public static void Log10thRV() => TrackAndAttribute("rewarded_10th");

    public static void Log10thRV48() => TrackAndAttribute("rv_10th_first_48h");

    public static void Log15thRV72() => TrackAndAttribute("rv_15th_first_72h");

    public static void Log20thRV() => TrackAndAttribute("rewarded_20th");

    public static void Log30thRV() => TrackAndAttribute("rewarded_30th");

    public static void LogRVFirst48h(int nbRv) => Track("rvs_first_48h", "rvs", nbRv);

    public static void LogRVFirst72h(int nbRv) => Track("rvs_first_72h", "rvs", nbRv);

    private static void Track(string name, Dictionary<string, object>? parameters = null) =>
        Sdk?.analyticsManager.TrackEvent(name, parameters);

    private static void Track(string name, string key, object value) => Track(name, new() { [key] = value });

    /// <summary>
    /// Without the second call the event would reach analytics only. Events with parameters cannot
    /// use this path, as it passes on just the name.
    /// </summary>
    private static void TrackAndAttribute(string name)
    {
        Track(name);
        Sdk?.appsFlyerManager.TrackEvent(name);
    }
}
