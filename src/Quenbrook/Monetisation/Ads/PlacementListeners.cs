namespace Quenbrook.Monetisation.Ads;

/// <summary>Who listens at each ad placement. Only the newest listener is heard; when it leaves, the one before it is.</summary>
internal sealed class PlacementListeners<TId, TListener>
    where TId : struct, Enum
    where TListener : class
{
    private readonly List<(TId Id, TListener Listener)> registrations = [];

    public TListener? this[TId id] =>
        registrations.FindLast(entry => entry.Id.Equals(id) && entry.Listener is not Node { IsDestroyed: true }).Listener;

    public void Add(TId id, TListener listener)
    {
        Remove(id, listener);
        registrations.Add((id, listener));
    }

    public void Remove(TId id, TListener listener) => registrations.Remove((id, listener));

    /// <summary>Tells the listener of every placement. Listeners may come and go as they are told.</summary>
    public void TellAll(Action<TListener> tell)
    {
        foreach (var id in Enum.GetValues<TId>())
        {
            if (this[id] is { } listener)
                tell(listener);
        }
    }
}
