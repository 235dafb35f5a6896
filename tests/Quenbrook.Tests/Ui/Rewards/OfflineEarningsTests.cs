/*
 * Sends the player away from an automated floor and checks what is paid on return, through the
 * popup or silently. EarningsOf asks the floor what a number of hours is worth, Collect waits for
 * the popup's button, and AssertGained compares the money with a tolerance of two percent. Since
 * the helper does not cap the hours, each test passes in the hours it expects to be paid. The
 * other tests cover interruptions by a second absence, a video, a quit or a kill, and the hiring
 * of the manager who raises the cap.
 */
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Rewards.Offline;
using Quenbrook.Ui.Theme;
using Quenbrook.Util;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Ui.Rewards;

public sealed class OfflineEarningsTests
{
    private static readonly DriverOptions WithManagerFeature = new DriverOptions().WithConfig("Manager", true);

    /// <summary>
    /// The cap is 8 hours without the feature, 2 with it and 10 once the manager is hired. The bar
    /// gives its first third to the first 2 hours and the rest to the next 8, so 1.5 hours fill
    /// 0.25 and 6 hours fill 1/3 + 4/8 * 2/3 = 2/3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, 5, "Your factory has been opened for 5h", null)]
    [InlineData(false, true, 12, 8, "but your factory was only opened for 8h", null)]
    [InlineData(true, false, 1.5, 1.5, "Your factory has been opened for 1h", 0.25)]
    [InlineData(true, false, 6, 2, "but your factory was only opened for 2h", 1 / 3.0)]
    [InlineData(true, true, 6, 6, "Your factory has been opened for 6h", 2 / 3.0)]
    [InlineData(true, true, 12, 10, "but your factory was only opened for 10h", 1.0)]
    public void TheCapFollowsTheManager(bool feature, bool owned, double hoursAway, double hoursPaid, string text, double? barFill)
    {
        using var game = Automated.Launch(new DriverOptions().WithConfig("Manager", feature));
        if (owned)
            game.Run(PaidProduct.Instance.UnlockManagerOE);

        game.Away(hoursAway * Hour);
        game.Until(text, maxSeconds: 1);
        var bar = game.Screen.Visible<OEProgressBar>().SingleOrDefault();
        // Without the feature there is no bar, and -1 on both sides stands for that. The text
        // drops the half of 1.5 hours, but the payment keeps it.
        Assert.Equal(barFill ?? -1, bar?.Subtree().OfType<Gauge>().Max(gauge => gauge.Fill) ?? -1, 0.001);
        Collect(game);

        game.AssertGained(EarningsOf(game, hoursPaid));
    }

    [Fact]
    public void BoostsAndEarningsHoldAfterTheYear2038()
    {
        using var game = Automated.Launch(new DriverOptions { Now = new(2040, 1, 1, 0, 0, 0, TimeSpan.Zero) });
        double plain = EarningsOf(game, 1);
        game.StartBoosts("x2&1h");

        // The boost doubles one hour, so two hours away are worth 2 + 1 = 3 plain ones.
        Assert.Equal(2, EarningsOf(game, 1) / plain, 0.01);
        Assert.Equal(3, EarningsOf(game, 2) / plain, 0.01);
    }

    [Fact]
    public void TheAmountCountsUpBeforeItCanBeCollected()
    {
        using var game = Automated.Launch();
        game.Away(9 * Hour);

        foreach (int thirds in (int[])[1, 2, 3])
        {
            // Nine hours away are capped at eight, and the popup shows that sum in thirds. Even
            // the full amount is on show before the button can be tapped.
            game.Until("+" + Tools.FormatBigNumber(EarningsOf(game, 8) * thirds / 3, 2), maxSeconds: 1);
            Assert.False(game.CanTap("Collect"));
        }

        game.Until(() => game.CanTap("Collect"), maxSeconds: 1);
    }

