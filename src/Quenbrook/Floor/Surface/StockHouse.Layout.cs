/*
 * Builds the stock house with its heap, spout, stock panel and boss controls, and keeps the heap
 * in step with the stock. The label drives this: when its count changes, HandleStockChanged saves
 * the value and has ShowHeap draw it. The panel stays hidden until Spawn opens the elevator.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Managers;
using Quenbrook.Floor.Surface.Shaft;
using Quenbrook.Util;

namespace Quenbrook.Floor.Surface;

public sealed partial class StockHouse
{
    private const int HeapedHeadsPerLoad = 7;

    private readonly AnimatedText stockLabel = new(TextStyles.Label with { Size = 32 });
    private readonly HeadPile heap = new(44, 3, 3, 2, 1) { Position = new(-38, 2) };
    private readonly CoinPlate stockPanel;

    public StockHouse(Outside outside, Elevator elevator) : base(outside, Boss.BOSS_TYPE.KESSROW, GameConfig.MAX_STOCK_LEVEL)
    {
        Elevator = elevator;
        X = -420;
        (UpgradeButton.Name, Manager.X) = ("stockUpgradeButton", 68);
        Children.Add(
        [
            new Picture("Sprites/surface/stock_house") { Pivot = Anchors.BottomLeft, Position = new(-120, -6) },
            heap,
            Spout,
            stockPanel = new CoinPlate(stockLabel, new(184, 46)) { Y = 180, Active = false },
            Manager,
            UpgradeButton,
        ]);
        stockLabel.SetFormat(Tools.FormatBigNumber, 1);
        stockLabel.SetValueChangedDelegate(HandleStockChanged);
    }

    public Elevator Elevator { get; }

    /// <summary>The end of the pipe that fills the scooters' baskets.</summary>
    internal Scooters.Spout Spout { get; } = new() { Position = new(166, 148) };

    /// <summary>The heap in the doorway, measured in elevator loads.</summary>
    private void ShowHeap(double stock)
    {
        // Rounding up shows a head for even the smallest stock: half an elevator load gives 3.5,
        // so 4 heads, as far as there are slots. Before Spawn the heap is empty.
        var heads = Spawned()
            ? (int)Math.Min(Math.Ceiling(stock / Work.ElevatorCapacity * HeapedHeadsPerLoad), heap.Slots.Count)
            : 0;
        // The strains take turns: with two of them, slots 0 and 2 show the first and slot 1 the
        // second.
        for (var slot = 0; slot < heads; slot++)
            heap.Put(slot, types.Count > 0 ? types[slot % types.Count] : HEAD_TYPE.CLASSIC);
        heap.HideFrom(heads);
    }
}
