/*
 * Checks how boosters pass from the inventory's available list to its active one, on to a floor's
 * engine and into the multiplier's number. Tests grant and activate boosters, mostly through Use,
 * run frames on a bare floor, and read the result from the inventory, the engine or the
 * multiplier. The last two are reached through static instances or the floor, so no scene is
 * needed.
 */
using Quenbrook.Game.Boosters;

namespace Quenbrook.Tests.Game;

public sealed class BoostersTests : IDisposable
{
    private const int Hour = 3600;

    /// <summary>
    /// Field initialisers run in the order written, so the driver exists before the floor is built.
    /// </summary>
    private readonly Driver game = Driver.WithoutScene();
    private BareFloor floor = new();

    private static BoostersInventory Inventory => BoostersInventory.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PowersAddUpAndLeaveAsTheyEnd()
    {
        var shown = new List<int>();
        Multiplier.Instance.OnMultiplierNumberChanged += shown.Add;

        Use("x10&1h");
        Inventory.AddActiveBoostToInventory("doubleValue");
        floor.Engine.ActivateBonus("frenzy");
        floor.Run(frames: 1);
        floor.Engine.UpdateBonuses();
        Assert.Equal(["x10&1h", "doubleValue", "frenzy"], Inventory.Actives);
        floor.Run(frames: Hour + 2, secondsEach: 1);

        // Powers are added, not multiplied: 10, then 10 + 2, then 10 + 2 + 3. Frenzy ends first,
        // then doubleValue after 300 s, then x10 after the hour, and with nothing running the
        // number is 1, not 0.
        Assert.Equal([10, 12, 15, 12, 10, 1], shown);
        Assert.False(Inventory.HasActives() || Inventory.HasAvailables());
    }

    [Fact]
    public void ABoosterOfARunningPowerExtendsIt()
    {
        Inventory.AddAvailableBoostToInventory("x2&12h");
        Use("x2&1h");
        Use("x2&12h");
        // 1 h + 12 h, less at most 100 ms for the frames that Use runs.
        Assert.InRange(floor.Engine.GetTimeRemainingForBonus("x2&1h"), 13 * Hour * 1000 - 100, 13 * Hour * 1000);
        Use("x4&7d");

        Assert.Equal(["x2&1h", "x4&7d"], Inventory.Actives);
        Assert.Equal(6, Multiplier.Instance.Number);
        // Two were granted, one here and one inside Use, and the extension spent one.
        Assert.Equal([("x2&12h", 1)], Inventory.Availables.Select(owned => (owned.id, owned.nb)));
    }

    [Fact]
    public void ADoubleTapAndAResumeInTheSameFrameCountABoosterOnce()
    {
        Inventory.AddAvailableBoostToInventory("x50&1h");
        Inventory.AddActiveBoostToInventory("x50&1h");
        // Only one is owned, so a second activation that counted would show 100.
        Inventory.AddActiveBoostToInventory("x50&1h");
        floor.Engine.SetPaused(false);
        floor.Run(frames: 1);

        Assert.Equal(50, Multiplier.Instance.Number);
    }

    [Fact]
    public void AfterAKillOnlyTheBoostersWithTimeLeftRun()
    {
        game.Wait(1);
        Use("x2&1h");
        Use("x10&12h");
        game.Step();
        game.Kill(2 * Hour);
        // A new floor has to take up what was stored; two hours on, x2&1h is over and x10&12h has
        // ten hours left.
        floor = new BareFloor();

        Assert.Equal(["x10&12h"], Inventory.Actives);
        Assert.Equal(10, Multiplier.Instance.Number);
    }

    [Fact]
    public void ABoosterGrantedBeforeTheFloorLoadsJoinsTheStoredOnes()
    {
        Inventory.AddAvailableBoostToInventory("x4&7d");
        game.Relaunch();
        // No floor has been built since the relaunch, so this grant must not replace the stored
        // list.
        Inventory.AddAvailableBoostToInventory("x2&1h");
        game.Relaunch();

        Assert.Equal(["x4&7d", "x2&1h"], Inventory.Availables.Select(owned => owned.id));
    }

    [Fact]
    public void EveryDefinitionAgreesWithItsIdAndHasItsPictures()
    {
        (string Id, int Power, int Seconds)[] expected =
        [
            ("x2&1h", 2, Hour), ("x2&12h", 2, 12 * Hour), ("x4&7d", 4, 7 * 24 * Hour), ("x10&1h", 10, Hour),
            ("x10&12h", 10, 12 * Hour), ("x50&1h", 50, Hour), ("doubleValue", 2, 300),
        ];
        // The order counts too, and doubleValue is defined without being listed among the ids.
        Assert.Equal(expected.Select(entry => entry.Id), BoosterDB.Instance.ids.Append("doubleValue"));
        foreach (var (id, power, seconds) in expected)
        {
            var booster = Assert.IsType<Booster>(BoosterObjectHelper.GetBoosterObject(id));
            Assert.Equal((power, seconds), (booster.multiplicator, booster.duration));
            Assert.Equal(power, Multiplier.Instance.GetPowerFromId(id));
            Assert.All(
                [booster.icon, booster.iconLarge, booster.iconPopup],
                path => Assert.Contains(path + ".svg", game.App.Resources.Paths));
        }
        // No id, an unknown one and one with a malformed power each give 0, which adds nothing to
        // the sum.
        Assert.Equal([0, 0, 0], new[] { null, "cops", "xx&1h" }.Select(Multiplier.Instance.GetPowerFromId));
    }

    private void Use(string id)
    {
        Inventory.AddAvailableBoostToInventory(id);
        Inventory.AddActiveBoostToInventory(id);
        floor.Run(frames: 1);
    }
}
