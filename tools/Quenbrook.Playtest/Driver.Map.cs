using Quenbrook.Map;
using Quenbrook.Util;

namespace Quenbrook.Playtest;

// The world map.
public sealed partial class Driver
{
    public bool IsOnMap => App.Stage.Scene is WorldMapController;

    /// <summary>Goes from the floor to the map, and runs until the map's curtain has lifted.</summary>
    public void OpenMap()
    {
        Tap("mapButton");
        Until(() => App.Stage.Scene is WorldMapController);
        var curtain = Find<SceneChanger>();
        Until(() => curtain.Alpha == 0);
    }
}
