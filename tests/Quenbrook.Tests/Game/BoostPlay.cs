using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Saving;

namespace Quenbrook.Tests.Game;

/// <summary>A boost, how it multiplies on the floor and while away, and how long it runs.</summary>
public sealed record Boost(string Id, int Power, int AwayFactor, int Seconds)
{
    public static readonly Boost X50 = new("x50&1h", 50, 50, 3600);
    public static readonly Boost Golden = new(QBKBonusConfig.GoldenBonus.ID, 2, 2, 300);
    public static readonly Boost Frenzy = new(QBKBonusConfig.FrenzyBonus.ID, 3, 2, BoostPlay.FrenzySeconds);

    public override string ToString() => Id;
}

/// <summary>What the tests of boosts and their clocks share.</summary>
internal static class BoostPlay
{
    public const int FrenzySeconds = 300;

    public static readonly DriverOptions ShortFrenzy = new DriverOptions().WithConfig("BonusFrenzyDuration", FrenzySeconds);

    /// <summary>Starts frenzy as if its video had been watched, and a booster or the golden boost as if paid for.</summary>
    public static void Start(Driver game, Boost boost)
    {
        if (boost == Boost.Frenzy)
        {
            game.StartBonus(TimedBonus.Frenzy);
            return;
        }

        if (boost == Boost.X50)
            game.GiveBoosters(boost.Id);
        game.StartBoosts(boost.Id);
    }

    /// <summary>The game's clock, which never runs back, in seconds since 1970.</summary>
    public static double Now(Driver game) => game.App.Get<SteadyClock>().NowMilliseconds / 1000.0;

    /// <summary>The zone's stored leave time on the same clock, as the game reads it.</summary>
    public static double LeftAt(Driver game, int zone)
    {
        game.App.MakeCurrent();
        return LeaveTime.WallClockSecond(1, zone) ?? throw game.Failure($"No leave time is stored for zone {zone}.");
    }
}
