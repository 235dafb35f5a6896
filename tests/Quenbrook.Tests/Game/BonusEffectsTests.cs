/*
 * Checks how boosters, the golden boost and timed bonuses change a sale while they run, and that
 * they end on time across pauses, map visits and relaunches. ProceedsOfOneUnit is the gauge: it
 * sells a single unit, so the money that comes in is the multiplier itself. The last test reads
 * the floor's own state instead.
 */
using Quenbrook.Game.Boosters;

namespace Quenbrook.Tests.Game;

public class BonusEffectsTests
{
    [Fact]
    public void ASaleIsMultipliedByWhateverStillRunsAfterARelaunch()
    {
        using var game = new SaveBuilder { Level = 20 }.Launch();
        game.Run(() =>
        {
            BoostersInventory.Instance.AddAvailableBoostToInventory("x10&1h");
            // Two boosters are put in store and one is started, so one must be left after all the
            // relaunches.
            BoostersInventory.Instance.AddAvailableBoostToInventory("x10&1h");
            BoostersInventory.Instance.AddActiveBoostToInventory("x10&1h");
            BoostersInventory.Instance.AddActiveBoostToInventory("doubleValue");
            game.Floor.tamberlane.ActivateBonus("frenzy");
        });
        game.Step();
        // The powers are added and not multiplied: 15, where a product would give 60.
        Assert.Equal(10 + 2 + 3, ProceedsOfOneUnit(game));

        // The absences add up. After 5 seconds all three run, after 65 the frenzy is over, after
        // 365 the doubled value too, and after 3965 the booster of one hour.
        foreach (var (secondsAway, multiplier) in new[] { (5, 15), (60, 12), (300, 10), (3600, 1) })
        {
            game.Relaunch(secondsAway);
            game.WaitForFloor();
            Assert.Equal(multiplier, ProceedsOfOneUnit(game));
        }
        Assert.Equal(1, BoostersInventory.Instance.Availables.Single().nb);
    }

    [Fact]
    public void APauseShortensABoostByTheWallClockOnTheFloorAfterTheMapAndAfterARelaunchAlike()
    {
        using var game = new SaveBuilder { Level = 10 }.Launch();
        game.StartBoosts("doubleValue", "x10&1h");

        // The golden boost runs out during the first pause, the booster during the second.
        foreach (var (secondsAway, multiplier) in new[] { (600, 10), (3000, 1) })
        {
            // The two pauses make 3600 seconds together, the booster's whole hour, so nothing of
            // it is left after the second.
            game.Away(secondsAway);
            game.Wait(1);
            Assert.Equal(multiplier, ProceedsOfOneUnit(game));

            game.OpenMap();
            game.PressBack();
            game.WaitForFloor();
            Assert.Equal(multiplier, ProceedsOfOneUnit(game));

            game.Relaunch(seconds: 10);
            game.WaitForFloor();
            Assert.Equal(multiplier, ProceedsOfOneUnit(game));
            Assert.Equal(multiplier == 1 ? [] : ["x10&1h"], BoostersInventory.Instance.Actives);
        }
    }

    [Fact]
    public void TimedBonusesSwitchTheirEffectsOffAsTheyEnd()
    {
        var options = new DriverOptions()
            .WithConfig("BonusCopsDuration", 3).WithConfig("BonusUVDuration", 1).WithConfig("BonusFrenzyDuration", 2);
        using var game = new SaveBuilder().Launch(options);
        // All three start in the same step, so uv ends after 1 second, the frenzy after 2 and the
        // cops after 3.
        game.Run(() => Array.ForEach(["cops", "uvlight", "frenzy"], game.Floor.tamberlane.ActivateBonus));

        // The half second puts the checks at 0.5, 1.5, 2.5 and 3.5, midway between the ends. The
        // boss speed drops from 3 to 2 when only the cops are left, and to 1 after them.
        game.Wait(0.5);
        foreach (var expected in new[] { (true, true, 3, 3f), (true, false, 3, 3f), (true, false, 1, 2f), (false, false, 1, 1f) })
        {
            var floor = game.Floor;
            Assert.Equal(expected, (floor.copsBonusRunning, floor.isUVActive, Multiplier.Instance.Number, floor.Bonuses.BossSpeed));
            game.Wait(1);
        }
    }

    private static double ProceedsOfOneUnit(Driver game)
    {
        double before = game.Money();
        game.Run(() => game.Floor.EarnTransportedMoney(1));
        return game.Money() - before;
    }
}
