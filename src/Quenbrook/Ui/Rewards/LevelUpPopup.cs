using Quenbrook.Balancing;
using Quenbrook.Config;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Ui.Rewards;

/// <summary>Shows the gift for the next level. Its caller raises the level and pays; unclaimed, the level-up waits.</summary>
public sealed partial class LevelUpPopup : RewardPopup
{
    private const int VideoMultiplier = 3;

    private HandleLevelUp? callback;
    private int currentLevel;

    public delegate void HandleLevelUp(int previousLevel, int multiplier);

    protected override bool AllowsInterstitial => KVQConfiguration.Instance.InterLevelUpEnabled;

    /// <summary>The gift for leaving that level, in each city's currency.</summary>
    public static double[] GoldValuesAt(int level) => [ActiveBalancing.LevelUpGold(level + 1), 0, 0];

    public void Init(HandleLevelUp? callback, int currentLevel, double[] earnings)
    {
        (this.callback, this.currentLevel) = (callback, currentLevel);
        description.Text = $"You reached level {currentLevel + 1}!";
        goldValues.ShowAll(earnings);
        ListenAt(RV_ID.GAME_MANAGER_LEVEL_UP, INTER_ID.GAME_MANAGER_LEVEL_UP);
    }

    protected override void Pay(bool watchedVideo)
    {
        callback?.Invoke(currentLevel, watchedVideo ? VideoMultiplier : 1);
        BurstCoins();
    }
}
