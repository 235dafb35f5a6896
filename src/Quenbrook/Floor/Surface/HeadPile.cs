using Quenbrook.Balancing;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Surface;

/// <summary>Heads stacked in a pyramid, with the origin under its middle. Slots are counted from the bottom row up.</summary>
internal sealed class HeadPile : Node
{
    private readonly List<Picture> slots = [];

    /// <param name="rows">The number of heads in each row, from the bottom.</param>
    public HeadPile(float headSize, params int[] rows)
    {
        var pitch = headSize * 0.6f;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < rows[row]; i++)
            {
                var offset = i - (rows[row] - 1) / 2f;
                var position = new Vector2(offset * pitch, headSize * 0.4f + row * pitch * 0.8f);
                slots.Add(Add(new Picture { Size = new(headSize), Position = position, Rotation = -12 * offset, Active = false }));
                slots[^1].SiblingIndex = 0;
            }
        }
    }

    public IReadOnlyList<Picture> Slots => slots;

    public void Put(int slot, HEAD_TYPE strain)
    {
        slots[slot].Show(Head.AssetNameForType(strain));
        slots[slot].Active = true;
    }

    public void HideFrom(int firstSlot)
    {
        for (var slot = firstSlot; slot < slots.Count; slot++)
            slots[slot].Active = false;
    }
}
