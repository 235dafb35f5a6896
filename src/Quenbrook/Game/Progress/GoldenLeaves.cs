/*
 * Releases golden leaves and turns a caught one into a popup offer. Release hands the leaf both
 * OfferGold and the countdown reset of GoldenLeafManager, which must therefore exist by then.
 */
using Quenbrook.Balancing;
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Golden;

namespace Quenbrook.Game.Progress;

/// <summary>The layer that golden leaves fly in, and what a caught one is worth.</summary>
internal sealed class GoldenLeaves : Node
{
    private const double ShareOfLevelUpGold = 0.25;
    private const int leaf_bonus_multiplicator = 50;

    public GoldenLeaves() => Stretch = Stretch.Both;

    public void Release() =>
        Add(AssetsHolder.Instance.Create<GoldenLeaf>("Prefabs/GoldenLeaf"))
            .Fly(OfferGold, GoldenLeafManager.Instance.resetCountDown);

    private static void OfferGold()
    {
        var game = GameManager.Instance;
        int level = game.tamberlane.GetCurrentLevel();
        double gold = ActiveBalancing.IsLegacy ? OldConfig.GOLD_PER_LVLUP(level) : PricesConfig.GOLD_PER_LVLUP(game.City, level);
        // Where a level-up pays 1,000 gold, the popup gets 250 and the multiplier 50.
        PopupManager.Instance.ShowGoldenLeafPopup(gold * ShareOfLevelUpGold, leaf_bonus_multiplicator);
    }
}
