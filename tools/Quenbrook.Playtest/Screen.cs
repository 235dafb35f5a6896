namespace Quenbrook.Playtest;

/// <summary>What a player sees and can reach at this moment. Points are canvas units from the top left corner.</summary>
public sealed class Screen(Stage stage)
{
    private const float FaintestAlpha = 0.05f;
    private const float SmallestSide = 4;

    private static readonly Vector2[] SamplePoints =
        [new(0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>Every visible text, in drawing order.</summary>
    public IEnumerable<(string Text, Vector2 Point)> Texts =>
        from label in Visible<Label>()
        where label.Text.Length > 0
        select (label.PlainText, FromWorld(label.WorldBounds.Center));

    public bool Shows(string text) =>
        Shown<Label>().Any(label => label.PlainText.Contains(text, StringComparison.Ordinal) && VisibleArea(label) is not null);

    /// <summary>The nodes of that kind that are on the screen, in drawing order. Something else may cover them.</summary>
    public IEnumerable<T> Visible<T>() where T : Node => Shown<T>().Where(node => VisibleArea(node) is not null);

    /// <summary>Where to tap the control with that text or name, or null when none can be reached. A whole match wins.</summary>
    public Vector2? FindControl(string textOrName)
    {
        var nodes = Shown<Node>().Reverse().ToList();
        var named = nodes.Where(node => node.Name == textOrName || (node as Label)?.PlainText == textOrName);
        var mentioning = nodes.OfType<Label>().Where(label => label.PlainText.Contains(textOrName, StringComparison.Ordinal));
        var links =
            from label in nodes.OfType<RichLabel>()
            from link in label.Links
            where link.Text.Contains(textOrName, StringComparison.Ordinal)
            let point = label.ToWorld(link.Area.Center)
            where Reaches(point, label)
            select (Vector2?)FromWorld(point);
        return named.Select(Reach).Concat(links).Concat(mentioning.Select(Reach)).FirstOrDefault(point => point is not null);
    }

    /// <summary>A point at which a tap lands on the node's control, or null when it is covered, disabled or off screen.</summary>
    public Vector2? Reach(Node node)
    {
        if (VisibleArea(node) is not { } area)
            return null;

        foreach (var sample in SamplePoints)
        {
            var point = area.Min + sample * area.Size;
            if (Reaches(point, node))
                return FromWorld(point);
        }

        return null;
    }

    public Vector2 ToWorld(Vector2 point) => new(point.X - Stage.Width / 2, stage.Height / 2 - point.Y);

    public Vector2 FromWorld(Vector2 world) => new(world.X + Stage.Width / 2, stage.Height / 2 - world.Y);

    public string Describe() => string.Join(
        '\n', Texts.Select(entry => FormattableString.Invariant($"{entry.Point.X,5:0} {entry.Point.Y,5:0}  {entry.Text}")));

    public static bool IsControl(Node node) => node is IPressable or ITextTarget or Slider;

    /// <summary>The shown nodes from this one down, in drawing order. What is hidden or culled is not walked at all.</summary>
    public static List<Node> Shown(Node top)
    {
        var nodes = new List<Node>();
        Collect(top);
        return nodes;

        void Collect(Node node)
        {
            if (!node.IsShown)
                return;
            nodes.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    private IEnumerable<T> Shown<T>() where T : Node => Shown(stage.Root).OfType<T>();

    private bool Reaches(Vector2 worldPoint, Node wanted)
    {
        var control = stage.HitTest(worldPoint);
        while (control is not null && !IsControl(control))
            control = control.Parent;
        if (control is not { IsInteractableInTree: true })
            return false;

        var shown = (control as Mirror)?.Target ?? control;
        return wanted == control || wanted.IsWithin(shown) || shown.IsWithin(wanted);
    }

    private Rect? VisibleArea(Node node)
    {
        var area = node.WorldBounds.Intersect(stage.Root.WorldBounds);
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            alpha *= above.Alpha;
            if (above.ClipsChildren)
                area = area.Intersect(above.WorldBounds);
        }

        return node.IsShown && alpha >= FaintestAlpha && Math.Min(area.Size.X, area.Size.Y) >= SmallestSide ? area : null;
    }
}
