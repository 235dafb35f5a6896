namespace Quenbrook.Platform.Widgets;

/// <summary>Places its children from top to bottom. It needs a width of its own if a child stretches across it.</summary>
public class Column : Arrangement
{
    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> centers)
    {
        var (y, width) = (0f, 0f);
        foreach (var member in members)
            width = Math.Max(width, WidthOf(member));

        foreach (var member in members)
        {
            var own = WidthOf(member);
            centers[member] = new Vector2(own / 2 + (width - own) * Align.X, y + member.Height / 2);
            y += member.Height + Spacing;
        }

        return new Vector2(width, y - Spacing);
    }

    private static float WidthOf(Node member) => member.Stretch == Stretch.Horizontal ? 0 : member.Width;
}
