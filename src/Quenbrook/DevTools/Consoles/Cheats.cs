using Quenbrook.Balancing;
using Quenbrook.Game;

namespace Quenbrook.DevTools.Consoles;

/// <summary>The one-tap cheats: money, a level-up and the speed of the game.</summary>
public sealed class Cheats : QuickCheat
{
    private const double GoldPerTap = 1_000_000_000;

    private static readonly float[] speeds = [1, 2, 4, 8];

    private readonly Label speedLabel = new("", TextStyles.Button);

    public Cheats()
    {
        AddButton("quickGoldButton", ButtonColor.Blue, ConsoleParts.Icon("topbar_v2/icn_coin_gold", 60), EarnGolds);
        AddButton("quickLevelButton", ButtonColor.Blue, ConsoleParts.Icon("topbar_v2/icn_level", 64), LevelUp);
        AddButton("speedButton", ButtonColor.Blue, speedLabel, ToggleSpeed);
        ShowSpeed();
    }

    // Read from the clock, because the speed outlives the scene.
    private static int speedState => Array.IndexOf(speeds, App.Current.Clock.TimeScale);

    public static void EarnGolds() => GameManager.Instance.tamberlane.currencyGain(GoldPerTap, earnXP: false);

    public static void LevelUp()
    {
        if (FillExperience())
            GameManager.Instance.AskLevelUp();
    }

    public void ToggleSpeed()
    {
        App.Current.Clock.TimeScale = speeds[(speedState + 1) % speeds.Length];
        ShowSpeed();
    }

    /// <summary>Makes a level-up available. Answers false at the top level, which the balancing does not go beyond.</summary>
    internal static bool FillExperience()
    {
        var engine = GameManager.Instance.tamberlane;
        if (engine.GetCurrentLevel() >= ActiveBalancing.MaxPlayerLevel)
            return false;

        engine.gainExp(double.MaxValue);
        return true;
    }

    private void ShowSpeed() => speedLabel.Text = $"x{(int)App.Current.Clock.TimeScale}";
}
