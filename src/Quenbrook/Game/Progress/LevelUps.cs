/*
 * Runs a level-up as a chain of callbacks: Ask may show the rating popup first, which leads on to
 * the level-up popup, whose answer arrives in GetGoldFromLevelUp. The level changes only there.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards;

namespace Quenbrook.Game.Progress;

/// <summary>Takes a level-up on the floor from the player's request to its gift and the lines that it opens.</summary>
internal sealed class LevelUps(GameManager game)
{
    private const int HomeCity = 1;

    public void Ask()
    {
        if (RatingPrompt.ShouldShowRate())
            RatingPrompt.ShowRatePopup(ShowLevelUp);
        else
            ShowLevelUp();
    }

    private void ShowLevelUp() =>
        PopupManager.Instance.ShowLevelUpPopup(LevelUpPopup.GoldValuesAt(game.tamberlane.GetCurrentLevel()), GetGoldFromLevelUp);

    private void GetGoldFromLevelUp(int previousLevel, int multiplicateur)
    {
        // An answer for a level already left is dropped: one given for level 7 does nothing once
        // the player is at 8.
        if (game.tamberlane.GetCurrentLevel() != previousLevel)
            return;

        game.tamberlane.LevelUp();
        int reached = game.tamberlane.GetCurrentLevel();
        // If the engine did not raise the level, no gold is paid and nothing is logged.
        if (reached == previousLevel)
            return;

        Pay(multiplicateur * ActiveBalancing.LevelUpGold(reached));
        AnalyticsHelper.LogLevelAchieved(reached);
        game.Slots.MakeLineUnlockableForLevel(reached);
        game.Slots.LookForRewardableLine();
    }

    private void Pay(double gold)
    {
        if (gold <= 0)
            return;

        // Outside city 1 the gold goes to that city's saved progress, unless the balancing is
        // legacy.
        if (game.City == HomeCity || ActiveBalancing.IsLegacy)
            game.tamberlane.currencyGain(gold, earnXP: false);
        else
            TBQSaveManager.ExternalEarnCurrency(HomeCity, gold);
    }
}
