namespace Quenbrook.Util;

/// <summary>The test behind scroll culling.</summary>
public static class RendererExtensions
{
    /// <summary>Whether the item is in the view, or within half a view of it.</summary>
    public static bool IsVisibleInScrollView(this Node? item, Node scrollView) =>
        item is not null && Math.Abs(scrollView.ToLocal(item.WorldPosition).Y) < scrollView.Height;
}
