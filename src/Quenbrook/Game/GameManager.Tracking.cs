/*
 * Passes the player's progress and the bonus offers on to analytics. Most reports go straight to
 * AnalyticsHelper, where a city is logged as an island, while the two event island reports share
 * TrackEventIsland. Nothing is remembered or checked here, so a caller that reports twice logs
 * twice.
 */
using Quenbrook.Monetisation.Analytics;

namespace Quenbrook.Game;

// The analytics reports of the player's progress and of the bonus offers.
public sealed partial class GameManager
{
    public static void TrackZoneStarted(int city, int zone) => AnalyticsHelper.LogZoneStarted(city, zone);

    public static void TrackCityStarted(int city) => AnalyticsHelper.LogIslandStarted(city);

    public static void TrackZoneCompleted(int city, int zone) => AnalyticsHelper.LogZoneCompleted(city, zone);

    public static void TrackCityCompleted(int city) => AnalyticsHelper.LogIslandCompleted(city);

    /// <summary>
    /// All four ids are ints, so swapped pairs would still compile and report the move backwards:
    /// the place left comes first.
    /// </summary>
    public static void TrackMoveWorld(int previousCityId, int previousZoneId, int nextCityId, int nextZoneId) =>
        AnalyticsHelper.LogMoveWorld(previousCityId, previousZoneId, nextCityId, nextZoneId);

    public static void TrackUvBonusShown() => AnalyticsHelper.LogUvDisplay();

    public static void TrackCopsBonusShown() => AnalyticsHelper.LogCopsDisplay();

    public static void TrackFrenzyBonusShown() => AnalyticsHelper.LogFrenzyDisplay();

    // The map still shows the event islands as coming soon, so nothing sends these two yet.
    public void TrackEventIslandStarted(string name) => TrackEventIsland("eventisland_started", name);

    public void TrackEventIslandComplete(string name) => TrackEventIsland("eventisland_complete", name);

    private static void TrackEventIsland(string eventName, string island) =>
        SDKBundle.SDKBundleManager.Instance.analyticsManager
            .TrackEvent(eventName, new Dictionary<string, object> { ["name"] = island });
}
