using Quenbrook.DevTools.Marketing;

namespace Quenbrook.DevTools.Consoles;

/// <summary>A test build's buttons on the floor. They lie over the lower shaft, where the player has nothing to tap.</summary>
public sealed class DevTestPart : Column
{
    public DevTestPart(FloorDressing dressing)
    {
        (Dock, Position, Spacing) = (Anchors.BottomLeft, new Vector2(30, 336), 8);
        Children.Add([new CheatToggle(dressing), new Cheats()]);
    }
}
