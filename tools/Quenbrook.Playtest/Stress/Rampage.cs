using Quenbrook.Playtest.Players;
using SDKBundle;

namespace Quenbrook.Playtest.Stress;

/// <summary>Lets the monkey loose, and now and then has the bot show that the game can still be played.</summary>
public static class Rampage
{
    private const int InputsBetweenChecks = 2000;

    private static readonly string[] Laws = ["NONE", "GDPR", "CCPA"];

    /// <summary>Features that only the remote configuration turns on.</summary>
    private static readonly string[] Extras =
    [
        "Manager", "BonusPopup", "BonusPopupAll", "CoinAnimationOutsideShop",
        "InterstitialsGoldenLeaf", "InterstitialsOfflineEarnings",
    ];

    private static readonly int[] FirstPages =
    [
        ConsentPage.Welcome, ConsentPage.AgeGate, ConsentPage.PlatformFirstLayer,
        ConsentPage.LearnMore, ConsentPage.ScrollingNotice,
    ];

    private static readonly (string Name, SaveBuilder? Save)[] Starts =
    [
        ("fresh", null),
        ("mid-game", new() { Level = 22, Money = 1e9, Gems = 500, Lines = 4, LineLevel = 40, HouseLevel = 40, Automated = true }),
        ("late", SaveBuilder.FullFloor with { Money = 1e120, Gems = 9000, Zone = 3, LineLevel = 780, HouseLevel = 560 }),
    ];

    /// <summary>The seed also picks the save, the kind of build, the consent pages and the remote switches.</summary>
    public static string Run(int seed, int inputs)
    {
        var (name, save) = Starts[seed % Starts.Length];
        var (isTestBuild, isLegacy) = (seed % 2 == 0, seed / 6 % 4 == 1);
        var options = new DriverOptions { Seed = seed * 1000, Settings = new() { TestBuild = isTestBuild } }
            .WithConsent(Laws[seed / 3 % Laws.Length], FirstPages[seed / 3 % FirstPages.Length])
            .WithConfig("NewDroneEnabled", !isLegacy);
        if (seed % 4 < 2)
            options = Extras.Aggregate(options, (sofar, key) => sofar.WithConfig(key, true));

        using var game = new Driver(save?.Into(options) ?? options);
        var monkey = new Monkey(game);
        for (int left = inputs; left > 0; left -= InputsBetweenChecks)
        {
            monkey.Play(Math.Min(left, InputsBetweenChecks));
            new Bot(game).PlayOn();
        }

        return $"{inputs} inputs, {name}{(isTestBuild ? ", test build" : "")}{(isLegacy ? ", legacy set" : "")}; "
            + $"saw {monkey.Seen.Count} kinds of screen";
    }
}
