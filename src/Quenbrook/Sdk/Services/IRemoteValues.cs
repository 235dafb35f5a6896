namespace Quenbrook.Sdk.Services;

/// <summary>Values set on the analytics service. Fetched ones only take effect once activated.</summary>
public interface IRemoteValues
{
    void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan cacheAge);

    Task Activate();

    RemoteValue GetValue(string key);
}
