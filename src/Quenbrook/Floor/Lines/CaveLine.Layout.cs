/*
 * Assembles the line's node tree in one go and keeps references to the parts that the rest of the
 * class drives. The children are listed from back to front, so their order decides what covers
 * what. The parts stay without strain, level and spawned trees until Init supplies them.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Harvest;
using Quenbrook.Floor.Managers;
using Quenbrook.Floor.Plants;
using Quenbrook.Game;
using Quenbrook.Ui;

namespace Quenbrook.Floor.Lines;

[Template("Prefabs/CaveLine")]
public sealed partial class CaveLine
{
    private const float RightColumnX = 383;

    private readonly Furnishings furnishings;
    private readonly Label headName;
    private readonly TreeRow trees;
    private readonly ManagerSlot managerSlot;
    private readonly HeadBundle bundle;
    private readonly UpgradeButton upgradeBtn;
    /// <summary>
    /// CreateDrone takes the child count as the index of the next drone's tree, so nothing but
    /// drones may be added here.
    /// </summary>
    private readonly Node droneLayer;

    public CaveLine()
    {
        Size = CaveRoom.Extent;
        CullMargin = 120;
        // Created before the children because two of them share it: the box writes the amount and
        // the coin plate shows it.
        var countLabel = new AnimatedText(TextStyles.Small);
        Children.Add([
            new CaveRoom(),
            furnishings = new Furnishings { X = RightColumnX },
            trees = new TreeRow(),

            // Lines are dug in order, so their count gives neighbours different faces.
            managerSlot = new ManagerSlot(Boss.BOSS_TYPE.DRONE, HandleBossClick, look: GameManager.Instance.Slots.Count)
            {
                Position = new Vector2(-260, CaveRoom.FloorY),
            },
            bundle = new HeadBundle { Position = new Vector2(-530, -40) },
            box = new Box(countLabel) { Position = new Vector2(-391, CaveRoom.FloorY + 2) },
            upgradeBtn = new UpgradeButton(UpgradeClicked) { Position = new Vector2(RightColumnX, -2) },
            SimpleHeadPool = new SimpleHeadPool(),
            droneLayer = new Node(),

            // The name hangs above the drones' way to the box and the amount lies below it, so that neither is crossed.
            new Picture("Sprites/lines/name_board")
            {
                Position = new Vector2(-328, 116),
                Children = { (headName = new Label("", TextStyles.Small) { Y = -3, MaxWidth = 200 }) },
            },
            new CoinPlate(countLabel, new Vector2(164, 38)) { Position = new Vector2(-367, CaveRoom.FloorY - 6) },
        ]);
    }

    public Box box { get; }

    /// <summary>
    /// Stays at the line's origin, so that its heads' positions and targets such as box.Position
    /// are in the same coordinates. An offset here would make heads start and land in the wrong
    /// place.
    /// </summary>
    public SimpleHeadPool SimpleHeadPool { get; }
}
