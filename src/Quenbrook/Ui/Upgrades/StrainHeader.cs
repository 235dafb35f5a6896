/*
 * Pictures where a cave line stands among its zone's strains: the current one on the left, a gauge
 * below the texts, and the next one as a dark shape at the gauge's end. The constructor sets up
 * the nodes once, and Show refills them for a zone and level, with the name and level text made by
 * the caller.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Plants;

namespace Quenbrook.Ui.Upgrades;

/// <summary>The head of a cave line's upgrade popup: its strain, its level, and how far it is from the next strain.</summary>
public sealed class StrainHeader : Node
{
    private readonly Picture HeadIcon = new() { Width = 140 };
    private readonly Label nameLabel =
        new("", TextStyles.Title with { Size = 50 }) { Dock = Anchors.TopLeft, Position = new(224, -8), MaxWidth = 560 };
    private readonly Label levelLabel =
        new("", TextStyles.Label with { Color = Palette.Gold }) { Dock = Anchors.Left, Position = new(224, 0) };
    private readonly Picture Gauge = new("Sprites/theme/gauge") { Stretch = Stretch.Both, Margins = new(7) };
    /// <summary>
    /// The black tint leaves only the outline of the next strain to be seen behind the question
    /// mark.
    /// </summary>
    private readonly Picture nextStrain = new() { Width = 72, Tint = Color.Black, Alpha = 0.7f };
    private readonly Picture nextBadge = new("Sprites/theme/knob") { Anchor = Anchors.Right, X = -6, Width = 108 };

    public StrainHeader()
    {
        Size = new Vector2(PopupCard.InnerWidth, 200);
        Children.Add(
        [
            new Node
            {
                Dock = Anchors.Left,
                Size = new(200),
                Children = { Surfaces.Well(), new RotatingLight { Size = new(196), Alpha = 0.4f }, HeadIcon },
            },
            nameLabel,
            levelLabel,
            new Node
            {
                Dock = Anchors.BottomLeft,
                Position = new(222, 4),
                Size = new(530, 62),
                Children = { Surfaces.Well(), Gauge, nextBadge },
            },
        ]);
        nextBadge.Children.Add([nextStrain, new Label("?", TextStyles.Label)]);
    }

    public void Show(int zoneId, int level, string name, string levelText)
    {
        var isMaxed = level >= GameConfig.MAX_LINE_LEVEL;
        var strains = GameConfig.ChooseZoneHeads(zoneId);
        var index = GameConfig.GetHeadLevelIndex(level);
        HeadIcon.Show(Head.AssetNameForType(strains[index]));
        nextBadge.Active = !isMaxed;
        // On the last strain there is no next one, so the index stays put: with five strains,
        // index 4 gives 4 and not 5, which would be out of range.
        nextStrain.Show(Head.AssetNameForType(strains[Math.Min(index + 1, strains.Length - 1)]));
        // The last level has nothing left to progress towards, so the gauge is simply full.
        Gauge.Fill = isMaxed ? 1 : GameConfig.HeadProgress(zoneId, level);
        (nameLabel.Text, levelLabel.Text) = (name, levelText);
    }
}
