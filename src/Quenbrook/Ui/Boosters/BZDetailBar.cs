namespace Quenbrook.Ui.Boosters;

/// <summary>The billboard's figures: the multiplier, and the time until it next falls.</summary>
public sealed class BZDetailBar : Node
{
    private const float BarWidth = 118;

    public BZDetailBar()
    {
        Dock = Anchors.Right;
        (X, Size) = (-6, new Vector2(BarWidth, 100));
        Add(new MultiplierLabel(56) { Y = 18, MaxWidth = BarWidth });
        Add(timeText);
    }

    public TimeLabel timeText { get; } = new(TextStyles.Small with { Size = 26 }) { Y = -31, MaxWidth = BarWidth };
}