    [Fact]
    public void AShortAbsenceIsPaidSilentlyAndAManualFloorEarnsNothing()
    {
        using (var game = Automated.Launch())
        {
            double before = game.Money();
            game.Away(100);

            Assert.Null(TopPopup);
            // The automated floor already sells before the absence, so the gain is measured from
            // the balance taken just before it.
            game.AssertGained(EarningsOf(game, 100 / Hour), before);
        }

        using var manual = (Automated with { Automated = false }).Launch();
        manual.Away(3 * Hour);
        Assert.Null(TopPopup);
        Assert.Equal(0, manual.Money());
    }

    [Fact]
    public void ASecondAbsenceAddsToTheEarningsOnOffer()
    {
        using var game = (Automated with { SecondsAway = 9 * Hour }).Launch();
        var first = TopPopup;

        // Ten seconds must not replace the popup that is already open.
        game.Away(10);
        Assert.Same(first, TopPopup);
        game.Away(3 * Hour);
        game.Wait(0.5);
        Collect(game);

        Assert.Null(TopPopup);
        // The cap applies to each absence and not to their sum: 9 hours count as 8, and the later
        // 3 are added in full.
        game.AssertGained(EarningsOf(game, 8 + 3));
    }

    [Fact]
    public void AnAbsenceInTheMiddleOfTheVideoCostsNeitherReward()
    {
        using var game = (Automated with { SecondsAway = 5 * Hour }).Launch();
        game.Until(() => game.CanTap("Collect x3"));
        game.Tap("Collect x3");

        game.Away(20 * Hour);
        game.WatchVideo();

        Assert.Null(TopPopup);
        // The video triples the 5 hours on offer, and the 20 hours spent in its middle add their
        // capped 8 untripled, 23 in all.
        game.AssertGained(EarningsOf(game, 3 * 5 + 8));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ShownEarningsArePaidExactlyOnceAcrossAQuitOrAKill(bool killed, bool collectedFirst)
    {
        using var game = Automated.Launch();
        game.Away(5 * Hour);
        game.Step();
        if (collectedFirst)
            Collect(game);

        // The first launch shows that uncollected earnings are paid without a tap on Collect, and
        // the second that they are not paid again. A double payment would read as ten hours, far
        // outside the two percent.
        for (int launch = 0; launch < 2; launch++)
        {
            if (killed)
                game.Kill();
            else
                game.Relaunch();
            game.WaitForFloor();
            game.AssertGained(EarningsOf(game, 5));
        }
    }

    [Fact]
    public void AManagerHiredFromThePopupShowsAtOnceButRaisesOnlyLaterCaps()
    {
        using var game = (Automated with { SecondsAway = 6 * Hour }).Launch(WithManagerFeature);
        game.Until(() => game.CanTap("Hire"));

        game.Tap("Hire");
        game.Tap("hireButton");
        game.Tap("Confirm");
        game.Tap("Buy");
        game.Until(() => TopPopup is OfflineEarningPopup);
        game.Wait(0.2);

        Assert.False(game.Shows("Manager: Off") || game.CanTap("Hire"));
        Collect(game);
        // The absence was over before the manager was hired, so it keeps the cap of 2 hours.
        game.AssertGained(EarningsOf(game, 2));
        game.Tap("Manager: On");
        Assert.Null(TopPopup);
    }

    [Fact]
    public void TheFloorsSwitchOpensAnOfferThatFollowsTheConnection()
    {
        using (var withoutFeature = Automated.Launch())
            Assert.False(withoutFeature.Shows("Manager"));
        using var game = Automated.Launch(WithManagerFeature);

        game.Tap("Manager: Off");
        // The offer advertises the ten hours that a hired manager allows.
        game.Until(Tools.FormatBigNumber(EarningsOf(game, 10), 0));
        game.SetOnline(false);
        Assert.False(game.CanTap("hireButton"));
        game.SetOnline(true);

        Assert.True(game.CanTap("hireButton"));
        game.Expect("9.99");
    }

    private static double EarningsOf(Driver game, double hours) => game.Floor.CalculatePotentialOfflineEarning(hours * Hour);

    /// <summary>
    /// The button cannot be tapped while the amount counts up, so a tap without this wait would
    /// come too early.
    /// </summary>
    private static void Collect(Driver game)
    {
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
    }
}
