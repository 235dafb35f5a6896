/*
 * Serves remote values in two steps, as a real service would. Fetch only notes that the source
 * could be reached; Activate then copies the settings' values into the preferences under a prefix,
 * where GetValue finds them, even in a later session that never fetches.
 */
using System.Globalization;
using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Tracking;

/// <summary>Remote values that are fetched from the settings file. Activated ones are kept, so they hold offline too.</summary>
internal sealed class LocalRemoteValues(App app, LocalSettings local, ServiceFaults faults) : IRemoteValues
{
    private const string KeyPrefix = "local_remote_value_";
    private const double FetchSeconds = 0.1;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private bool hasFetched;

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        // Nothing is throttled here.
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheAge)
    {
        if (!await app.Answers(FetchSeconds, () => faults.RemoteValues) || !app.Device.IsOnline)
            throw new IOException("The remote values cannot be reached.");

        hasFetched = true;
    }

    public Task Activate()
    {
        // Without a successful fetch in this session, the values activated earlier stay in force.
        if (hasFetched)
        {
            // Old values go first, so a key that has left the settings falls back to its default.
            // The list is copied because the loop deletes from what it reads.
            foreach (var key in app.Preferences.Keys.Where(key => key.StartsWith(KeyPrefix, StringComparison.Ordinal)).ToList())
                app.Preferences.DeleteKey(key);
            foreach (var (key, value) in local.RemoteValues)
                app.Preferences.SetString(KeyPrefix + key, $"{value}");
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// An activated value wins over the default, and a key with neither gives an empty string. The
    /// invariant culture writes a default of 0.5 as "0.5" on every device.
    /// </summary>
    public RemoteValue GetValue(string key) => new(app.Preferences.GetString(
        KeyPrefix + key, Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? ""));
}
