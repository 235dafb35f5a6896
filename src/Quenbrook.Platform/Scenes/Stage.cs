namespace Quenbrook.Platform.Scenes;

/// <summary>The canvas, with the active scene on it and above that the nodes that outlive scenes.</summary>
public sealed class Stage
{
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2400;

    private readonly List<SceneEntry> scenes = [];
    private SceneEntry? active;
    private SceneEntry? next;

    internal Stage(Clock clock) => Lifecycle = new Lifecycle(clock);

    public Node Root => field ??= Loaded(new Node { Name = "Root", Size = new(Width, MinHeight) });

    /// <summary>Drawn above every scene and kept when the scene changes.</summary>
    public Node Overlay => field ??= Root.Add(new Node { Name = "Overlay", Stretch = Stretch.Both });

    /// <summary>Drawn behind the canvas in a window that is wider than it. It is no part of the tree: never updated or hit.</summary>
    public Node? Backdrop { get; set; }

    public Node? Scene { get; private set; }

    public string SceneName => active?.Name ?? "";

    public int SceneIndex => active?.Index ?? -1;

    public float Height
    {
        get => Root.Height;
        set => Root.Height = Math.Clamp(value, MinHeight, MaxHeight);
    }

    /// <summary>The routines, tweens and clips that are running.</summary>
    public int ActivityCount => Lifecycle.Activities.Count;

    internal Lifecycle Lifecycle { get; }

    public void Register(int index, string name, Func<Node> build) => scenes.Add(new SceneEntry(index, name, build));

    /// <summary>Replaces the active scene when this step ends.</summary>
    public void Load(string name) => next = scenes.Find(scene => scene.Name == name) ?? throw Unknown(name);

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int index) => next = scenes.Find(scene => scene.Index == index) ?? throw Unknown(index);

    /// <summary>The topmost node that stops the pointer at this point of the world.</summary>
    public Node? HitTest(Vector2 point) => HitTest(Root, point);

    internal void Step()
    {
        Lifecycle.Step();
        if (next is null)
            return;

        var entering = next;
        next = null;
        End(Scene);
        active = entering;
        Scene = entering.Build();
        Scene.Stretch = Stretch.Both;
        Root.Add(Scene).SiblingIndex = 0;

        // A scene is never drawn, paused or ended half set up.
        Lifecycle.RunFirstFrames();
        Lifecycle.RemoveDiscarded();
    }

    internal void TellPauseChanged(bool paused)
    {
        foreach (var node in Root.Subtree().Where(node => !node.IsDestroyed))
            node.OnPauseChanged(paused);
    }

    internal void EndAll()
    {
        End(Scene);
        End(Overlay);
    }

    private static Node? HitTest(Node node, Vector2 pointInParent)
    {
        if (!node.IsShown || node.IgnoresPointer || !Matrix3x2.Invert(node.LocalTransform, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        if (node.ClipsChildren && !node.Bounds.Contains(point))
            return null;
        if (node.CullMargin is { } margin && !node.Bounds.Grown(margin).Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return node.BlocksPointer && node.Covers(point) ? node : null;
    }

    private static Node Loaded(Node root)
    {
        root.Load();
        return root;
    }

    private static ArgumentException Unknown(object scene) => new($"There is no scene {scene}.");

    private void End(Node? node)
    {
        node?.Destroy();
        Lifecycle.RemoveDiscarded();
    }

    private sealed record SceneEntry(int Index, string Name, Func<Node> Build);
}
