/*
 * Lays out a level's top bar: one slot for the level or the level-up button, then the scene's
 * counters, then the settings button. The constructor builds the whole tree and wires the two
 * buttons to their click handlers.
 */
namespace Quenbrook.Ui.TopBar;

public abstract partial class LevelTopBar
{
    protected const float SmallButtonSize = 88;

    private readonly Node levelZone;
    private readonly Label levelLabel;
    private readonly XPBarController xPBarController;
    /// <summary>
    /// Shares a slot with levelZone and starts inactive, so only the level shows at first.
    /// </summary>
    private readonly ThemedButton levelUpGroup;

    /// <summary>
    /// Middle can be added here because property initializers run before the constructor's body.
    /// The fields are assigned inside the list, as their nodes are made.
    /// </summary>
    protected LevelTopBar() => Items.Children.Add(
    [
        new Node
        {
            Size = new(250, 68),
            Children =
            {
                (levelZone = new Node
                {
                    Stretch = Stretch.Both,
                    Children =
                    {
                        (xPBarController = new XPBarController { Margins = new(54, 0, 0, 0) }),
                        (levelLabel = new Label("", TextStyles.Label) { X = 36, MaxWidth = 152 }),
                        new Picture("Sprites/topbar_v2/icn_level") { Anchor = Anchors.Left, X = 40, Y = 2 },
                    },
                }),
                (levelUpGroup = new ThemedButton(ButtonColor.Yellow, HandleLevelUpClick, new Label("Level up!", TextStyles.Label))
                {
                    Name = "levelUpButton",
                    Size = new(240, SmallButtonSize),
                    Active = false,
                }),
            },
        },
        Middle,
        Controls.IconButton("settingsButton", ButtonColor.Purple, "Sprites/icons/settings", HandleSettingsClick, SmallButtonSize),
    ]);

    /// <summary>The room between the level and the settings button, for the scene's own counters.</summary>
    protected Row Middle { get; } = new() { Width = 684, Spacing = 12, Align = Anchors.Left };
}
