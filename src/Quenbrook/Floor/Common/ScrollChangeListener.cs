using Quenbrook.Util;

namespace Quenbrook.Floor.Common;

/// <summary>A floor object that is told when it scrolls out of view and back, so that it can stop being drawn and heard.</summary>
public abstract class ScrollChangeListener : Node
{
    private const double OwnCheckInterval = 0.2;

    private ScrollChangeManager? manager;
    private Routine? ownChecks;

    /// <summary>For an object on the move: while set, it checks itself instead of waiting for the manager.</summary>
    public bool ShouldAlwaysCallCheck
    {
        get => ownChecks is not null;
        set
        {
            if (value == ShouldAlwaysCallCheck)
                return;

            ownChecks?.Stop();
            ownChecks = value ? this.StartRoutine(KeepChecking()) : null;
        }
    }

    /// <summary>The state last reported to <see cref="GoingInvisible"/>.</summary>
    protected bool invisible { get; private set; }

    /// <summary>The node whose position decides whether this object is in view.</summary>
    protected virtual Node transformToCheckForVisibility => this;

    protected bool shouldNeverCheck { get; init; }

    public void CheckForVisibility()
    {
        if (shouldNeverCheck || manager is null)
            return;

        var isOutOfView = !transformToCheckForVisibility.IsVisibleInScrollView(manager.GetScrollRectTransform());
        if (isOutOfView == invisible)
            return;

        invisible = isOutOfView;
        GoingInvisible(isOutOfView);
    }

    /// <summary>Called only when the state changes.</summary>
    protected abstract void GoingInvisible(bool hidden);

    protected override void OnFirstFrame()
    {
        manager = App.Current.Find<ScrollChangeManager>();
        manager?.AddListener(this);
    }

    protected override void OnDestroyed() => manager?.RemoveListener(this);

    private IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            CheckForVisibility();
            yield return Wait.Seconds(OwnCheckInterval);
        }
    }
}
