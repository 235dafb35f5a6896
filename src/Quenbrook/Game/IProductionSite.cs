namespace Quenbrook.Game;

/// <summary>The floor's side of one engine line: a cave line, the stock house or the deal house.</summary>
public interface IProductionSite
{
    /// <summary>Whether its manager has been hired.</summary>
    bool IsAutomated();

    /// <summary>Offers the manager for hire.</summary>
    void UnlockAutomate();

    void HandleUpgrade(int newLevel);

    void SetUpgradeAvailable(bool[] available);

    void CheckBossAffordable(double cash);

    void SetBossSpeed(float speed);
}
