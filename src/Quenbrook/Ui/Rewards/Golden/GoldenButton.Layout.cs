/*
 * Builds the golden button and redraws it when its state or availability changes. The constructor
 * creates the children once, and afterwards they are merely switched on and off: ChangeState picks
 * between the offer and the countdown, ChangeAvailability between the play mark and the loading
 * disc. The two run from the property setters, so they need the finished constructor.
 */
using Quenbrook.Util;

namespace Quenbrook.Ui.Rewards.Golden;

public sealed partial class GoldenButton
{
    private const string PunchClip = "Punch";
    private const float TextX = 10;
    private const float TextWidth = 250;

    private static readonly Color yellowColor = Color.FromBytes(243, 209, 49);
    private static readonly Color greyColor = Color.White.WithAlpha(20 / 255f);
    private static readonly Vector2 GaugeSize = new(TextWidth - 10, 44);
    /// <summary>
    /// Shared by the play mark and the loading disc, which take turns in the same spot.
    /// </summary>
    private static readonly Vector2 MarkPosition = new(-58, 6);

    private readonly ThemedButton button;
    private readonly Label boostText = new("", TextStyles.Title with { Size = 50 });
    private readonly Label durationText = new("", TextStyles.Label) { Y = -22 };
    private readonly Label countdown = new("", TextStyles.Label with { Size = 34 });
    private readonly Gauge gauge = new(GaugeSize, Palette.Green);
    private readonly Label bottomMessage =
        new("", TextStyles.Small with { Size = 24 }) { Position = new(TextX, -27), MaxWidth = 266 };
    private readonly Node inButtonMessage;
    private readonly Node bar;
    private readonly Picture icon = Controls.PlayMark();
    private readonly Node loading;
    /// <summary>
    /// Remembers that a shine was started on a visible button, so repeated reports of an available
    /// video do not start another.
    /// </summary>
    private bool isShining;

    public GoldenButton()
    {
        Size = new Vector2(500, 140);
        (icon.Anchor, icon.Position) = (Anchors.Right, MarkPosition);
        icon.Width = 62;
        // The scale begins and ends at 1, so the mark is left at its normal size and a replay
        // starts without a jump.
        icon.Animator.Add(new Clip(PunchClip)
            .Scale(icon, (0, 1), (0.1f, 1.3f), (0.26f, 0.84f), (0.42f, 1.14f), (0.56f, 0.94f), (0.7f, 1), (0.9f, 1)));
        var title = new Label("Golden boost", TextStyles.Label with { Size = 34 }) { Y = 20, MaxWidth = TextWidth };
        // The nodes that are toggled later are assigned to their fields while the tree is being
        // built, which keeps the layout in one expression.
        button = Add(new ThemedButton(ButtonColor.Yellow, HandleClick)
        {
            Name = "goldenBonusButton",
            Size = Size,
            Children =
            {
                Disc(96, boostText, Anchors.Left, new(66, 6)),
                (inButtonMessage = new Node
                {
                    Position = new(TextX, 6),
                    Children = { title, durationText },
                }),
                (bar = new Node { Position = new(TextX, 20), Children = { Gauge.Track(GaugeSize), gauge, countdown } }),
                bottomMessage,
                icon,
                (loading = Disc(60, new LoadingIcon { Width = 50 }, Anchors.Right, MarkPosition)),
            },
        });
    }

    private static Shape Disc(float diameter, Node content, Vector2 anchor, Vector2 position) => new(Palette.Panel)
    {
        Anchor = anchor,
        Position = position,
        Size = new(diameter),
        CornerRadius = diameter,
        OutlineWidth = 5,
        OutlineColor = Palette.Ink,
        Children = { content },
    };

    /// <summary>
    /// The bar with the countdown and the message below it belong to a running boost; title and
    /// added minutes take their place otherwise. A hidden button keeps its children but is inactive
    /// as a whole.
    /// </summary>
    private void ChangeState()
    {
        button.Active = State != GOLDEN_BUTTON_STATE.HIDDEN;
        bar.Active = bottomMessage.Active = State == GOLDEN_BUTTON_STATE.RUNNING;
        inButtonMessage.Active = !bar.Active;
    }

    /// <summary>
    /// Being unavailable blocks taps, greys the multiplier and swaps the play mark for the loading
    /// disc. The bottom text is set here too, although it is visible just while a boost runs.
    /// </summary>
    private void ChangeAvailability()
    {
        bool available = Availability == GOLDEN_BUTTON_AVAILABILITY.AVAILABLE;
        button.Interactable = icon.Active = available;
        loading.Active = !available;
        boostText.Color = available ? yellowColor : greyColor;
        bottomMessage.Text = available ? "Add +5m with a video" : "Loading...";

        if (!available)
            SpriteShiner.stopShining(button);
        else if (!isShining)
            SpriteShiner.ButtonSoftShine(button, 0.05f);
        // A shine begun while the button is hidden is not counted, so the next report of an
        // available video starts it again. Show relies on this: it makes the button active first
        // and tests readiness afterwards.
        isShining = available && button.Active;

        // Availability may be reported again while the punch is playing; restarting it then would
        // make the mark jump.
        if (available && !icon.Animator.IsPlaying(PunchClip))
            icon.Animator.Play(PunchClip);
    }
}
