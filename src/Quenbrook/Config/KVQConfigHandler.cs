namespace Quenbrook.Config;

/// <summary>Makes a configuration available at once from the cache, and replaces it when the download succeeds.</summary>
public static class KVQConfigHandler
{
    public delegate void JSONDownload();

    public static event JSONDownload? OnJSONDownloaded
    {
        add => Current.Downloaded += value;
        remove => Current.Downloaded -= value;
    }

    public static event JSONDownload? OnJSONError
    {
        add => Current.Failed += value;
        remove => Current.Failed -= value;
    }

    private static State Current => App.Current.Shared<State>();

    /// <summary>The current values. The first call reads the cache and starts the one download of this run.</summary>
    public static KVQConfigObject GetConfigObject(string url, string defaultJSON, int timeout)
    {
        var state = Current;
        if (state.configObject is null)
        {
            state.configObject = KVQJSONHelper.CreateConfigObjectFromJSON(KVQCachedJSON.GetJson(defaultJSON))
                ?? KVQJSONHelper.ReadBuiltIn();
            KVQOnlineJSON.Fetch(url, UpdateWithOnlineJSON, UpdateWithErrorJSON, timeout);
        }
        return state.configObject;
    }

    public static string GetABCase() => KVQCachedJSON.ABCase;

    private static void UpdateWithOnlineJSON(string text)
    {
        if (KVQJSONHelper.CreateConfigObjectFromJSON(text) is not { } downloaded)
        {
            UpdateWithErrorJSON();
            return;
        }
        Current.configObject = downloaded;
        KVQCachedJSON.SaveJsonToCache(text);
        KVQConfiguration.Instance.configObject = downloaded;
        Current.Downloaded?.Invoke();
    }

    // The values that the run started with stay in force.
    private static void UpdateWithErrorJSON() => Current.Failed?.Invoke();

    private sealed class State
    {
        public KVQConfigObject? configObject;
        public JSONDownload? Downloaded;
        public JSONDownload? Failed;
    }
}
