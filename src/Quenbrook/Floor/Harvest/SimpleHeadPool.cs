using Quenbrook.Util;

namespace Quenbrook.Floor.Harvest;

/// <summary>A line's loose heads. They stay its children wherever they fly, so none can be missed or counted twice.</summary>
public sealed class SimpleHeadPool() : GenericObjectPool<SimpleHead>(() => new SimpleHead())
{
    /// <summary>A full-sized head at that place, which shows once it flies.</summary>
    public SimpleHead Take(Sprite? texture, Vector2 position, float rotation, bool isPicked)
    {
        var head = Get();
        (head.Sprite, head.Position, head.Rotation, head.Zoom, head.IsPicked) = (texture, position, rotation, 1, isPicked);
        return head;
    }

    /// <summary>The heads that are gone from their trees and not yet in the box.</summary>
    public int CountPickedHeads() => Children.Count(child => child is SimpleHead { IsPicked: true });
}
