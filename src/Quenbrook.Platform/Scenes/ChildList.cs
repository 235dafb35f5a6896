using System.Collections;

namespace Quenbrook.Platform.Scenes;

/// <summary>A node's children in drawing order: a later one covers an earlier one.</summary>
public sealed class ChildList(Node owner) : IReadOnlyList<Node>
{
    internal List<Node> Items { get; } = [];

    public int Count => Items.Count;

    public Node this[int index] => Items[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            owner.Add(child);
    }

    public IEnumerator<Node> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
