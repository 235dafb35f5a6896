/*
 * Finds the tallest member first, then walks left to right setting centres, since lining up needs
 * the full height.
 */
namespace Quenbrook.Platform.Widgets;

/// <summary>Places its children from left to right.</summary>
public class Row : Arrangement
{
    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> centers)
    {
        var (x, height) = (0f, 0f);
        foreach (var member in members)
            height = Math.Max(height, HeightOf(member));

        foreach (var member in members)
        {
            var own = HeightOf(member);
            centers[member] = new Vector2(x + member.Width / 2, own / 2 + (height - own) * (1 - Align.Y));
            x += member.Width + Spacing;
        }

        // Drops the gap after the last member: widths 100 and 50 with spacing 10 give 170 - 10 =
        // 160.
        return new Vector2(x - Spacing, height);
    }

    private static float HeightOf(Node member) => member.Stretch == Stretch.Vertical ? 0 : member.Height;
}
