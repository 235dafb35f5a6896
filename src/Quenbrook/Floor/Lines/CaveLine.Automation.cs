using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;
using Quenbrook.Floor.Plants;
using Quenbrook.Game;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Floor.Lines;

// The manager, who is first offered and then hired, and who brings one drone for each tree.
public sealed partial class CaveLine
{
    private const int BaseDroneDistance = 258;

    private bool canAutomate;
    private bool automated;
    private ClawClip? dronePinceClip;

    public bool IsAutomated() => automated;

    public void UnlockAutomate()
    {
        if (!canAutomate && !automated)
            managerSlot.Offer();
        canAutomate = true;
    }

    public void CheckBossAffordable(double cash)
    {
        if (canAutomate && !automated)
            managerSlot.SetAffordable(cash >= ActiveBalancing.LineBossCost(lineID));
    }

    public void LaunchAutomation()
    {
        if (automated)
            return;

        ResumeAutomation();
        AddWorkers(ElementConfig.Drone, trees.SpawnedCount);
        GameManager.Instance.CheckIfManagerUseful();
    }

    /// <summary>Brings back a saved manager; the drones come back with the engine's workers.</summary>
    public void ResumeAutomation()
    {
        automated = true;
        managerSlot.Hire();
    }

    public void SetBossSpeed(float speed) => managerSlot.Boss.Animator.Speed = speed;

    public void CreateDrone()
    {
        var tree = trees.Trees[droneLayer.Children.Count];
        droneLayer.Add<DroneBase>(ActiveBalancing.IsLegacy ? new OldDrone(this, tree) : new Drone(this, tree));
    }

    /// <summary>The distance whose flying time a drone spends above its tree.</summary>
    public int GetDroneDistance() => TreeRow.Spacing * trees.SpawnedCount + BaseDroneDistance;

    /// <summary>All claws of a line move alike, also after its strain has changed.</summary>
    public ClawClip GetDronePinceClip(ClawClip basic) => dronePinceClip ??= Head.GetPinceAnimation(headType, basic);

    private void HandleBossClick()
    {
        PlaySound(SoundLibrary.SOUND_TITLE.UICLICK);
        PopupManager.Instance.ShowBossPopup(LineConfig.Cave, lineID, LaunchAutomation);
    }
}
