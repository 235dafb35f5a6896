namespace Quenbrook.Ui.TopBar;

/// <summary>The purple band at the top of the floor, the map and the shop, with its items side by side.</summary>
public class TopBarFrame : Node
{
    public const float BarHeight = 130;

    // The band reaches up behind any notch that the bar has been moved below.
    private const float Headroom = 200;

    public TopBarFrame()
    {
        Dock = Anchors.Top;
        Size = new Vector2(Stage.Width, BarHeight);
        Band = Add(new Picture("Sprites/theme/bar")
        {
            Stretch = Stretch.Both,
            Margins = new(-10, -Headroom, -10, -10),
            BlocksPointer = true,
        });
        Items = Add(new Row { Spacing = 12, Y = 6 });
    }

    public Picture Band { get; }

    public Row Items { get; }
}
