/*
 * Follows timed bonuses from the offer through the advert to the effects of a running bonus.
 * Offers take turns as uv, cops and frenzy, so the bonus that a test expects depends on how many
 * offers have gone by. Quick makes them come often and leave soon, and LaunchToOffer plays until
 * the first can be tapped. Tests of the effects skip the offers and start their bonus directly.
 */
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.LocalServices;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Floor;

public class TimedBonusTests
{
    private const string Offer = "bonusButton";
    private const int Interval = 12;

    /// <summary>
    /// An offer comes every 12 seconds and stays for 3. The waits in the tests are worked out from
    /// these two numbers.
    /// </summary>
    private static readonly DriverOptions Quick =
        new DriverOptions().WithConfig("BonusesFrequencyInSeconds", Interval).WithConfig("BonusesDisplayedInSeconds", 3);

    [Theory]
    [InlineData("", "uv cops frenzy uv")]
    [InlineData("UV", "cops frenzy cops frenzy")]
    [InlineData("UV Cops", "frenzy frenzy frenzy frenzy")]
    [InlineData("UV Cops Frenzy", "")]
    public void OffersComeInTurnAndSkipWhatIsSwitchedOff(string switchedOff, string offered)
    {
        // "UV Cops" sets BonusUVEnabled and BonusCopsEnabled to false. The empty string yields no
        // kinds and leaves the options as they are.
        var options = switchedOff.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(Quick, (all, kind) => all.WithConfig($"Bonus{kind}Enabled", false));
        using var game = new SaveBuilder().Launch(options);
        // 54 seconds: the offers at 12, 24, 36 and 48 have come and the one at 60 has not, hence
        // four names.
        game.Wait(4.5 * Interval);

        var reports = game.AnalyticsEvents.Select(report => report.Name).Where(name => name.EndsWith("_display"));
        Assert.Equal(offered, string.Join(' ', reports).Replace("_display", ""));
    }

    [Fact]
    public void AnOfferLastsAsLongAsItsGaugeAndCannotBeTakenOffline()
    {
        using var game = LaunchToOffer(Quick);
        // This wait and the next end at 2.8 and 3.2 seconds, on either side of the 3 that an offer
        // stays.
        game.Wait(2.8);
        Assert.True(game.CanTap(Offer));
        game.Wait(0.4);
        Assert.Empty(game.Screen.Visible<BonusButton>());

        // Ends about 11.2 seconds after the first offer came, shortly before the next one, so that
        // the device is offline when that arrives.
        game.Wait(Interval - 4);
        game.Device.IsOnline = false;
        game.Until(() => game.Screen.Visible<BonusButton>().Any() && !game.CanTap(Offer), maxSeconds: 4);
    }

