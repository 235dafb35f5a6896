/*
 * Shows one attribute or worker count as its present value and the change that the aimed level
 * would bring. UpgradePopup creates the rows empty and calls Init for attributes or CustomInit for
 * workers whenever it sets a new aim; both only work out the texts and pass them to Show.
 */
using Quenbrook.Util;

namespace Quenbrook.Ui.Upgrades;

/// <summary>One line of the upgrade popup: what a unit has now, and what the aimed level adds.</summary>
[Template(TemplatePath)]
public sealed class UpgradeRow : Node
{
    /// <summary>
    /// Serves both the attribute above and the popup's call to AssetsHolder, so the two name the
    /// same path.
    /// </summary>
    public const string TemplatePath = "Prefabs/UpgradeRow";

    private const string NoIncrease = "-";

    private readonly Picture icon = new() { Anchor = Anchors.Left, Position = new(72, 4), Width = 92 };
    private readonly Label attributeName =
        new("", TextStyles.Heading with { Size = 34 }) { Dock = Anchors.Left, Position = new(136, 4) };
    private readonly Label currentValue =
        new("", TextStyles.Heading) { Dock = Anchors.Right, Position = new(-240, 4), MaxWidth = 170 };
    private readonly Label increase = new("", TextStyles.Label with { Color = Palette.Lime }) { MaxWidth = 180 };

    public UpgradeRow()
    {
        Size = new Vector2(PopupCard.InnerWidth, 124);
        Children.Add(
        [
            Surfaces.Card(),
            icon,
            attributeName,
            currentValue,
            new Node
            {
                Dock = Anchors.Right,
                Position = new(-18, 4),
                Size = new(206, 74),
                Children = { Surfaces.Well(), increase },
            },
        ]);
    }

    public void Init(AttributeDescription row, int zoneId, int lineId, int lineLevel, int aimedLevel)
    {
        var value = row.Attribute.GetValue(zoneId, lineId, lineLevel);
        var change = row.Attribute.GetValue(zoneId, lineId, aimedLevel) - value;
        var changeText = Tools.FormatBigNumber(change, 2);
        // A change too small to show reads as none, whichever way it goes: "-0.00" says nothing either.
        var isNothing = Tools.FormatBigNumber(Math.Abs(change), 2) == Tools.FormatBigNumber(0, 2);
        // A negative change brings its own minus, so a fall from 12 to 11.5 keeps it, while a rise
        // gets a plus put in front.
        var signed = change < 0 ? changeText : "+" + changeText;
        Show(row.Label, row.Icon, Tools.FormatBigNumber(value, 2), isNothing ? NoIncrease : signed);
    }

    public void CustomInit(WorkersDescription row, int lineLevel, int aimedLevel)
    {
        // Counts the unlocks between the two levels: with two reached and one more on the way, the
        // row reads 2 and +1.
        var gain = row.Unlocks.Between(lineLevel, aimedLevel);
        Show(row.Label, row.Icon, $"{row.Unlocks.Reached(lineLevel)}", gain == 0 ? NoIncrease : $"+{gain}");
    }

    private void Show(string label, string iconName, string value, string change)
    {
        icon.Show(PoolDescription.PicturePath(iconName));
        (attributeName.Text, currentValue.Text, increase.Text) = (label, value, change);
    }
}
