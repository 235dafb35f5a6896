/*
 * Starts the scene's rewards: level-ups go through a new LevelUps, golden leaves through their
 * container, and coin bursts to purchaseFeedback. The Do methods ask BurstIfAllowed first, while
 * the plain animation methods play at once. The golden button and the manager slider start
 * inactive until an Enable method is called.
 */
using Quenbrook.Config;
using Quenbrook.Game.Progress;
using Quenbrook.Ui.Rewards.Golden;
using Quenbrook.Ui.Rewards.Offline;

namespace Quenbrook.Game;

// Level-ups, the golden leaf, the golden boost and the manager's switch.
public sealed partial class GameManager
{
    private readonly GoldenLeaves goldenLeafContainer = new();
    private readonly IngameManagerSlider ingameManagerSlider = new() { Active = false };
    private readonly MapBadge mapBadge;

    public GoldenButton goldenBonusButton { get; } = new() { Dock = Anchors.Bottom, Y = Edge, Active = false };

    public void AskLevelUp() => new LevelUps(this).Ask();

    public void GetGoldOutsideLevelUp(double goldValue, int multiplicateur) =>
        tamberlane.currencyGain(multiplicateur * goldValue, earnXP: true);

    public void DoCoinAnimation(bool isInapp) => BurstIfAllowed(CoinAnimation, isInapp);

    public void DoHardCurrencyAnimation() => BurstIfAllowed(HardCurrencyAnimation);

    public void DoBothAnimations() => BurstIfAllowed(BothCurrencyAnimation);

    public void CoinAnimation() => purchaseFeedback.Coins.StartCoinAnimation();

    public void HardCurrencyAnimation() => purchaseFeedback.Coins.StartHardCurrencyAnimation();

    public void BothCurrencyAnimation() => purchaseFeedback.Coins.StartCoinHCAnimation();

    public void ShowGoldenLeaf() => goldenLeafContainer.Release();

    public void AddGoldenLeafManager()
    {
        // Looks among the children first, so that opening free play again adds no second manager.
        if (!Children.OfType<GoldenLeafManager>().Any())
            Add(new GoldenLeafManager());
    }

    public void EnableGoldenBonusButton() => goldenBonusButton.Active = true;

    /// <summary>
    /// Assigns the remote switch rather than true, so the slider stays shut while Remote.Manager is
    /// off.
    /// </summary>
    public void EnableManagerSlider() => ingameManagerSlider.Active = Remote.Manager;

    public void RefreshManagerSlider() => ingameManagerSlider.Refresh();

    private static void BurstIfAllowed(Action burst, bool isInapp = false)
    {
        // A purchase bursts whatever the switches say. Otherwise just one switch counts:
        // Firebase's while its A/B test is on, the remote configuration's while it is off.
        if (isInapp || (Remote.FirebaseABTest ? FirebaseData.CoinAnimationOutsideShop : Remote.CoinAnimationOutsideShop))
            burst();
    }
}
