/*
 * Plays with boosters on a real floor and compares three things: what the billboard and popups
 * show, which boosters are owned or running, and what a sale pays. Tests give or start boosters,
 * move time on by waiting, going away or relaunching, and read the labels under one type of view
 * through TextsOf. Sell supplies the multiplier actually paid. One launched game is shared by the
 * helpers and disposed after each test.
 */
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Boosters;
using Quenbrook.Ui.Effects;

namespace Quenbrook.Tests.Ui;

public sealed class BoosterScreensTests : IDisposable
{
    private const string Billboard = "boosterZone";

    private readonly Driver game = new SaveBuilder { Level = 10 }.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Multipliers are added: 10 + 2 + 2 for the golden boost makes x14. Without the golden boost
    /// 12 remain, after a further hour only the 12-hour x2, and after 12 more hours nothing, when a
    /// sale pays 1 and shows no gain effect.
    /// </summary>
    [Fact]
    public void TheMultiplierOnScreenIsTheOneSalesArePaidWith()
    {
        game.GiveBoosters("x10&1h", "x2&12h");
        Open(Billboard);
        game.Tap("x10&1h");
        game.Tap("x2&12h");
        game.StartBoosts("doubleValue");
        Assert.Contains("x14", TextsOf<BoostersPopup>());
        game.PressBack();
        AssertShownAndPaid(14);

        game.Away(20);
        AssertShownAndPaid(14);

        // The golden boost runs out while the player is on the map.
        game.Tap("mapButton");
        game.Until(() => game.App.Stage.SceneName == SceneNames.WorldMap);
        game.Away(600);
        game.Run(() => game.App.Stage.Load(SceneNames.Game));
        game.WaitForFloor();
        AssertShownAndPaid(12);

        game.Relaunch(seconds: 3600);
        game.WaitForFloor();
        AssertShownAndPaid(2);

        game.Kill(seconds: 12 * 3600);
        game.WaitForFloor();
        Assert.Equal(["Get a\nboost!"], TextsOf<BoosterZone>());
        Assert.Equal(1, Sell());
        Assert.Empty(game.Screen.Visible<GainEffect>());
    }

    /// <summary>
    /// Two equal boosters add up their time, not their strength: two x2 of an hour show as x2 with
    /// 1h59m left, a moment after the start.
    /// </summary>
    [Fact]
    public void ATileSpendsOneBoosterATapAndADoubleTapNeverSpendsItsNeighbour()
    {
        game.GiveBoosters("x2&1h", "x2&1h", "x50&1h");
        Open("boostersButton");
        game.Expect("No booster running");
        // The tile is looked up once and kept, so the third tap comes when its two boosters are
        // spent. That tap must not use up the x50 that is left.
        var tile = game.Screen.FindControl("2 remaining") ?? throw game.Failure("No tile.");

        for (int tap = 0; tap < 3; tap++)
        {
            game.Tap(tile);
            game.Wait(0.1);
        }

        game.Wait(1);
        Assert.Equal(["x50&1h"], BoostersInventory.Instance.Availables.Select(owned => owned.id));
        Assert.Equal(["1h", "x50", "1 remaining", "Use"], TextsOf<AvailableBoosterView>());
        Assert.Equal(["x2", "1h59m"], TextsOf<ActiveBoosterView>());
        Assert.Equal(["x2", "1h59m"], TextsOf<BoosterZone>());
    }

    /// <summary>
    /// The popup leaves frenzy out of its total, showing x1 and then x2, while the detail lines and
    /// the sale include it: 3 + 2 = 5.
    /// </summary>
    [Fact]
    public void FrenzyCountsInTheDetailsOnly()
    {
        game.StartBonus(TimedBonus.Frenzy);
        game.Away(1);
        Open(Billboard);
        Assert.Contains("x1", TextsOf<BoostersPopup>());

        game.StartBoosts("x2&1h");
        Assert.Contains("x2", TextsOf<BoostersPopup>());
        Open("?");
        Assert.Equal(["x3 Frenzy Bonus", "18s", "+", "x2 Earning boost", "59m59s", "=", "x5 Earning"], TextsOf<DetailLineView>());
        Assert.Equal(5, Sell());
    }

