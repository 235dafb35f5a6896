namespace Quenbrook.Platform.Scenes;

/// <summary>One object of the tree that holds both the world and the interface. A plain node only groups its children.</summary>
public partial class Node
{
    private bool active = true;
    private bool visible = true;

    public Node()
    {
        Stage = App.Current.Stage;
        Children = new ChildList(this);
    }

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public ChildList Children { get; }

    /// <summary>An inactive node and its children are not drawn, hit, laid out or updated. Their activities go on.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshInheritedFlags();
            Parent?.OnChildLayoutChanged();
        }
    }

    /// <summary>An invisible node and its children are not drawn or hit, but still simulated and laid out.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value)
                return;

            visible = value;
            RefreshInheritedFlags();
        }
    }

    /// <summary>Whether this node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; } = true;

    /// <summary>Whether this node and all above it are active and visible.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>The opacity of this node together with its children.</summary>
    public float Alpha { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>A promise that the children stay this close to the node's bounds, so that off screen all can be skipped.</summary>
    public float? CullMargin { get; set; }

    /// <summary>Whether the pointer stops at this node instead of reaching what is behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through this node and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, the controls from this node down still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractableInTree => Interactable && Parent?.IsInteractableInTree != false;

    /// <summary>Plays this node's clips.</summary>
    public Animator Animator => field ??= new Animator(this);

    public int SiblingIndex
    {
        get => Parent?.Children.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.Children.Items is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildLayoutChanged();
        }
    }

    internal Stage Stage { get; }

    /// <summary>Makes the node the last child of this one, taking it from any other parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        Children.Items.Add(child);
        child.RefreshInheritedFlags();
        OnChildLayoutChanged();
        if (IsDestroyed)
            child.Destroy();
        else if (IsLoaded)
            child.Load();
        return child;
    }

    /// <summary>Like <see cref="Add{T}"/>, but the child stays where it is on the screen.</summary>
    public T AddInPlace<T>(T child) where T : Node
    {
        var position = child.WorldPosition;
        Add(child).WorldPosition = position;
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>This node and all below it, in drawing order.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    public Node? FindByName(string name) => Subtree().Find(node => node.Name == name && !node.IsDestroyed);

    /// <summary>The nearest <typeparamref name="T"/> from this node upwards.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Draws the node itself in its own coordinates; the children follow.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether a point in the node's own coordinates touches it.</summary>
    protected internal virtual bool Covers(Vector2 point) => Bounds.Contains(point);

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in Children.Items)
            child.Collect(nodes);
    }

    private void Detach()
    {
        Parent?.Children.Items.Remove(this);
        Parent?.OnChildLayoutChanged();
        Parent = null;
    }

    private void RefreshInheritedFlags()
    {
        var isActive = active && !IsDestroyed && Parent?.IsActiveInTree != false;
        var isShown = isActive && visible && Parent?.IsShown != false;
        if (isActive == IsActiveInTree && isShown == IsShown)
            return;

        IsActiveInTree = isActive;
        IsShown = isShown;
        foreach (var child in Children.Items)
            child.RefreshInheritedFlags();
    }
}
