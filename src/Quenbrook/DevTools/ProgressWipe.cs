using Quenbrook.Game;

namespace Quenbrook.DevTools;

/// <summary>Replaces the whole preference store and ends the run, so that the next launch starts from the new one.</summary>
internal static class ProgressWipe
{
    /// <summary>Answers false, with the game running on as it was, when the disk cannot be written.</summary>
    /// <param name="copyName">The file that keeps the store as it was.</param>
    /// <param name="keptKeys">The keys that are not deleted.</param>
    /// <param name="refill">Writes whatever the emptied store is to hold.</param>
    public static bool Run(string copyName, string[] keptKeys, Action refill)
    {
        bool isWritten = App.Current.Preferences.RewriteAndClose(copyName, store =>
        {
            foreach (string key in store.Keys.Except(keptKeys).ToList())
                store.DeleteKey(key);
            refill();
        });
        if (!isWritten)
            return false;

        GameManager.testKilled = true;
        App.Current.Find<GameManager>()?.Destroy();
        App.Current.Quit();
        return true;
    }
}