    [Fact]
    public void ABoosterThatEndsLeavesEveryOpenScreen()
    {
        game.StartBoosts("x10&1h");
        // Three seconds of the hour remain. Opening the two screens takes 0.6 and the wait 3 more,
        // so the booster ends while both are open.
        game.Away(3597);
        Open(Billboard);
        Open("?");
        game.Wait(3);

        Assert.Equal(["=", "x1 Earning"], TextsOf<DetailLineView>());
        Assert.Contains("No booster running", TextsOf<BoostersPopup>());
        Assert.Equal(["Get a\nboost!"], TextsOf<BoosterZone>());
    }

    [Fact]
    public void TheBillboardShowsTheFourThatEndFirstAndCountsDownAfterARelaunch()
    {
        game.StartBoosts("x4&7d", "x10&12h", "x2&1h", "x50&1h", "doubleValue");
        // Five boosts run, and the 7-day x4 is the one left out because it ends last.
        Assert.Equal(["golden", "2x", "50x", "10x_bis"], Icons());
        game.StartBoosts("x2&12h");
        // The second x2 extends the first to about 13 hours, which moves it behind the 12-hour
        // x10.
        Assert.Equal(["golden", "50x", "10x_bis", "2x"], Icons());

        game.Relaunch(seconds: 100);
        game.WaitForFloor();
        // All five count although four are pictured: 4 + 10 + 2 + 50 + 2 = 68. The time is that of
        // the golden boost, the only one with less than an hour left.
        game.Until(() => TextsOf<BoosterZone>().SequenceEqual(["x68", "3m15s"]), maxSeconds: 5);

        // The name is the part of the sprite's path after booster_. Pictures without a sprite or
        // without that part yield nothing.
        IEnumerable<string> Icons() =>
            from picture in game.Find<BoosterZone>().Subtree().OfType<Picture>()
            where picture.IsShown
            from name in picture.Sprite?.Path.Split("booster_").Skip(1) ?? []
            select name;
    }

    /// <summary>
    /// Level 4 has no billboard yet, and reaching level 5 brings it at once, without a reload.
    /// </summary>
    [Fact]
    public void TheBillboardComesWithTheShop()
    {
        using var beginner = new SaveBuilder { Level = 4 }.Launch();
        Assert.False(beginner.CanTap(Billboard));
        beginner.Run(() => beginner.Floor.LevelUp(5, requiredExp: 1));
        Assert.True(beginner.CanTap(Billboard));
    }

    private void Open(string control)
    {
        game.Tap(control);
        game.Wait(0.3);
    }

    /// <summary>
    /// The sale has to come before the last check, since it raises the gain text. That list must
    /// hold exactly one entry, so the text of an earlier sale has to be gone by now.
    /// </summary>
    private void AssertShownAndPaid(int multiplier)
    {
        game.Wait(1.5);
        Assert.Contains($"x{multiplier}", TextsOf<BoosterZone>());
        Assert.Equal(multiplier, Sell());
        Assert.Equal([$"+{multiplier}.00"], TextsOf<GainEffect>());
    }

    /// <summary>
    /// Selling for 1 makes the money gained equal to the multiplier.
    /// </summary>
    private double Sell()
    {
        double before = game.Money();
        game.Run(() => game.Floor.EarnTransportedMoney(1));
        return game.Money() - before;
    }

    /// <summary>
    /// A label counts when it is visible, not empty and has a T among its ancestors, so the texts
    /// of all visible views of that type come back in one list.
    /// </summary>
    private List<string> TextsOf<T>() where T : Node =>
        [.. game.Screen.Visible<Label>().Where(label => label.Closest<T>() is not null && label.Text != "")
            .Select(label => label.Text)];
}
