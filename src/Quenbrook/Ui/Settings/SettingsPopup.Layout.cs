/*
 * Builds the settings card from top to bottom: three option switches, the no-ads offer, a grid of
 * links and the version line. The constructor makes the nodes once and wires them to the class's
 * handlers. The fields keep those that Init, RefreshNoAds and the price methods change afterwards.
 * Until Init has run, the price is empty and both the offer and its thank-you text are active.
 */
using Quenbrook.Util;

namespace Quenbrook.Ui.Settings;

public sealed partial class SettingsPopup
{
    private static readonly TextStyle Note = TextStyles.Paragraph with { Size = 28, Align = TextAlign.Left };
    private static readonly TextStyle Footnote = TextStyles.LightParagraph with { Size = 26, Color = Palette.Lilac };

    /// <summary>
    /// Empty until GetRealPrice fills it. It lies on the face of buyButton, which shrinks a long
    /// price to fit.
    /// </summary>
    private readonly Label priceText = new("", TextStyles.Button);
    private readonly Label noAdsTitle = new("Remove ads", TextStyles.Heading);
    /// <summary>
    /// The Note style wraps at the label's width: 400 units from x = 150 end at 550, just short of
    /// buyButton, whose left edge is at 800 - 26 - 210 = 564.
    /// </summary>
    private readonly Label noAdsDesc = new("No more ad breaks. Reward videos stay yours to choose.", Note) { Width = 400 };
    /// <summary>
    /// Takes the place of noAdsTitle and noAdsDesc once ads are off, when RefreshNoAds also swaps
    /// buyButton for checkBox.
    /// </summary>
    private readonly Label noAdsCenteredDesc =
        new("Ad breaks are off.\nThank you!", TextStyles.Heading with { Align = TextAlign.Left });
    private readonly Picture checkBox = new("Sprites/icons/tick") { Dock = Anchors.Right, Position = new(-50, 4) };
    private readonly ThemedButton buyButton;
    private readonly ThemedButton changeConsentLine;

    public SettingsPopup()
    {
        // This button and changeConsentLine must exist before the card is built, because its child
        // lists read the two fields at that moment and would otherwise receive null.
        buyButton = new ThemedButton(ButtonColor.Yellow, UiSound.Clicking(RemoveAds), priceText)
        {
            Name = nameof(buyButton),
            Dock = Anchors.Right,
            Position = new(-26, 4),
            Size = new(210, 110),
        };
        changeConsentLine = Link("Consent", "privacy", ChangeUserConsent);

        popupCanvasGroup.Add(new PopupCard("Settings", ClosePopup)
        {
            Children =
            {
                new Column
                {
                    Spacing = 12,
                    Children =
                    {
                        SwitchLine("Music", "music", "musicSwitch", OptionsManager.Music, ToggleMusic),
                        SwitchLine("Sounds", "sound", "soundsSwitch", OptionsManager.Sounds, ToggleSounds),
                        SwitchLine("Vibration", "vibration", "hapticsSwitch", OptionsManager.Haptics, ToggleHaptics),
                    },
                },
                new Node
                {
                    Size = new(PopupCard.InnerWidth, 190),
                    Children =
                    {
                        Surfaces.Card(),
                        new Picture("Sprites/icons/no_ads") { Dock = Anchors.Left, Position = new(26, 4) },
                        new Column
                        {
                            Dock = Anchors.Left,
                            Position = new(150, 6),
                            Align = Anchors.Left,
                            Children = { noAdsTitle, noAdsDesc, noAdsCenteredDesc },
                        },
                        buyButton,
                        checkBox,
                    },
                },
                new Grid(2)
                {
                    Spacing = 16,
                    Children =
                    {
                        Link("Volumes", "sound", OnMusicButtonPressed),
                        Link("Rate us", "star", RateApp),
                        Link("FAQ", "faq", ShowFAQ),
                        Link("Contact", "mail", ShowConversation),
                        Link("Privacy", "info", ShowPrivacyLink),
                        changeConsentLine,

                        // This platform can neither restore purchases nor link an account.
                        Link("Restore", "restore", RestorePurchase, shown: false),
                        Link("Account", "account", FacebookConnect, shown: false),
                    },
                },
                new Label($"{QuenbrookGame.Name} {QuenbrookGame.Version}", Footnote),
            },
        });
    }

    /// <summary>
    /// IsOn is set before OnChanged, so the starting state cannot run the toggle. The handler
    /// ignores the switch's new value and inverts the stored option, so isOn must be that option's
    /// current value: if both are true, a tap makes both false, but if they began apart they would
    /// stay opposite.
    /// </summary>
    private static Node SwitchLine(string caption, string icon, string name, bool isOn, Action toggle) => new()
    {
        Size = new(PopupCard.InnerWidth, 128),
        Children =
        {
            Surfaces.Tile(),
            new Picture("Sprites/icons/" + icon) { Dock = Anchors.Left, Position = new(32, 4), Width = 88 },
            new Label(caption, TextStyles.Button) { Dock = Anchors.Left, Position = new(150, 4) },
            new Switch { Name = name, Dock = Anchors.Right, Position = new(-36, 4), IsOn = isOn, OnChanged = _ => Flip(toggle) },
        },
    };

    // The click comes last, so that it is heard when sounds have just been switched on.
    private static void Flip(Action toggle)
    {
        toggle();
        UiSound.Click();
    }

    /// <summary>
    /// Two links and the grid's gap fill the card's width: 392 + 16 + 392 = 800. A link with shown
    /// set to false is still created and added, only inactive.
    /// </summary>
    private static ThemedButton Link(string caption, string icon, Action open, bool shown = true) => new(
        ButtonColor.Purple,
        UiSound.Clicking(open),
        new Picture("Sprites/icons/" + icon) { Width = 72 },
        new Label(caption, TextStyles.Label with { Size = 40, Align = TextAlign.Left }) { Width = 210 })
    { Size = new(392, 120), Active = shown };
}
