using Quenbrook.Balancing;

namespace Quenbrook.Game;

// PENDING(LineSlots): replaced whole when the three kinds of slot exist.
/// <summary>The zone's 30 line slots.</summary>
public sealed class LineSlots(GameManager game, Node linesContainer)
{
    public const string FirstLineBoughtKey = "firstLineBought";

    public int Count => game.tamberlane.GetLinesNb(LineConfig.Cave.ID);
    public IProductionSite? GetLine(int lineId) => linesContainer.FindByName($"Line{lineId}") as IProductionSite;
    public bool AreBoxesEmpty() => true;
    public bool AnyAutomated() => false;
    public void SetHalo(bool on) { }
    public void CheckAffordable(double money) { }
    public void AddUnlockedLine(int lineId, int level, int droneCount, bool[] upgradeAvailable) { }
    public void AddUnlockableLine(int lineId) { }
    public void LookForUnlockableLines() { }
    public void MakeLineUnlockableForLevel(int reachedLevel) { }
    public void CreateLockedLines() { }
    public void LookForRewardableLine() { }
}
