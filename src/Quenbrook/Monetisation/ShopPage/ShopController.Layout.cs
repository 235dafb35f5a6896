/*
 * Assembles the shop's fixed parts, while the four sections stay empty until OnLoaded fills them
 * with tiles. Later children lie over earlier ones, so the order of the Add calls is the order of
 * the layers: backdrop, scrolling list, awning, top bar, offline notice, popups, purchase feedback
 * and the scene curtain. The other halves of the class reach the parts through the fields, to
 * scroll, refresh the counters or show the notice.
 */
using Quenbrook.Ui;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.TopBar;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.ShopPage;

public sealed partial class ShopController
{
    // The sections scroll under the awning at the top, and clear of the offline notice at the bottom.
    private const float AwningRoom = 140;
    /// <summary>
    /// Serves both as the list's bottom padding and, less 10, as the notice's height: 150 against
    /// 140 leaves the last section a gap of 10 when scrolled to the end.
    /// </summary>
    private const float NoticeRoom = 150;

    /// <summary>
    /// Shows the currency of city 1 only, whichever city is selected.
    /// </summary>
    private readonly CurrencyCounter goldCount = new("Sprites/topbar_v2/icn_coin_gold", 440, Palette.Gold);
    private readonly CurrencyCounter hardCurrencyCount = new("Sprites/topbar_v2/icn_HC", 440, Color.White);
    private readonly InappGroup promoGroup = new("Special offer", "Sprites/icons/star");
    private readonly InappGroup currencyGroup = new("Gems", "Sprites/topbar_v2/icn_HC");
    private readonly InappGroup timeskipGroup = new("Time skips", "Sprites/icons/clock");
    private readonly InappGroup boostGroup = new("Boosters", "Sprites/icons/boosters");
    private readonly SceneChanger sceneChanger = new();
    /// <summary>
    /// The shop finds the tiles to update by walking this view's subtree, so a tile placed
    /// elsewhere would miss every connection change.
    /// </summary>
    private readonly ScrollView scrollView;
    /// <summary>
    /// Its Active flag is set from the connection state, first in OnLoaded.
    /// </summary>
    private readonly Node noConnectionPart;
    private readonly PurchaseFeedback purchaseFeedback;

    public ShopController()
    {
        // The top padding must match the AwningRoom that OffsetOf subtracts, or a section scrolled
        // to would stop under the awning or too far below it. Boosters have to follow the time
        // skips, because both are opened with the same offset.
        var sections = new Column
        {
            Width = Stage.Width,
            Padding = new Insets(0, AwningRoom, 0, NoticeRoom),
            Spacing = 24,
            Children = { promoGroup, currencyGroup, timeskipGroup, boostGroup },
        };
        var topbar = new TopBarFrame();
        topbar.Items.Children.Add(
        [
            Controls.IconButton("backButton", ButtonColor.Blue, "Sprites/icons/back", HandleBackClick, 104),
            goldCount,
            hardCurrencyCount,
        ]);

        // Stays outside the inset node below, so that it also fills the strip beside the phone's
        // notch.
        Add(new Picture("Sprites/shop/backdrop") { Dock = Anchors.Top });
        Add(new Node
        {
            Stretch = Stretch.Both,
            Margins = new Insets(0, Tools.IsIPhoneX() ? Tools.iPhoneXOffset : 0, 0, 0),
            Children =
            {
                (scrollView = new ScrollView(sections) { Stretch = Stretch.Both, Margins = new(0, TopBarFrame.BarHeight, 0, 0) }),
                Awning(),
                topbar,
                (noConnectionPart = OfflineNotice()),
            },
        });
        Add(new PopupManager());
        // Needs the counters' icons, which exist already because field initialisers run before the
        // constructor's body.
        purchaseFeedback = Add(new ShopPurchaseFeedback(this, goldCount.Icon, hardCurrencyCount.Icon));
        Add(sceneChanger);
    }

    /// <summary>
    /// Blocks the pointer so that a tap on the awning does not reach a tile scrolled behind it.
    /// </summary>
    private static Picture Awning() => new("Sprites/shop/awning")
    {
        Dock = Anchors.Top,
        Y = -72,
        BlocksPointer = true,
        Children =
        {
            new Picture("Sprites/shop/sign")
            {
                Y = -28,
                Children = { new Label("SHOP", TextStyles.Title with { Color = Palette.Gold }) { Y = 3 } },
            },
        },
    };

    /// <summary>A footer that the list scrolls behind: its panel runs past the sides and the bottom of the window.</summary>
    private static Node OfflineNotice() => new()
    {
        Dock = Anchors.Bottom,
        Size = new(Stage.Width, NoticeRoom - 10),
        BlocksPointer = true,
        Children =
        {
            new Picture("Sprites/theme/panel") { Stretch = Stretch.Both, Margins = new(-24, 0, -24, -60) },
            new Row
            {
                Y = 4,
                Spacing = 28,
                Children =
                {
                    new Node
                    {
                        Size = new(104),
                        Children = { Surfaces.Well(), new Picture("Sprites/icons/no_connection") { Size = new(72) } },
                    },
                    new Column
                    {
                        Spacing = 2,
                        Align = Anchors.Left,
                        Children =
                        {
                            new Label("You are offline", TextStyles.Label),
                            new Label("Go online to buy gems and packs", TextStyles.Small with { Color = Palette.Lilac })
                            {
                                MaxWidth = 820,
                            },
                        },
                    },
                },
            },
        },
    };

    /// <summary>
    /// Only the button clicks audibly: the Android back key calls ClosePage directly. Either way an
    /// open starter popup is closed first, and the shop is left on the next call.
    /// </summary>
    private void HandleBackClick()
    {
        UiSound.Click();
        ClosePage();
    }
}
