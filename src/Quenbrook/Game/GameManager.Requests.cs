/*
 * Turns the wishes of floor objects into engine calls, and answers their questions about lines and
 * houses. An operation starts with one of the Ask methods, goes through Trigger to the engine, and
 * comes back later as OperationComplete. A new line or house takes two steps, first the line and
 * then its workers. Money enters in EarnTransportedMoney, where the boosters' multiplier is
 * applied.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Surface;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Game;

// What the floor objects ask of the engine and of each other.
public sealed partial class GameManager
{
    /// <summary>The highest line that has been dug, or -1.</summary>
    public int maxActiveLineID => Slots.Count - 1;

    public CaveLine? GetLine(int lineId) => Slots.GetLine(lineId);

    public UnlockableLine? GetUnlockableLine(int lineId) => Slots.GetUnlockableLine(lineId);

    public StockHouse GetStockhouse() => outside.Stock;

    public DealHouse GetDealHouse() => outside.Dealer;

    public int GetMaxUnlockedLineID() => maxActiveLineID;

    public bool AreBoxesEmpty() => Slots.AreBoxesEmpty();

    public bool LinesAutomated() => Slots.AnyAutomated();

    /// <summary>
    /// AnyAutomated asks for just one automated line, so this does not mean that every cave line is
    /// automated.
    /// </summary>
    public bool IsFullyAutomated() => LinesAutomated() && GetStockhouse().IsAutomated() && GetDealHouse().IsAutomated();

    public bool IsFullyAutomatedAndThreeLines() => Slots.Count > 2 && IsFullyAutomated();

    /// <summary>The price of the dearest next level on the floor.</summary>
    public double GetBiggestUpgradePrice() =>
        (from pool in LineConfig.All
         from lineId in Enumerable.Range(0, tamberlane.GetLinesNb(pool.ID))
         select tamberlane.GetMoneyNeededForUprade(pool.ID, lineId, tamberlane.getLevelForLine(pool.ID, lineId) + 1))
        .DefaultIfEmpty().Max();

    public void AskHeadGrowthOperation(int lineId, int headId) =>
        Trigger(LineConfig.Cave, ElementConfig.Head, AttributeConfig.GrowingSpeed, lineId, headId);

    public void AskDroneWorkOperation(int lineId, int droneId) =>
        Trigger(LineConfig.Cave, ElementConfig.Drone, AttributeConfig.DroneWorkSpeed, lineId, droneId);

    /// <summary>
    /// The last argument is the operation's target: a quantity for the elevator and for unloading,
    /// a duration for a scooter's drive. Growth and drone work pass none.
    /// </summary>
    public void AskElevatorWorkOperation(double quantity) =>
        Trigger(LineConfig.Stockhouse, ElementConfig.Elevator, AttributeConfig.ElevatorWorkSpeed, 0, 0, quantity);

    public void AskTransportMoveOperation(int transporterId, double duration) =>
        Trigger(LineConfig.Dealhouse, ElementConfig.Transporter, AttributeConfig.TransportMoveSpeed, 0, transporterId, duration);

    public void AskTransportWorkOperation(int transporterId, double quantity) =>
        Trigger(LineConfig.Dealhouse, ElementConfig.Transporter, AttributeConfig.TransportWorkSpeed, 0, transporterId, quantity);

    public void AskNewLine(int lineId)
    {
        // AddLine takes no line id, but the heads are added to lineId, so the caller must pass the
        // next free one, maxActiveLineID + 1. The line must exist before its heads.
        tamberlane.AddLine(LineConfig.Cave.ID, level: 1);
        for (int head = 0; head < GameConfig.MAX_HEADS_PER_TREE; head++)
            tamberlane.AddWorker(LineConfig.Cave.ID, lineId, ElementConfig.Head.ID);
    }

    public void AskNewLineSafely(int lineId)
    {
        if (lineId > maxActiveLineID)
            AskNewLine(lineId);
    }

    /// <summary>
    /// Opens the stock house with its elevator, unless it is open already. An imported or edited save may have it open
    /// before its lesson, which then still points at it.
    /// </summary>
    public void AskElevatorCreation()
    {
        // Spawn is called here because WorkerAdded does nothing for an elevator.
        if (OpenHouse(LineConfig.Stockhouse, ElementConfig.Elevator))
            GetStockhouse().Spawn();
        else
            GetStockhouse().OfferLesson();
    }

    /// <summary>Opens the deal house with its first scooter, unless it is open already; its lesson points at a scooter.</summary>
    public void AskTransportCreation()
    {
        // A newly opened house needs no further step here, since WorkerAdded brings in the
        // scooter.
        if (!OpenHouse(LineConfig.Dealhouse, ElementConfig.Transporter))
            GetDealHouse().OfferLesson();
    }

    public void AskLineUpgrade(int lineId) => ShowUpgradePopup(LineConfig.Cave, lineId);

    public void AskStockUpgrade() => ShowUpgradePopup(LineConfig.Stockhouse, 0);

    public void AskDealUpgrade() => ShowUpgradePopup(LineConfig.Dealhouse, 0);

    public void MakeLineUnlockableForLevel(int reachedLevel) => Slots.MakeLineUnlockableForLevel(reachedLevel);

    /// <summary>A scooter has emptied its load at the deal house: the sale.</summary>
    public void EarnTransportedMoney(double quantity)
    {
        // Read once, so that the amount shown and the amount paid agree. Number is at least 1; at
        // 3, a load of 50 pays 150 and shows the gain, while at 1 it pays 50 without the effect.
        int multiplier = Multiplier.Instance.Number;
        if (multiplier != 1)
            AnimationGainBonus("+" + Tools.FormatBigNumber(multiplier * quantity, 2));
        tamberlane.currencyGain(multiplier * quantity, earnXP: true);
        goldenBonusButton.Show();
    }

    private void AnimationGainBonus(string value)
    {
        var gain = outside.Add(AssetsHolder.Instance.Create<GainEffect>(GainEffect.Template));
        gain.Position = new Vector2(400, 380);
        gain.SetText(value);
        gain.SetCoinImg(City);
        gain.PlayAnim(GainEffect.GainBonus);
        // The effect is created anew for each sale and removes itself when its animation has run
        // its length.
        gain.After(gain.GetAnimLength(GainEffect.GainBonus), gain.Destroy);
    }

    private void Trigger(
        LineConfig pool, ElementConfig worker, AttributeConfig attribute, int lineId, int workerId, double? target = null) =>
        tamberlane.TriggerOperation(pool.ID, worker.ID, attribute.ID, lineId, workerId, target);

    /// <summary>
    /// Returns true only if this call opened the house, which lets the callers tell a fresh house
    /// from one that a save had open. A house is a pool with a single line, id 0.
    /// </summary>
    private bool OpenHouse(LineConfig house, ElementConfig worker)
    {
        if (tamberlane.GetLinesNb(house.ID) > 0)
            return false;

        tamberlane.AddLine(house.ID, level: 1);
        tamberlane.AddWorker(house.ID, 0, worker.ID);
        return true;
    }

    private void ShowUpgradePopup(LineConfig pool, int lineId)
    {
        // A negative level from the engine means there is nothing to upgrade, and the request is
        // ignored.
        if (tamberlane.getLevelForLine(pool.ID, lineId) >= 0)
            PopupManager.Instance.ShowUpgradePopup(pool, Zone, lineId);
    }
}
