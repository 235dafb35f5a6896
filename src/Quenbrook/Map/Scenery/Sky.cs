/*
 * Sends a balloon and gulls along two-point routes that Traveller runs back and forth, with
 * Bobbing adding the sway.
 */
namespace Quenbrook.Map.Scenery;

/// <summary>What flies above the islands and the clouds.</summary>
public sealed class Sky : Node
{
    public Sky() => Children.Add(
    [
        new Traveller("balloon", 9, new(-170, 560), new(-10, 780)).Bobbing(8, 2, 5),
        new Traveller("gulls", 40, new(-200, -850), new(700, -620)).Bobbing(6, 5, 1.4f),
        new Traveller("gulls", 34, new(-820, 250), new(-560, 560)).Bobbing(6, 5, 1.6f),
    ]);
}