    [Fact]
    public void AnOfferWithNoAdvertToBeHadStaysGreyedForItsWholeGauge()
    {
        var noAdverts = Quick with { Settings = Quick.Settings with { Faults = new() { AdLoad = Fault.Fail } } };
        using var game = new SaveBuilder().Launch(noAdverts);
        // Waits for the button to be visible and not for it to be tappable, which it does not
        // become without an advert.
        game.Until(() => game.Screen.Visible<BonusButton>().Any(), maxSeconds: Interval + 1);

        game.Wait(2.8);

        Assert.NotEmpty(game.Screen.Visible<BonusButton>());
        Assert.False(game.CanTap(Offer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedVideoStartsTheBonusAndOneClosedEarlyDoesNot(bool throughPopup)
    {
        using var game = LaunchToOffer(Quick.WithConfig("BonusPopup", throughPopup));
        Claim();
        game.CloseAdvert();
        game.Wait(0.5);
        Assert.Empty(game.Floor.tamberlane.GetActiveActiveBonuses());
        // Closing the advert early uses up the offer as well, so the second attempt has to wait
        // for the next one.
        Assert.Empty(game.Screen.Visible<BonusButton>());
        game.Run(() => PopupManager.Instance.HideAnyPopup());

        game.Until(() => game.CanTap(Offer));
        // The second offer is the cops', since the first was uv. A reward reported twice must
        // still leave just that one bonus running.
        game.Faults.RewardReportedTwice = true;
        Claim();
        game.WatchVideo();
        game.Until("00:39", maxSeconds: 1);
        Assert.Equal([TimedBonus.Cops.Id], game.Floor.tamberlane.GetActiveActiveBonuses());

        void Claim()
        {
            game.Tap(Offer);
            game.Wait(0.3);
            if (throughPopup)
                game.Tap("Activate");
            game.Until(() => game.Advert is not null, maxSeconds: 1);
        }
    }

    [Fact]
    public void AnOfferThatArrivesDuringTheVideoDoesNotChangeTheReward()
    {
        // With 4 seconds between offers the cops' turn comes while the uv video plays, yet the
        // reward must be the bonus that was tapped.
        using var game = LaunchToOffer(Quick.WithConfig("BonusesFrequencyInSeconds", 4));
        game.Tap(Offer);
        game.Until(() => game.Advert is not null, maxSeconds: 1);
        game.WatchVideo();
        game.Wait(0.1);

        Assert.Equal([TimedBonus.Uv.Id], game.Floor.tamberlane.GetActiveActiveBonuses());
    }

    [Fact]
    public void ThePopupOpensEvenWithoutAVideo()
    {
        using var game = new SaveBuilder().Launch(Quick.WithConfig("BonusPopup", true));
        game.Device.IsOnline = false;
        // With the popup switched on, the button can be tapped offline, whereas the offer that
        // leads straight to a video is greyed.
        game.Until(() => game.CanTap(Offer));
        Assert.False(AdsHandler.Instance.RewardedReady());
        game.Tap(Offer);
        game.Until("UV Lights", maxSeconds: 1);
    }

    [Fact]
    public void EffectsLastAsLongAsTheirBonusAndTheCountdownReturnsToTheLongerOne()
    {
        // The frenzy is short enough to begin and end within the cops' bonus, so the countdown has
        // to change over twice.
        using var game = new SaveBuilder().Launch(
            new DriverOptions().WithConfig("BonusCopsDuration", 70).WithConfig("BonusFrenzyDuration", 3));
        game.StartBonus(TimedBonus.Cops);
        game.Until("01:09", maxSeconds: 0.1);

        game.StartBonus(TimedBonus.Frenzy);
        game.Until("00:02", maxSeconds: 0.1);
        Assert.Equal((true, true, 3), Effects());
        game.Wait(3.5);
        // About 3.5 of the cops' 70 seconds are gone, and the countdown shows the 66 that are
        // left.
        game.Expect("01:06");
        Assert.Equal((true, false, 1), Effects());

        // A minute away leaves about 6 of those seconds, so the text sought below matches any
        // single digit.
        game.Relaunch(seconds: 60);
        game.WaitForFloor();
        game.Expect("00:0");
        Assert.Equal((true, false, 1), Effects());
        game.Wait(7);
        Assert.Equal((false, false, 1), Effects());
        Assert.Empty(game.Screen.Visible<BonusCountdown>());

        (bool, bool, int) Effects() =>
            (game.Screen.Visible<PoliceLights>().Any(), game.Screen.Visible<BlurEffect>().Any(), Multiplier.Instance.Number);
    }

    [Fact]
    public void CopsBringMoreSalesAndFrenzyTriplesEach()
    {
        double plain = Earned(null);
        // The cops bring more sales into the 20 seconds, which gives only a rough factor. The
        // frenzy multiplies the sales themselves, so its factor is exactly 3.
        Assert.InRange(Earned(TimedBonus.Cops) / plain, 2, 4);
        Assert.Equal(3, Earned(TimedBonus.Frenzy) / plain, precision: 6);

        static double Earned(TimedBonus? bonus)
        {
            // The stock is far larger than what is sold in the time, so the earnings depend on the
            // pace and price of the sales and not on supply.
            using var game = new SaveBuilder { Automated = true, Stock = 1e12 }.Launch();
            if (bonus is not null)
                game.StartBonus(bonus);
            game.Wait(20);
            return game.Money();
        }
    }

    [Fact]
    public void FrenzysBlurPulsesBelowTheFixedButtonsAndLeavesTheFloorMostlySharp()
    {
        using var game = new SaveBuilder { Level = 10 }.Launch();
        game.StartBonus(TimedBonus.Frenzy);
        var sizes = new List<float>();
        // The size is noted once a frame, and the frames must cover a whole pulse for both
        // extremes to turn up.
        for (int frame = 0; frame < 90; frame++)
        {
            sizes.Add(game.Find<BlurEffect>().BlurSize);
            game.Step();
        }

        Assert.Equal(0.7, sizes.Min(), tolerance: 0.01);
        Assert.Equal(2, sizes.Max(), tolerance: 0.1);
        Assert.InRange(game.Find<Blur>().Alpha, 0.1, 0.5);
        // Nodes that follow the blur in the tree are drawn over it and stay sharp, so the fixed
        // buttons must be among them.
        var drawnAbove = game.Floor.Subtree().SkipWhile(node => node is not Blur).Select(node => node.Name).ToHashSet();
        Assert.Superset(new HashSet<string> { nameof(BonusCountdown), Offer, "mapButton", "TopbarController" }, drawnAbove);
        Assert.True(game.CanTap("upgradeButton"));
    }

    private static Driver LaunchToOffer(DriverOptions options)
    {
        var game = new SaveBuilder().Launch(options);
        game.Until(() => game.CanTap(Offer));
        return game;
    }
}
