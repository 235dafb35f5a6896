/*
 * Gives a tester gold, golden-leaf payouts, levels and adverts on demand. The arrows change the
 * amounts in the shared CHEAT_CONFIG and then call ShowAmounts; the earn buttons read the same
 * amounts at the tap, so a reopened console carries on with the last choice. Gold goes through the
 * engine's currencyGain, while levels are raised one per frame by a routine that the game runs.
 * OnLoaded fills the labels when the popup is loaded.
 */
using System.Text.Json.Serialization;
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Engine;
using Quenbrook.Game;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.DevTools.Consoles;

/// <summary>A test build's money, level and golden-leaf cheats, its forced adverts, and facts about the build.</summary>
public sealed partial class CheatConsole : Popup
{
    private const string ConfigKey = "svojcxvzjpsdt";
    private const double GoldStep = 1000;
    private const double LeafShareOfLevelUpGold = 0.25;
    private const int LeafVideoMultiplier = 50;

    private static readonly int[] LevelSteps = [1, 5, 25, 100];

    private bool leveling;

    private static CHEAT_CONFIG _config => App.Current.Shared(static () =>
        App.Current.Preferences.GetRecord(ConfigKey, ConsolesJson.Default.CHEAT_CONFIG, _ => true) ?? new CHEAT_CONFIG());

    private static GameManager Game => GameManager.Instance;

    private static Tamberlane Engine => Game.tamberlane;

    private static int LeafMultiplier => _config.basicLeaf ? 1 : LeafVideoMultiplier;

    public static void EarnCheatGold() => Engine.currencyGain(_config.goldFactor, earnXP: false);

    public static void EarnBiggestUpgrade() => Engine.currencyGain(Game.GetBiggestUpgradePrice(), earnXP: true);

    /// <summary>
    /// A leaf pays a quarter of the gold for a level-up, times the multiplier: 1000 gives 250 for a
    /// basic leaf and 12,500 at 50. The legacy table is asked for one level lower than
    /// PricesConfig.
    /// </summary>
    public static void EarnGoldenLeaf()
    {
        int level = Engine.GetCurrentLevel();
        double gold = ActiveBalancing.IsLegacy
            ? OldConfig.GOLD_PER_LVLUP(level - 1)
            : PricesConfig.GOLD_PER_LVLUP(Game.City, level);
        Engine.currencyGain(gold * LeafShareOfLevelUpGold * LeafMultiplier, earnXP: true);
    }

    public static void CheatInterstitial() => AdsHandler.Instance.ShowForcedInterstitial(AdsHandler.INTER_ID.CHEAT);

    public static void CheatRewarded() => AdsHandler.Instance.ShowForcedRewarded(AdsHandler.RV_ID.CHEAT);

    public void GoldCheatChange(bool plus)
    {
        // A step that would overflow to infinity is skipped: from 1, the amount climbs to 1e306
        // and stays there, as 1e309 is beyond a double.
        if (plus && double.IsFinite(_config.goldFactor * GoldStep))
            _config.goldFactor *= GoldStep;
        else if (!plus && _config.goldFactor > 2 * GoldStep)
            _config.goldFactor /= GoldStep;
        ShowAmounts();
    }

    public void LeafCheatChange(bool basic)
    {
        _config.basicLeaf = basic;
        ShowAmounts();
    }

    public void LvlCheatChange(bool plus)
    {
        // From 5, plus gives index 2, thus 25; the clamp holds 1 and 100 at the ends. A value
        // outside the list has index -1 and lands on 1 either way.
        int step = Array.IndexOf(LevelSteps, _config.lvlFactor) + (plus ? 1 : -1);
        _config.lvlFactor = LevelSteps[Math.Clamp(step, 0, LevelSteps.Length - 1)];
        ShowAmounts();
    }

    public void CheatLevel()
    {
        if (leveling)
            return;

        // The scene runs it, so that closing the console does not cut it short.
        leveling = true;
        Game.StartRoutine(RaiseLevel(_config.lvlFactor));
    }

    public void CloseConsole() => ClosePopup();

    protected override void OnLoaded()
    {
        int height = (int)App.Current.Stage.Height;
        int safeHeight = height - (int)App.Current.Device.NotchHeight;
        string abCase = KVQConfiguration.Instance.GetABCase();
        abTestName.Text = abCase == KVQCachedJSON.Nothing ? "not drawn" : abCase;
        safeScreenArea.Text = $"SafeScreen area: {Stage.Width}x{safeHeight}";
        normalScreenArea.Text = $"NormalScreen area: {Stage.Width}x{height}";
        unlockShopLvl.Text = "UnlockShopLvl: " + GameConfig.UNLOCK_SHOP;
        // Reading ShopEnabled can write: when the switch is on and the override is not stored yet,
        // the getter stores it.
        shopEnabled.Text = "ShopEnabled: " + KVQConfiguration.Instance.ShopEnabled;
        deviceTypeText.Text = Tools.IsTablet() ? "Tablet" : "Phone";
        ShowAmounts();
    }

    private IEnumerator<Wait> RaiseLevel(int levels)
    {
        // The count is tested first, so no experience is filled beyond the last level asked for.
        // At the top level FillExperience answers false and the loop ends early.
        for (; levels > 0 && Cheats.FillExperience(); levels--)
        {
            Engine.LevelUp();
            Game.MakeLineUnlockableForLevel(Engine.GetCurrentLevel());
            yield return Wait.Frame;
        }

        // Reached on an early end as well; without it the level button would stay dead in this
        // console.
        leveling = false;
    }

    private void ShowAmounts()
    {
        cheatGoldAmount.Text = Tools.FormatBigNumber(_config.goldFactor, 0);
        cheatLeafAmount.Text = "leaf x" + LeafMultiplier;
        cheatLvlAmount.Text = "+" + _config.lvlFactor;
    }

    /// <summary>The amounts that the cheats give. They last for the run, and the game never stores them.</summary>
    public sealed class CHEAT_CONFIG
    {
        public double goldFactor = 1;
        public int lvlFactor = 1;
        public bool basicLeaf = true;
    }
}

/// <summary>The JSON form of the cheat console's amounts.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CheatConsole.CHEAT_CONFIG))]
internal sealed partial class ConsolesJson : JsonSerializerContext;
