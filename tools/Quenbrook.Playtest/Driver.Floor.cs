using Quenbrook.Game;
using Quenbrook.Util;

namespace Quenbrook.Playtest;

// The production floor.
public sealed partial class Driver
{
    public GameManager Floor => App.Get<GameManager>();

    /// <summary>Runs, through the splash if need be, until the production scene is up and its curtain has lifted.</summary>
    public void WaitForFloor()
    {
        PassSplash();
        Until(() => App.Find<GameManager>() is not null);
        var curtain = Find<SceneChanger>();
        Until(() => curtain.Alpha == 0);
    }
}
