/*
 * Builds the bonus offer's button and its three clips. Appear plays Arrive once, queues the
 * looping Beckon and starts the gauge; when the gauge has run out, its Ended event withdraws the
 * offer. The button starts inactive, so nothing shows before the first Appear.
 */
namespace Quenbrook.Floor.Bonuses;

public sealed partial class BonusButton
{
    private const string BonusGaugeTimer = "BonusGaugeTimer";
    private const string Arrive = "Arrive";
    private const string Beckon = "Beckon";
    /// <summary>
    /// The clip's length at speed 1. Appear sets the speed to this divided by the configured
    /// duration: for 20 seconds it is 5 / 20 = 0.25, and the gauge takes 20 seconds to empty.
    /// </summary>
    private const float GaugeSeconds = 5;
    /// <summary>
    /// The ink frame is 10 wider and the gauge starts at X = 5, which leaves 5 on either side when
    /// it is full: 5 + 138 + 5 = 148.
    /// </summary>
    private const float GaugeWidth = 138;
    private const float GaugeHeight = 14;

    private readonly Picture icon = new() { Width = 98, Position = new(-72, 7) };
    private readonly Shape gauge =
        new(Palette.Lime) { Dock = Anchors.Left, X = 5, Height = GaugeHeight, CornerRadius = GaugeHeight };
    private readonly Picture adLabel = Controls.PlayMark();
    private readonly ThemedButton button;

    public BonusButton()
    {
        (Size, Active) = (new Vector2(290, 120), false);
        button = Add(new ThemedButton(ButtonColor.Yellow, HandleClick)
        {
            Name = "bonusButton",
            Size = Size,
            Children =
            {
                icon,
                new Label("Bonus!", TextStyles.Label) { Position = new(54, 22) },
                new Shape(Palette.Ink)
                {
                    Position = new(52, -18),
                    Size = new(GaugeWidth + 10, GaugeHeight + 10),
                    CornerRadius = GaugeHeight,
                    Children = { gauge },
                },
                adLabel,
            },
        });
        (adLabel.Anchor, adLabel.Position, adLabel.Width) = (Anchors.BottomLeft, new Vector2(4, 22), 58);

        gauge.Animator.Add(new Clip(BonusGaugeTimer)
            .Track(gauge, static (bar, width) => bar.Width = width, (0, GaugeWidth), (GaugeSeconds, 0, Ease.Linear)));
        gauge.Animator.Ended += _ => Withdraw();
        button.Animator.Add(new Clip(Arrive).Scale(button, (0, 0.3f), (0.3f, 1, Ease.OutBack)));
        // The pulse and the icon's shake are over at 0.5 seconds. The last scale key repeats the
        // value 1 at 1.1, which makes a rest of 0.6 seconds before the loop starts again.
        button.Animator.Add(new Clip(Beckon)
            .Scale(button, (0, 1), (0.2f, 1.06f), (0.5f, 1), (1.1f, 1))
            .Rotation(icon, (0, 0), (0.1f, 12), (0.25f, -10), (0.4f, 6), (0.5f, 0))
            .Looping());
    }
}
