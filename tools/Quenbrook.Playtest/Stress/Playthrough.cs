/*
 * Three trials each launch their own game, play it by bot or by direct taps, and return a line of
 * figures that ends in or contains what Describe reads off the floor. A goal missed within its
 * time limit throws game.Failure, so a returned line means the trial passed. The bot trials wait
 * on a local IsEstablished condition; the last starts from a built save and relaunches to check
 * what was stored.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Game;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Playtest.Stress;

/// <summary>Plays the game through: from an empty folder, into a second zone, and up to the last level.</summary>
public static class Playthrough
{
    public static string FromNothing(bool legacyBalancing, double seconds, int level)
    {
        using var game = new Driver(new DriverOptions().WithConfig("NewDroneEnabled", !legacyBalancing));
        var bot = new Bot(game);
        bool IsEstablished() =>
            game.App.Find<GameManager>() is { } floor && floor.IsFullyAutomated() && floor.tamberlane.GetCurrentLevel() >= level;

        if (!bot.PlayUntil(IsEstablished, seconds))
            throw game.Failure($"The bot has no automated floor at level {level}.");
        // The bot plays only what is left of the total: a floor established at 1500 of 7200
        // seconds leaves 5700.
        double established = game.App.Clock.RealTime;
        bot.Play(seconds - established);
        bot.PlayOn();
        return $"automated at level {level} after {established:0} s; after {seconds} s {Describe(game.Floor)}";
    }

    /// <summary>
    /// The run ends as soon as zone 2 is fully automated; an automated floor in another zone does
    /// not count.
    /// </summary>
    public static string IntoZoneTwo(DriverOptions options, double maxSeconds)
    {
        using var game = new Driver(options);
        bool IsEstablished() => game.App.Find<GameManager>() is { Zone: 2 } floor && floor.IsFullyAutomated();

        if (!new Bot(game).PlayUntil(IsEstablished, maxSeconds))
            throw game.Failure("The bot has no automated floor in zone 2.");
        return $"after {game.App.Clock.RealTime:0} s {Describe(game.Floor)}";
    }

    /// <summary>Takes the last step of the player, a line and both houses, and finds them at the top after a relaunch.</summary>
    public static string ToTheTop()
    {
        // Player, line and houses start one level below their limits, so a single purchase takes
        // each to the top.
        using var game = new SaveBuilder
        {
            Level = GameConfig.MAX_PLAYER_LEVEL - 1,
            Experience = 1e250,
            Money = 1e250,
            Zone = MapConfig.DEALZONE_PER_CITY,
            LineLevel = GameConfig.MAX_LINE_LEVEL - 1,
            HouseLevel = GameConfig.MAX_STOCK_LEVEL - 1,
            Automated = true,
        }.Launch();
        game.Tap("levelUpButton");
        if (!new Bot(game).PlayUntil(() => game.Shows($"Lvl. {GameConfig.MAX_PLAYER_LEVEL}"), 10))
            throw game.Failure("The last level was not reached.");
        game.Relaunch();
        game.WaitForFloor();

        // ToList fixes the three buttons before the first tap, because the taps change the screen
        // being searched.
        foreach (var button in game.Screen.Visible<UpgradeButton>().Take(3).ToList())
        {
            game.Tap(button);
            game.Tap("buyButton");
            game.Expect("Level MAX");
            game.Tap("closeButton");
        }

        game.Relaunch();
        game.WaitForFloor();
        game.Wait(30);
        // The labels cover the line and both houses; the player's own level is judged by the
        // level-up button refusing a tap.
        if (game.Screen.Texts.Count(entry => entry.Text == "MAX") != 3 || game.CanTap("levelUpButton"))
            throw game.Failure("The player, the line and the houses are not all at the top.");
        return $"{Describe(game.Floor)}; line and houses read MAX";
    }

    private static string Describe(GameManager floor) =>
        $"level {floor.tamberlane.GetCurrentLevel()} in zone {floor.Zone}, "
        + $"{floor.Slots.Lines.Count(line => line.IsAutomated())} of {floor.Slots.Count} lines automated";
}
