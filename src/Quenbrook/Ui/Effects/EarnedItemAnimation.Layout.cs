/*
 * Builds the reveal panel and starts its animations. The dark shade is added first, then the
 * picture with its rays, glow and confetti, then a column with the ribbon, the detail line and the
 * two buttons. The picture and texts start empty; InitBooster or InitOffer fills them, and hides
 * what the case does not need.
 */
namespace Quenbrook.Ui.Effects;

public sealed partial class EarnedItemAnimation
{
    private const float IconY = 190;
    private const float LightSeconds = 20;
    private const float LightTurn = 364;

    private readonly Picture icon = new() { Size = new(480), KeepsProportions = true };
    private readonly Label boosterEffect = new("", TextStyles.Title with { Size = 62 }) { Y = 15, MaxWidth = 680 };
    private readonly Label detail = new("", TextStyles.Money with { Size = 64 }) { MaxWidth = 900 };
    private readonly Row buttonsGroup;

    public EarnedItemAnimation()
    {
        // Far larger than the screen, so that it covers it even while the panel grows and shrinks.
        popupCanvasGroup.Add(new Shape(Palette.Well.WithAlpha(0.8f)) { Size = new(Stage.MaxHeight * 3) });

        var bannerPart = new Picture("Sprites/theme/ribbon") { Width = 860, Children = { boosterEffect } };
        var confetti = new Picture("Sprites/effects/confetti") { Width = 1040 };
        popupCanvasGroup.Add(new Node
        {
            Y = IconY,
            Children =
            {
                Light(1250, -LightTurn, 0.55f),
                Light(900, LightTurn, 0.8f),
                new Picture("Sprites/effects/glow") { Size = new(820), Tint = Palette.Gold },
                confetti,
                icon,
                new Twinkle(0) { Position = new(-230, 170) },
                new Twinkle(0.4f) { Position = new(240, 90) },
                new Twinkle(0.8f) { Position = new(-170, -190) },
            },
        });
        // The top pivot makes the column grow downwards, so its upper edge stays put when the
        // detail or the buttons are hidden. That edge is at 190 - 310 = -120, which is 70 below
        // the picture's lower edge at 190 - 240 = -50.
        popupCanvasGroup.Add(new Column
        {
            Pivot = Anchors.Top,
            Y = IconY - 310,
            Spacing = 20,
            Children =
            {
                bannerPart,
                detail,
                (buttonsGroup = new Row
                {
                    Y = -50,
                    Spacing = 40,
                    Children =
                    {
                        new ThemedButton(ButtonColor.Purple, "Later", UiSound.Clicking(Later)),
                        new ThemedButton(ButtonColor.Green, "Use now", UiSound.Clicking(UseNow)),
                    },
                }),
            },
        });

        // Only added here, and started by the queue below. It ends at the height where it began,
        // so the loop has no jump.
        Animator.Add(new Clip("Float").Y(icon, (0, 0), (1.2f, 18), (2.4f, 0)).Looping());
        // The ribbon is held at zero scale for 0.15 seconds, so that it pops up after the picture
        // has begun to.
        Animator.Play(new Clip("Reveal")
            .Scale(icon, (0, 0), (0.45f, 1, Ease.OutBack))
            .Rotation(icon, (0, -25), (0.3f, 7), (0.55f, 0))
            .Scale(confetti, (0, 0.2f), (0.6f, 1, Ease.OutCubic))
            .Scale(bannerPart, (0, 0), (0.15f, 0), (0.45f, 1, Ease.OutBack)));
        // Follows Reveal, which ends after 0.6 seconds.
        Animator.Queue("Float");
        // Runs on the confetti's own animator, so that it can overlap Reveal and Float on the
        // panel's. The fall begins at 0.5 seconds, and the fading at 1.6.
        confetti.Animator.Play(new Clip("Fall")
            .Y(confetti, (0.5f, 0), (2.6f, -220, Ease.InQuad))
            .Alpha(confetti, (1.6f, 1), (2.6f, 0)));
    }

    /// <summary>
    /// The sign of the turn sets the direction, so the two lights turn against each other.
    /// </summary>
    private static Picture Light(float size, float turn, float alpha)
    {
        var light = new Picture("Sprites/effects/light_rays") { Size = new(size), Alpha = alpha };
        light.RotateTo(turn, LightSeconds).Eased(Ease.Linear).Repeated();
        return light;
    }
}
