/*
 * Builds the bar's gauges, hour marks, padlocks and amount bubbles. All of them get their place
 * from XOf, which turns a fraction of the bar into an X position, and the marks get that fraction
 * from GetFraction, so they line up with the fill. The marks for the manager's hours sit in two
 * group nodes, which lets ShowMarks dim or hide them together.
 */
using Quenbrook.Util;

namespace Quenbrook.Ui.Rewards.Offline;

public sealed partial class OEProgressBar
{
    private const float minBubblePos = -294;
    private const float maxBubblePos = 294;

    private static readonly Vector2 BarSize = new(maxBubblePos - minBubblePos, 48);
    private static readonly int[] ManagedHours = [4, 6, 8, 10];

    private readonly Gauge greenPart = new(BarSize, Palette.Green);
    private readonly Gauge redPart = new(BarSize, Palette.Red);
    private readonly Bubble bubble1 = new(Palette.Red);
    private readonly Bubble bubble2 = new(Palette.Green);
    private readonly Node lockedIcons = new() { Children = { ManagedHours.Select(Padlock) } };
    private readonly Node lockedTexts = new() { Children = { ManagedHours.Select(HourText) } };

    public OEProgressBar()
    {
        Size = new Vector2(PopupCard.InnerWidth, 220);
        // The red gauge comes after the green one so that it stays visible where both are filled,
        // as in the example bar. The labels for 0h and 2h stay outside lockedTexts and so are not
        // dimmed.
        Add(new Node
        {
            Y = -30,
            Children =
            {
                Gauge.Track(BarSize), greenPart, redPart, lockedIcons,
                HourText(0), HourText(2), lockedTexts, bubble1, bubble2,
            },
        });
    }

    /// <summary>
    /// The bar is 588 wide: fraction 0 gives -294, a third gives -98 and 1 gives 294.
    /// </summary>
    private static float XOf(float fraction) => float.Lerp(minBubblePos, maxBubblePos, fraction);

    private static Node HourText(int hours) =>
        new Label($"{hours}h", TextStyles.Small) { Position = new(XOf(GetFraction(hours * 3600)), -54) };

    // In the middle of the two hours that it locks.
    private static Node Padlock(int hours) =>
        new Picture("Sprites/icons/padlock") { Width = 42, X = XOf(GetFraction((hours - 1) * 3600)) };

    /// <summary>An amount that points at a place on the bar.</summary>
    private sealed class Bubble : Node
    {
        private readonly Label text = new("", TextStyles.Label) { MaxWidth = 150 };

        public Bubble(Color color)
        {
            Y = 84;
            Add(new Shape(Palette.Ink) { Size = new(30), Y = -31, Rotation = 45, CornerRadius = 4 });
            Add(new Shape(color) { Size = new(176, 64), CornerRadius = 22, OutlineWidth = 5, OutlineColor = Palette.Ink });
            // Added after the body, so that it covers the outline where the tip joins it.
            Add(new Shape(color) { Size = new(22), Y = -29, Rotation = 45 });
            Add(text);
        }

        public void Show(double amount, float fraction) => (text.Text, X) = (Tools.FormatBigNumber(amount, 0), XOf(fraction));
    }
}
