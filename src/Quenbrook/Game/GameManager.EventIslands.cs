namespace Quenbrook.Game;

// The reports of the event islands, which the map still shows as coming soon.
public sealed partial class GameManager
{
    public void TrackEventIslandStarted(string name) => TrackEventIsland("eventisland_started", name);

    public void TrackEventIslandComplete(string name) => TrackEventIsland("eventisland_complete", name);

    private static void TrackEventIsland(string eventName, string island) =>
        SDKBundle.SDKBundleManager.Instance.analyticsManager
            .TrackEvent(eventName, new Dictionary<string, object> { ["name"] = island });
}
