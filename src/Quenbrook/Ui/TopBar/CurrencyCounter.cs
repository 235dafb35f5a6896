using Quenbrook.Util;

namespace Quenbrook.Ui.TopBar;

/// <summary>An amount in a well, with its coin or gem at the left end.</summary>
public sealed class CurrencyCounter : Node
{
    private const float IconRoom = 76;

    private readonly Label amount;

    /// <param name="rightRoom">What the text leaves free at the right end, such as for a button.</param>
    public CurrencyCounter(string iconPath, float width, Color color, float rightRoom = 18)
    {
        Size = new Vector2(width, 68);
        Add(Surfaces.Well()).Margins = new Insets(20, 0, 0, 0);
        Icon = Add(new Picture(iconPath) { Anchor = Anchors.Left, X = IconRoom / 2 });
        amount = Add(new Label("", TextStyles.Label with { Size = 40, Color = color })
        {
            Stretch = Stretch.Horizontal,
            Margins = new Insets(IconRoom + 6, 0, rightRoom, 0),
        });
    }

    /// <summary>Where flying coins and gems land.</summary>
    public Picture Icon { get; }

    public void ShowMoney(double money) => amount.Text = Tools.FormatBigNumber(money, 2);

    public void ShowHardCurrency(int gems) => amount.Text = Tools.FormatBigNumber(gems, gems < 1000 ? 0 : 2);
}
