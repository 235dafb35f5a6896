using System.Globalization;
using System.Text.Json.Nodes;
using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Tracking;

/// <summary>Remote values that are fetched from the settings file.</summary>
internal sealed class LocalRemoteValues(App app, LocalSettings local, ServiceFaults faults) : IRemoteValues
{
    private const double FetchSeconds = 0.1;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private JsonObject fetched = [];
    private JsonObject active = [];

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        // Nothing is cached or throttled here.
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheAge) =>
        fetched = await app.Answers(FetchSeconds, () => faults.RemoteValues) && app.Device.IsOnline
            ? local.RemoteValues
            : throw new IOException("The remote values cannot be reached.");

    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) =>
        new(active[key]?.ToString() ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture));
}
