using Quenbrook.Floor.Bonuses;

namespace Quenbrook.Playtest.Players;

/// <summary>A keen player on an automated floor, under the frenzy, with golden leaves and bonus offers coming often.</summary>
public static class BusyFloor
{
    public static Driver Launch()
    {
        var options = new DriverOptions()
            .WithConfig("CoinAnimationOutsideShop", true)
            .WithConfig("BonusesFrequencyInSeconds", 15)
            .WithConfig("GoldenLeafMinFrequency", 4)
            .WithConfig("GoldenLeafMaxFrequency", 5);
        return new SaveBuilder { Level = 30, Money = 1e9, Lines = 4, LineLevel = 40, Automated = true }.Launch(options);
    }

    /// <summary>Three stretches of 20 s, each under a fresh frenzy.</summary>
    public static void PlayAMinute(Driver game, Action? afterEachStretch = null)
    {
        var bot = new Bot(game);
        for (var stretch = 0; stretch < 3; stretch++)
        {
            game.StartBonus(TimedBonus.Frenzy);
            bot.Play(20);
            afterEachStretch?.Invoke();
        }
    }
}
