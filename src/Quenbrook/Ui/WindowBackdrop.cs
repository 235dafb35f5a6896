/*
 * Builds the scenery beside the canvas once, in the constructor. Each side gets a row of blocks,
 * which share one star pattern, and three rails along the canvas edge. The factor side, -1 or 1,
 * mirrors the positions of both.
 */
namespace Quenbrook.Ui;

/// <summary>The town at night on both sides of the canvas in a wide window. Most of it is bare sky, which costs nothing.</summary>
internal sealed class WindowBackdrop : Node
{
    // Enough for the widest monitors.
    private const int BlocksPerSide = 4;
    private const float BlockWidth = 960;

    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (150, 760, 32), (420, 850, 16), (690, 700, 16), (880, 820, 32), (300, 520, 16), (560, 430, 32),
        (830, 330, 16), (110, 260, 16), (380, 130, 32), (700, 20, 16), (200, -120, 16), (900, -170, 16),
    ];

    public WindowBackdrop()
    {
        Size = new Vector2(Stage.Width, Stage.MinHeight);
        foreach (int side in (int[])[-1, 1])
        {
            Children.Add([.. Enumerable.Range(0, BlocksPerSide).Select(index => Block(side, index))]);
            // The rails share their inner edge and are added widest first, which leaves bands of
            // 6, 12 and 8 units showing.
            Children.Add([Rail(side, Palette.Ink, 26), Rail(side, Color.Hex(0x7a55c0), 18), Rail(side, Palette.Ink, 6)]);
        }
    }

    /// <summary>
    /// Block centres lie 480, 1440, 2400 and 3360 units outside the canvas edge, so the blocks meet
    /// without gaps.
    /// </summary>
    private static Node Block(int side, int index) => new()
    {
        X = side * (Stage.Width / 2 + (index + 0.5f) * BlockWidth),
        Size = new(BlockWidth, Stage.MinHeight),
        CullMargin = 0,
        Children =
        {
            new Picture("Sprites/backdrop/skyline") { Dock = Anchors.Bottom },
            Stars.Select(star =>
                new Picture("Sprites/backdrop/star") { Anchor = Anchors.Left, Position = new(star.X, star.Y), Width = star.Size }),
        },
    };

    private static Shape Rail(int side, Color color, float width) =>
        new(color) { X = side * (Stage.Width + width) / 2, Size = new(width, Stage.MinHeight) };
}
