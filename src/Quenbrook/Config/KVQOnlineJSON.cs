/*
 * Starts the configuration download in the background and hands its outcome to one of two
 * callbacks: the body on success, a bare signal on failure.
 */
namespace Quenbrook.Config;

/// <summary>Downloads the published configuration document, once in a run.</summary>
public static class KVQOnlineJSON
{
    public static void Fetch(string url, Action<string> onReady, Action onError, int timeout)
    {
        var state = App.Current.Shared<State>();
        // Nothing clears the flag, so even after a failure a later call returns at once and its
        // callbacks are never invoked.
        if (state.fetching)
            return;

        state.fetching = true;
        Download(url, onReady, onError, timeout).InBackground();
    }

    private static async Task Download(string url, Action<string> onReady, Action onError, int timeout)
    {
        Log.Info($"DownloadConfig -> JSON Url = {url}");
        var answer = await App.Current.Web.Get(url, timeout);
        if (answer.Succeeded)
        {
            Log.Info($"Downloaded successfully: {answer.Body}");
            onReady(answer.Body);
        }
        else
        {
            Log.Info("Did not download successfully");
            onError();
        }
    }

    private sealed class State
    {
        public bool fetching;
    }
}
