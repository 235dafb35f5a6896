/*
 * Polls the device every four seconds in a routine that starts on loading, and passes each result
 * to the observers. The first use of the shared instance puts the node in the stage's overlay.
 */
namespace Quenbrook.Util;

/// <summary>Checks every few seconds, for the whole run, whether the device is online.</summary>
public sealed class NetworkTool : Node
{
    private const float SecondsBetweenChecks = 4;

    private readonly List<ConnectionObserver> observers = [];
    private bool isConnected;

    /// <summary>Told the state at every check, whether or not it changed.</summary>
    public interface ConnectionObserver
    {
        void HandleNewConnectionState(bool connected);
    }

    public static NetworkTool instance => App.Current.Shared(static () => App.Current.Stage.Overlay.Add(new NetworkTool()));

    /// <summary>
    /// False until the first check, then the result of the last one.
    /// </summary>
    public static bool connected => instance.isConnected;

    public int ObserverCount => observers.Count;

    public void AddObserver(ConnectionObserver observer) => observers.Add(observer);

    public void RemoveObserver(ConnectionObserver observer) => observers.Remove(observer);

    public void SyncResult(bool state)
    {
        // Goes through a copy, so that an observer may remove itself while it is being told.
        foreach (var observer in observers.ToArray())
            observer.HandleNewConnectionState(state);
        // Set last, so an observer that reads connected during the call still gets the previous
        // state.
        isConnected = state;
    }

    protected override void OnLoaded() => this.StartRoutine(CheckForever());

    private IEnumerator<Wait> CheckForever()
    {
        while (true)
        {
            SyncResult(App.Current.Device.IsOnline);
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
