/*
 * Holds the parts and the hiring steps that the surface's houses have in common. A click on the
 * manager goes to the derived class's HandleBossClick, which can open the popup with Automate as
 * its callback; Automate hires the manager and then leaves the workers to the derived class's
 * AutomateWorkers.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Managers;
using Quenbrook.Game;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Floor.Surface;

/// <summary>What the stock house and the deal house share: a level, an upgrade button and a manager to hire.</summary>
public abstract class House : Node, IProductionSite
{
    private readonly int maxLevel;

    protected House(Outside outside, Boss.BOSS_TYPE bossType, int maxLevel)
    {
        this.maxLevel = maxLevel;
        Outside = outside;
        Y = FloorGeometry.Pavement;
        // The button and the manager are made here but not added to Children. The derived class
        // does that, and so settles what is drawn in front.
        UpgradeButton = new UpgradeButton(UpgradeClicked) { Width = 152, Y = 346, Active = false };
        Manager = new ManagerSlot(bossType, HandleBossClick) { Y = -4 };
    }

    public Outside Outside { get; }

    protected UpgradeButton UpgradeButton { get; }

    protected ManagerSlot Manager { get; }

    protected abstract double BossCost { get; }

    public bool IsAutomated() => Manager.IsHired;

    public void UnlockAutomate() => Manager.Offer();

    public void CheckBossAffordable(double cash)
    {
        // The price matters only while the manager is on offer, not before or after the hire.
        if (Manager.IsOffered)
            Manager.SetAffordable(cash >= BossCost);
    }

    public virtual void SetBossSpeed(float speed) => Manager.Boss.Animator.Speed = speed;

    public void SetUpgradeAvailable(bool[] available) => UpgradeButton.SetUpgradeAvailable(available);

    public virtual void HandleUpgrade(int newLevel) => ShowLevel(newLevel);

    /// <summary>The manager takes over, for good.</summary>
    public void Automate()
    {
        // Restoring and the popup both end up here, so a repeated call must not hire again or
        // restart the workers.
        if (IsAutomated())
            return;

        Manager.Hire();
        AutomateWorkers();
        GameManager.Instance.CheckIfManagerUseful();
    }

    public abstract void UpgradeClicked();

    public abstract void HandleBossClick();

    protected abstract void AutomateWorkers();

    protected void ShowLevel(int level) => UpgradeButton.ShowLevel(level, maxLevel);

    protected void ShowBossPopup(LineConfig pool) => PopupManager.Instance.ShowBossPopup(pool, 0, Automate);
}
