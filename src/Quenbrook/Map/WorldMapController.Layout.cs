/*
 * Builds the frame of the map screen: a scrolling map, the back and shop buttons and the top bar.
 * The controls report back through the controller's own methods, passed in as callbacks. Popups
 * and the scene changer are added to the root, beside that frame and not inside it.
 */
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.TopBar;
using Quenbrook.Util;

namespace Quenbrook.Map;

public sealed partial class WorldMapController
{
    /// <summary>
    /// Used as the buttons' distance from the corners, and also taken off the scroll view's top
    /// margin, so the map reaches 22 units under the bar.
    /// </summary>
    private const float Edge = 22;

    /// <summary>
    /// Handed to the scroll view while still empty; what is added to it later scrolls with the map.
    /// </summary>
    private readonly Node mapContent = new();
    private readonly ScrollView scrollView;
    private readonly MapTopbarController topbar;
    private readonly Button closeButton;
    private readonly Button shopButton;
    private readonly SceneChanger sceneChanger = new();

    public WorldMapController()
    {
        Add(new Node
        {
            Stretch = Stretch.Both,
            Margins = new Insets(0, Tools.IsIPhoneX() ? Tools.iPhoneXOffset : 0, 0, 0),
            Children =
            {
                (scrollView = new ScrollView(mapContent)
                {
                    Stretch = Stretch.Both,
                    Margins = new Insets(0, TopBarFrame.BarHeight - Edge, 0, 0),
                    DragsHorizontally = true,
                }),
                new Row
                {
                    Dock = Anchors.BottomLeft,
                    Position = new(Edge),
                    Children = { (closeButton = Controls.EntryButton("closeMapButton", ButtonColor.Blue, "back", CloseMap)) },
                },
                new Row
                {
                    Dock = Anchors.BottomRight,
                    Position = new(-Edge, Edge),
                    Children =
                    {
                        (shopButton = Controls.EntryButton(
                            nameof(shopButton), ButtonColor.Green, "shop", () => OpenShop(ShopController.ShopOrigin.Default))),
                    },
                },
                (topbar = new MapTopbarController(ShowLevelUpPopup)),
            },
        });
        // Outside the framed node, so the iPhone X margin does not apply to it or to the scene
        // changer.
        Add(new PopupManager());
        Add(sceneChanger);
    }
}
