/*
 * Builds a zone's picture and its sign once, with the details of each state stacked in the same
 * place. The Make methods then choose through Show which detail is visible, so nothing is rebuilt
 * when the state changes. Taps leave through two callbacks: onTravel from the picture and the
 * sign, onUnlock from the price button. The constructor also registers the idle loop and the
 * earnings pulse.
 */
using Quenbrook.Game;
using static Quenbrook.Map.WorldMapController;

namespace Quenbrook.Map.Places;

public sealed partial class DealZoneGraphics
{
    /// <summary>
    /// Links the clip added in the constructor to PulseEarnings, which plays it by this name.
    /// </summary>
    private const string EarningsClip = "Earnings";
    /// <summary>
    /// The layout's offset is added to this: a zoneInfo_y of 10 puts the sign at -202.
    /// </summary>
    private const float SignY = -212;

    // The middle of the part of the sign that the logo leaves free, and of its second line.
    private const float TextX = 48;
    private const float DetailY = -27;

    private readonly AlphaButton zoneButton;
    private readonly Picture overlay;
    private readonly Picture pin = new("Sprites/map/pin");
    private readonly Picture logo = new() { X = -150 };
    private readonly Button signButton;
    private readonly Row earningsArea;
    private readonly Picture earningsCoin;
    private readonly Label earningsText = new("", TextStyles.Money with { Size = 36 }) { MaxWidth = 180 };
    private readonly Row lockedPart;
    private readonly Label levelText = new("", TextStyles.Label with { Size = 34, Color = Palette.Lilac });
    private readonly Label unknownPart = new("? ? ?", TextStyles.Small) { Position = new(TextX, DetailY), Color = Palette.Lilac };
    private readonly Node availablePart;
    /// <summary>
    /// Parent of unlockButton, so hiding it hides the real button too. It has no tap action of its
    /// own and serves as the grey backing.
    /// </summary>
    private readonly ThemedButton unlockButton;
    private readonly Label priceText = new("", TextStyles.Label);
    private readonly Label greyPriceText = new("", TextStyles.Label);
    private readonly Picture notification;

    public DealZoneGraphics(DealZoneObj layout, int cityId, Action onTravel, Action onUnlock)
    {
        // Has to be set before the overlay below, which builds its picture path from it.
        image_link = layout.img_link;
        string coin = GameManager.GetCoinAssetName(cityId, small: true);
        zoneButton = Add(new AlphaButton(onTap: onTravel) { Name = nameof(zoneButton) });
        overlay = Add(new Picture("Sprites/" + image_link) { Tint = Palette.LightPanel, Alpha = 0.45f });
        Add(pin);
        Add(new Node
        {
            Name = "infoPanel",
            Position = new(layout.zoneInfo_x, SignY + layout.zoneInfo_y),
            Size = new(410, 128),
            Children =
            {
                new Picture("Sprites/map/sign") { X = 28, Y = -4 },
                logo,
                new Label(layout.name, TextStyles.Small) { Position = new(TextX, 27), MaxWidth = 262 },
                (earningsArea = Detail(earningsCoin = new Picture(coin) { Width = 42 }, earningsText)),
                (lockedPart = Detail(new Picture("Sprites/icons/padlock") { Width = 44 }, levelText)),
                unknownPart,

                // A grey twin keeps the price readable while the button itself is faded.
                (availablePart = new ThemedButton(ButtonColor.Grey, onTap: null, new Picture(coin), greyPriceText)
                {
                    Position = new(TextX + 2, DetailY - 16),
                    Size = new(268, 92),
                    Children =
                    {
                        (unlockButton = new ThemedButton(ButtonColor.Yellow, onUnlock, new Picture(coin), priceText)
                        {
                            Name = nameof(unlockButton),
                            Stretch = Stretch.Both,
                        }),
                    },
                }),
                (signButton = new Button(onTap: onTravel) { Name = layout.name, Stretch = Stretch.Both }),
                (notification = new Picture("Sprites/icons/badge")
                {
                    Name = nameof(notification),
                    Position = new(192, 58),
                    Width = 56,
                    Children = { new Label("!", TextStyles.Label) },
                }),
            },
        });
        // Show reads logo.Active to decide on the earnings row, so the logo must be settled before
        // a Make method is called.
        SetZoneLogo(layout.logo_link);

        // The pin rises 20 units and returns within 1.4 s, while the badge swells only in the
        // first 0.5 s. Both end on their starting values, so the loop has no jump.
        Animator.Play(new Clip("Idle")
            .Y(pin, (0, 206), (0.7f, 226), (1.4f, 206))
            .Scale(notification, (0, 1), (0.2f, 1.2f), (0.5f, 1))
            .Looping());
        // Only registered here, not started. Scale and coin height end where they began, at 1 and
        // 0, so repeated pulses leave nothing displaced.
        earningsArea.Animator.Add(new Clip(EarningsClip)
            .Scale(earningsArea, (0, 1), (0.12f, 1.1f), (0.4f, 1))
            .Y(earningsCoin, (0, 0), (0.15f, 10), (0.5f, 0, Ease.OutBounce)));
    }

    /// <summary>
    /// Gives the earnings and lock rows the same position, which works because Show never has both
    /// active.
    /// </summary>
    private static Row Detail(Picture icon, Label text) =>
        new() { Position = new(TextX, DetailY), Spacing = 8, Children = { icon, text } };
}
