/*
 * Lays out one row: background, sign, icon and text from the left, and a time at the right end.
 * The private constructor places the pieces, and the two factories choose the look: Part takes its
 * sign and icon from the caller, while Result fixes them to "=" and the gold coin.
 */
namespace Quenbrook.Ui.Boosters;

/// <summary>One line of the multiplier's sum.</summary>
public sealed class DetailLineView : Node
{
    private DetailLineView(Picture background, string sign, string icon, string text, TextStyle style)
    {
        Size = new Vector2(PopupCard.InnerWidth, 120);
        Children.Add(
        [
            background,
            new Label(sign, TextStyles.Title) { Anchor = Anchors.Left, Position = new(48, 4) },
            new Picture(icon) { Anchor = Anchors.Left, Position = new(126, 4), Width = 84 },
            new Label(text, style) { Dock = Anchors.Left, Position = new(184, 4), MaxWidth = 420 },
            timeText,
        ]);
    }

    /// <summary>
    /// Initialised before the constructor body runs, so it can be placed among the children there.
    /// </summary>
    public TimeLabel timeText { get; } = new(TextStyles.Label with { Size = 32 })
    {
        Dock = Anchors.Right,
        Position = new(-30, 4),
        Color = Palette.Lime,
        MaxWidth = 160,
    };

    public static DetailLineView Part(string sign, string icon, string text) =>
        new(Surfaces.Tile(), sign, icon, text, TextStyles.Label);

    public static DetailLineView Result(string text) =>
        new(Surfaces.Well(), "=", "Sprites/topbar_v2/icn_coin_gold", text, TextStyles.Money with { Size = 56 });
}
