/*
 * Runs one endless routine, started by the constructor, that asks the registered listeners to
 * compare themselves with the scroll view. Listeners add themselves on their first frame and
 * remove themselves when destroyed.
 */
namespace Quenbrook.Floor.Common;

/// <summary>Has the floor objects check a few times a second whether they are in view.</summary>
public sealed class ScrollChangeManager : Node
{
    private const double ScrollingInterval = 0.1;
    private const double RestingInterval = 0.2;

    private readonly ScrollView scrollRect;
    private readonly List<ScrollChangeListener> listeners = [];

    public ScrollChangeManager(ScrollView scrollRect)
    {
        this.scrollRect = scrollRect;
        Publish(this);
        this.StartRoutine(Poll());
    }

    public static ScrollChangeManager Instance => App.Current.Get<ScrollChangeManager>();

    public void AddListener(ScrollChangeListener listener) => listeners.Add(listener);

    public void RemoveListener(ScrollChangeListener listener) => listeners.Remove(listener);

    public Node GetScrollRectTransform() => scrollRect;

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            // Compares squared lengths, so the view counts as scrolling from a speed of 0.00001.
            var isScrolling = scrollRect.Velocity.LengthSquared() >= 1e-10f;
            // A check must not add or remove listeners, because changing a List during foreach
            // makes the loop throw.
            foreach (var listener in listeners)
            {
                if (!listener.ShouldAlwaysCallCheck)
                    listener.CheckForVisibility();
            }

            yield return Wait.Seconds(isScrolling ? ScrollingInterval : RestingInterval);
        }
    }
}
