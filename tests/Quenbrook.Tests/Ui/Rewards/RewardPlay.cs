using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Ui.Rewards;

/// <summary>What the tests of the rewards share.</summary>
internal static class RewardPlay
{
    public const double Hour = 3600;

    /// <summary>A floor that sells nothing by itself, so that every coin gained is a reward.</summary>
    public static readonly SaveBuilder AboutToLevelUp = new() { Level = 9, Experience = 1e99 };

    public static readonly SaveBuilder Automated = new() { Level = 9, LineLevel = 10, HouseLevel = 10, Automated = true };

    /// <summary>A copy of the game that has somewhere to be rated.</summary>
    public static readonly DriverOptions WithStorePage =
        new() { Settings = new() { Game = new() { StorePage = "https://example.com/quenbrook" } } };

    public static readonly DriverOptions QuickLeaves =
        new DriverOptions().WithConfig("GoldenLeafMinFrequency", 1).WithConfig("GoldenLeafMaxFrequency", 2);

    public static Popup? TopPopup => PopupManager.Instance.Top;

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
}
