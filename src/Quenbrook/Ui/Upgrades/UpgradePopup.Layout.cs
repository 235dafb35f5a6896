/*
 * Builds the upgrade popup for one unit: rows for its attributes and workers, the quantity
 * selector, and a bottom line with the aimed level and either the buy or the video button. Texts,
 * prices and the choice between the two buttons are left open here; Init must run to fill them in.
 */
using Quenbrook.Balancing;

namespace Quenbrook.Ui.Upgrades;

public sealed partial class UpgradePopup
{
    private const string UpgradedClip = "Upgraded";

    private static readonly Color availableYellow = Palette.Yellow;
    private static readonly Color unavailableRed = Color.Hex(0xff7a70);

    private readonly Label nextLevelText = new("", TextStyles.Title with { Size = 64 }) { MaxWidth = 280 };
    private readonly Label disclaimer = new("", TextStyles.Small with { Color = Palette.Lilac });
    /// <summary>
    /// Inactive until HandleVideoClick calls its Init.
    /// </summary>
    private readonly RVUpgradeBloc rvUpgradeBloc = new(RewardedLevels) { Active = false };
    private readonly PopupCard card;
    /// <summary>
    /// Null for the two houses; the code that shows the name and level branches on it.
    /// </summary>
    private readonly StrainHeader? header;
    private readonly List<UpgradeRow> rows;
    private readonly QuantitySelector quantitySelector;
    private readonly Node aimGroup;
    private readonly PriceButton buyButton;
    private readonly ThemedButton videoButton;

    public UpgradePopup(LineConfig config, int zoneId, int lineId)
    {
        (pool, description, this.zoneId, this.lineId) = (config, PoolDescription.Of(config), zoneId, lineId);
        // One row per attribute and one more at the end for workers: four for the cave and the
        // deal house, three for the stock house.
        var rowCount = description.Attributes.Length + (description.Workers is null ? 0 : 1);
        rows = [.. Enumerable.Range(0, rowCount).Select(_ => AssetsHolder.Instance.Create<UpgradeRow>(UpgradeRow.TemplatePath))];

        card = popupCanvasGroup.Add(new PopupCard("", ClosePopup)
        {
            Children =
            {
                new Column { Spacing = 10, Children = { rows } },
                (quantitySelector = new QuantitySelector([Clickx1, Clickx10, Clickx50, ClickMax])),
                new Row
                {
                    Spacing = 20,
                    Children =
                    {
                        (aimGroup = new Column { Width = 300, Spacing = -6, Children = { nextLevelText, disclaimer } }),
                        (buyButton = new PriceButton(HandleClick)),
                        (videoButton = new ThemedButton(
                            ButtonColor.Green, HandleVideoClick, Controls.PlayMark(), new Label("Free", TextStyles.Title))
                        { Name = nameof(videoButton), Size = buyButton.Size }),
                    },
                },
            },
        });
        // Added after the card so that it lies over it.
        popupCanvasGroup.Add(rvUpgradeBloc);
        if (config == LineConfig.Cave)
            (header = card.Add(new StrainHeader())).SiblingIndex = 1;
        else
            card.Add(new Illustration($"Sprites/popups/illu_{config.ID}")).SiblingIndex = 1;

        // A ripple runs down the rows.
        var upgraded = new Clip(UpgradedClip);
        // The third row, index 2, starts at 0.08, peaks at 1.035 times its size at 0.15 and is
        // back to normal at 0.28.
        foreach (var (index, row) in rows.Index())
            upgraded.Scale(row, (index * 0.04f, 1), (index * 0.04f + 0.07f, 1.035f), (index * 0.04f + 0.2f, 1));
        Animator.Add(upgraded);
    }
}
