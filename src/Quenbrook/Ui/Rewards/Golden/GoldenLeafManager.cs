using Quenbrook.Config;
using Quenbrook.Game;

namespace Quenbrook.Ui.Rewards.Golden;

/// <summary>Counts down to the next golden leaf, and then rests until that leaf has flown off or its popup has closed.</summary>
public sealed class GoldenLeafManager : Node
{
    private int timeBeforeShowing;
    private bool isCDLaunched;

    public GoldenLeafManager() => Publish(this);

    public static GoldenLeafManager Instance => App.Current.Get<GoldenLeafManager>();

    private static KVQConfiguration Remote => KVQConfiguration.Instance;

    public void resetCountDown()
    {
        this.StopTweens();
        timeBeforeShowing = Remote.GoldenLeafDelay;
        isCDLaunched = false;
    }

    protected override void OnFirstFrame()
    {
        resetCountDown();
        Log.Warning("GoldenLeafManager Enabled = " + Remote.GoldenLeafEnabled);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (isCDLaunched || !Remote.GoldenLeafEnabled)
            return;

        isCDLaunched = true;
        this.After(timeBeforeShowing, GameManager.Instance.ShowGoldenLeaf);
    }
}
