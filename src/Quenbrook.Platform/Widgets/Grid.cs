namespace Quenbrook.Platform.Widgets;

/// <summary>Places its children row by row, in cells as large as the largest of them. A short last row is centred.</summary>
public class Grid(int columns) : Arrangement
{
    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> centers)
    {
        var cell = members.Aggregate(Vector2.Zero, (largest, member) => Vector2.Max(largest, member.Size));
        var pitch = cell + new Vector2(Spacing);
        for (var i = 0; i < members.Count; i++)
        {
            int inRow = Math.Min(columns, members.Count - i / columns * columns);
            float indent = (Math.Min(columns, members.Count) - inRow) / 2f;
            centers[members[i]] = new Vector2(indent + i % columns, i / columns) * pitch + cell / 2;
        }

        var cells = new Vector2(Math.Min(columns, members.Count), (members.Count + columns - 1) / columns);
        return cells * pitch - new Vector2(Spacing);
    }
}
