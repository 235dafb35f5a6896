using System.Text.Json.Nodes;
using Quenbrook.LocalServices;
using Quenbrook.LocalServices.Ads;
using Quenbrook.LocalServices.Tracking;
using Quenbrook.Monetisation.Ads;

namespace Quenbrook.Playtest;

// The player's side of the embedded services.
public sealed partial class Driver
{
    /// <summary>Makes the running game's services misbehave. For faults from the launch on, use the launch settings.</summary>
    public ServiceFaults Faults => App.Get<ServiceFaults>();

    /// <summary>The full-screen advert that is showing, if any.</summary>
    public AdPlayback? Advert => App.Get<LocalAdMediation>().Showing;

    public IReadOnlyList<TrackedEvent> AnalyticsEvents => ReadEvents(LocalAnalytics.FileName);

    public IReadOnlyList<TrackedEvent> AttributionEvents => ReadEvents(LocalAttribution.FileName);

    /// <summary>Runs until a rewarded video is loaded.</summary>
    public void WaitForVideo()
    {
        if (!RunsUntil(() => AdsHandler.Instance.RewardedReady(), maxSeconds: 5))
            throw new InvalidOperationException("No rewarded video was loaded.");
    }

    /// <summary>Watches the rewarded video that is showing to its end.</summary>
    public void WatchVideo()
    {
        if (Advert is not { IsRewarded: true } video)
            throw new InvalidOperationException("No rewarded video is showing.");
        RunsUntil(() => video.IsOver, AdPlayback.RewardSeconds + 1);
        Step();
    }

    /// <summary>Closes the advert that is showing; a video closed this way gives no reward.</summary>
    public void CloseAdvert()
    {
        Run((Advert ?? throw new InvalidOperationException("No advert is showing.")).Close);
        Step();
    }

    private List<TrackedEvent> ReadEvents(string fileName)
    {
        var path = Path.Combine(DataDirectory, fileName);
        return [.. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => TrackedEvent.Parse(line))];
    }

    /// <summary>One line of an event file, with its parameters as JSON text.</summary>
    public sealed record TrackedEvent(string Name, string Parameters = "{}")
    {
        internal static TrackedEvent Parse(string line)
        {
            var parsed = JsonNode.Parse(line);
            return new TrackedEvent($"{parsed?["name"]}", $"{parsed?["parameters"]?.ToJsonString(Readable)}");
        }

        private static System.Text.Json.JsonSerializerOptions Readable { get; } =
            new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    }
}
