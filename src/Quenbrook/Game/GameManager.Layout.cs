/*
 * Builds the floor scene in one constructor: helpers that work through this manager, the scrolling
 * cave with its shaft, lines and houses, and the fixed controls around it. Whatever must move with
 * the swipe goes into the content node of scrollview, while the top bar, buttons and bonus display
 * are its siblings in gameCanvasParent. Several objects are created ahead of the tree because more
 * than one owner needs them: the elevator goes to Outside and into the scroll content, and
 * linesContainer also goes to Slots and the dressing tools.
 */
using Quenbrook.Balancing;
using Quenbrook.DevTools.Consoles;
using Quenbrook.DevTools.Marketing;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Gestures;
using Quenbrook.Floor.Surface;
using Quenbrook.Floor.Surface.Scenery;
using Quenbrook.Floor.Surface.Shaft;
using Quenbrook.Game.Away;
using Quenbrook.Game.Progress;
using Quenbrook.Game.Saving;
using Quenbrook.Ui.Boosters;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.TopBar;
using Quenbrook.Util;

namespace Quenbrook.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Gap between the bottom corner buttons and the screen edges, and between the top bar and the
    /// row below it. Offsets from a top anchor are negative, those from a bottom anchor positive.
    /// </summary>
    private const float Edge = 22;
    private const float TopBarHeight = TopBarFrame.BarHeight;

    private readonly ScrollView scrollview;
    private readonly Node linesContainer = new() { Name = nameof(linesContainer) };
    private readonly Node floorsContainer = new() { Name = nameof(floorsContainer) };
    private readonly Outside outside;
    private readonly ZoneIndication zoneIndication = new();
    private readonly TopbarController topbar = new();
    private readonly BonusDisplay bonusDisplay = new();
    private readonly BoosterZone boosterZone = new();
    private readonly PurchaseFeedback purchaseFeedback;
    private readonly Button mapButton;
    private readonly Button shopButton;
    private readonly Button boostersButton;
    private readonly SceneChanger sceneChanger = new();

    public GameManager()
    {
        // The field initialisers, such as those of topbar and boosterZone, have already run here;
        // only what this body constructs comes after Publish.
        Publish(this);
        // These helpers receive a half-built manager: outside, scrollview and the buttons are
        // still null, so their constructors must not reach for them.
        Slots = new LineSlots(this, linesContainer);
        Bonuses = new BonusEffects(this, bonusDisplay, boosterZone);
        Offline = new OfflineEarnings(this);
        floorSave = new FloorSave(this);

        linesContainer.PlaceOnFloor(FloorGeometry.LinesX);
        floorsContainer.PlaceOnFloor(FloorGeometry.ShaftX);
        var elevator = new Elevator();
        outside = new Outside(elevator);
        outside.Billboard.Add(boosterZone);
        // The houses join Sites before they are opened, so currencyChanged reaches them from the
        // first report on.
        Sites.AddRange(outside.Stock, outside.Dealer);
        // Every storey of the shaft exists from the start, ids 0 to LINES_PER_ZONE - 1, however
        // few lines have been dug.
        for (int floor = 0; floor < GameConfig.LINES_PER_ZONE; floor++)
            floorsContainer.Add(ElevatorFloor.For(floor));
        var decor = new DecorManager();
        scrollview = new ScrollView(new Node
        {
            Size = new(Stage.Width, FloorGeometry.ContentHeight),
            Children =
            {
                decor,
                floorsContainer,
                linesContainer,
                elevator,
                outside,
                zoneIndication,
            },
        })
        { Stretch = Stretch.Both };

        // Marks the top edge of the first line, from which the swipe counts lines.
        var linesReference = floorsContainer.Add(new Node { Y = GameConfig.LINE_VISUAL_START + GameConfig.LINE_VISUAL_HEIGHT / 2 });

        goldenBonusButton.Init(QBKBonusConfig.GoldenDuration, QBKBonusConfig.GoldenMultiplier);
        mapButton = Controls.EntryButton(nameof(mapButton), ButtonColor.Blue, "map", GoToWorldMap);
        mapBadge = new MapBadge(this, mapButton);
        shopButton = Controls.EntryButton(nameof(shopButton), ButtonColor.Green, "shop", GoToShop);
        boostersButton = Controls.EntryButton(
            nameof(boostersButton), ButtonColor.Purple, "boosters", () => PopupManager.Instance.ShowBoostersPopup());

        // A child of the manager itself, so it also fills the strip that the iPhone X margin keeps
        // free of the canvas.
        var backdrop = Add(new Shape(Palette.Panel) { Stretch = Stretch.Both });
        Add(new Node
        {
            Name = "gameCanvasParent",
            Stretch = Stretch.Both,
            Margins = new Insets(0, Tools.IsIPhoneX() ? Tools.iPhoneXOffset : 0, 0, 0),
            Children =
            {
                scrollview,
                new ScrollChangeManager(scrollview),
                new TouchManager(scrollview, linesReference),
                bonusDisplay,
                new Row
                {
                    Name = "topLeftPart",
                    Dock = Anchors.TopLeft,
                    Position = new(14, -TopBarHeight - Edge),
                    Spacing = Edge,
                    Children = { ingameManagerSlider },
                },
                new DevTestPart(new FloorDressing(decor, linesContainer, backdrop, topbar.Band)),

                // Stacked over the shaft, where they hide nothing of a line.
                new Column { Dock = Anchors.BottomLeft, Position = new(Edge), Spacing = 14, Children = { boostersButton, mapButton } },
                goldenBonusButton,
                new Row { Dock = Anchors.BottomRight, Position = new(-Edge, Edge), Children = { shopButton } },
                goldenLeafContainer,
                topbar,
            },
        });
        Add(new PopupManager());
        purchaseFeedback = Add(new PurchaseFeedback(topbar.Coin, topbar.Gem));
        Add(sceneChanger);
    }
}
