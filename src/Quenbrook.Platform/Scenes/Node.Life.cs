using System.Collections.Concurrent;
using System.Reflection;

namespace Quenbrook.Platform.Scenes;

// The life of a node: loaded, first frame, update, late update, paused or resumed, destroyed. Parents hear first.
public partial class Node
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> HooksByType = new();

    private Type? publishedAs;

    [Flags]
    internal enum FrameHooks
    {
        None = 0,
        FirstFrame = 1,
        Update = 2,
        LateUpdate = 4,
    }

    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The per-frame methods that this class overrides; the thousands of plain nodes cost a frame nothing.</summary>
    internal FrameHooks Hooks => HooksByType.GetOrAdd(GetType(), static type =>
        Overrides(type, nameof(OnFirstFrame), FrameHooks.FirstFrame)
        | Overrides(type, nameof(OnUpdate), FrameHooks.Update)
        | Overrides(type, nameof(OnLateUpdate), FrameHooks.LateUpdate));

    /// <summary>Stops and hides the node and its children at once. They are told, and leave the tree, when the step ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            node.IsDestroyed = true;
        RefreshInheritedFlags();
        Parent?.OnChildLayoutChanged();
        Stage.Lifecycle.Discard(this);
    }

    public void DestroyChildren() => Children.Items.ForEach(child => child.Destroy());

    internal void Remove()
    {
        var nodes = Subtree();
        foreach (var node in nodes.Where(node => node.IsLoaded))
        {
            node.IsLoaded = false;
            node.OnDestroyed();
        }

        foreach (var node in nodes)
        {
            if (node.publishedAs is { } type)
                App.Current.Withdraw(type, node);
        }

        Detach();
    }

    internal void Load()
    {
        if (IsLoaded || IsDestroyed)
            return;

        var nodes = Subtree().FindAll(node => !node.IsLoaded && !node.IsDestroyed);
        foreach (var node in nodes)
        {
            node.IsLoaded = true;
            Stage.Lifecycle.Enrol(node);
        }

        foreach (var node in nodes)
            node.OnLoaded();
    }

    /// <summary>Called once before the first update, in the first step in which the node is active.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Called after all updates, routines, tweens and clips of the step.</summary>
    protected internal virtual void OnLateUpdate(float deltaTime)
    {
    }

    protected internal virtual void OnPauseChanged(bool paused)
    {
    }

    /// <summary>Called when the node joins the running tree, active or not.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>Called while the children, and everything published that ends with this node, are still in place.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Makes this node the app's <typeparamref name="T"/> until it is destroyed.</summary>
    protected void Publish<T>(T self) where T : Node
    {
        App.Current.Provide(self);
        publishedAs = typeof(T);
    }

    private static FrameHooks Overrides(Type type, string method, FrameHooks hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType == typeof(Node) ? 0 : hook;
}
