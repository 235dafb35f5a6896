using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Rewards;

/// <summary>What the tests of the rewards share.</summary>
internal static class RewardPlay
{
    public const double Hour = 3600;

    /// <summary>A floor that sells nothing by itself, so that every coin gained is a reward.</summary>
    public static readonly SaveBuilder AboutToLevelUp = new() { Level = 9, Experience = 1e99 };

    public static readonly SaveBuilder Automated = new() { Level = 9, LineLevel = 10, HouseLevel = 10, Automated = true };

    public static readonly DriverOptions QuickLeaves =
        new DriverOptions().WithConfig("GoldenLeafMinFrequency", 1).WithConfig("GoldenLeafMaxFrequency", 2);

    public static Popup? TopPopup => PopupManager.Instance.Top;

    public static double Money(this Driver game) => game.Floor.tamberlane.GetCurrentCurrency();

    public static int Level(this Driver game) => game.Floor.tamberlane.GetCurrentLevel();

    /// <summary>Allows for the few seconds of sales that an automated floor adds to hours of earnings.</summary>
    public static void AssertGained(this Driver game, double expected, double before = 0) =>
        Assert.Equal(expected, game.Money() - before, expected * 0.02);

    public static void CatchLeaf(this Driver game)
    {
        game.Until(() => game.CanTap("GoldenLeaf"), maxSeconds: 5);
        game.Tap("GoldenLeaf");
    }

    /// <summary>Taps the same spot again and again, also while the popup shrinks away.</summary>
    public static void Hammer(this Driver game, string caption)
    {
        game.Until(() => game.CanTap(caption));
        game.Wait(0.2);
        var spot = game.Screen.FindControl(caption) ?? throw game.Failure($"There is no {caption}.");
        for (int tap = 0; tap < 3; tap++)
            game.Tap(spot);
    }

    /// <summary>Runs until the game has noticed the change.</summary>
    public static void SetOnline(this Driver game, bool online)
    {
        game.Device.IsOnline = online;
        game.Until(() => Quenbrook.Util.NetworkTool.connected == online);
    }
}
