/*
 * Puts the level-up, golden leaf and offline popups through double taps, failing videos, lost
 * connections and the back key, and checks that each reward is paid exactly once. Open launches a
 * fitting save, brings up the popup, waits for its video button and returns the game with the
 * expected amount and video multiplier. The tests act on that offer and compare the money gained.
 * Two further tests cover the bonus popups, which start a bonus instead of paying.
 */
using Quenbrook.Balancing;
using Quenbrook.LocalServices;
using Quenbrook.Ui.Effects;
using Quenbrook.Ui.Popups;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Ui.Rewards;

/// <summary>The three popups that pay money, against an impatient player and an unreliable ad service.</summary>
public sealed class ClaimTests
{
    public enum Reward
    {
        LevelUp,
        GoldenLeaf,
        Offline,
    }

    public static TheoryData<Reward> Rewards => [.. Enum.GetValues<Reward>()];

    [Theory, MemberData(nameof(Rewards))]
    public void HammeringCollectPaysOnce(Reward reward)
    {
        using var offer = Open(reward);

        offer.Game.Hammer("Collect");

        Assert.Null(TopPopup);
        offer.Game.AssertGained(offer.Amount);
    }

    /// <summary>
    /// A second report of the same video must neither pay again nor multiply again: the gain is the
    /// amount times the multiplier, once.
    /// </summary>
    [Theory, MemberData(nameof(Rewards))]
    public void AVideoThatIsReportedTwiceMultipliesOnce(Reward reward)
    {
        using var offer = Open(reward);
        var game = offer.Game;
        game.Faults.RewardReportedTwice = true;

        game.Tap("Collect x");
        game.WatchVideo();

        Assert.Null(TopPopup);
        game.AssertGained(offer.Amount * offer.VideoMultiplier);
    }

    /// <summary>
    /// The mishaps follow each other on the same popup: a video that fails to show, one left with
    /// the back key, a tap while offline, and a connection lost during the video. After each the
    /// plain claim must still be open, and at the end it pays the single amount.
    /// </summary>
    [Theory, MemberData(nameof(Rewards))]
    public void NoMishapWithTheVideoPaysOrLocksThePopup(Reward reward)
    {
        using var offer = Open(reward);
        var game = offer.Game;

        game.Faults.AdFailsToShow = true;
        game.Tap("Collect x");
        AssertStillOnOffer();
        game.Faults.AdFailsToShow = false;

        // The video button is not available straight after a failed or abandoned video, so the
        // test waits for it before going on.
        game.Until(() => game.CanTap("Collect x"));
        game.Tap("Collect x");
        game.PressBack();
        game.Wait(0.5);
        AssertStillOnOffer();

        game.Until(() => game.CanTap("Collect x"));
        game.SetOnline(false);
        game.Tap("Collect x");
        Assert.False(game.CanTap("Collect x"));
        AssertStillOnOffer();

        game.SetOnline(true);
        game.Tap("Collect x");
        // The device is switched off directly, not through SetOnline, which would run the game
        // until it had noticed the change.
        game.Device.IsOnline = false;
        game.Wait(1);
        game.CloseAdvert();
        game.Wait(0.5);
        AssertStillOnOffer();

        game.Tap("Collect");
        game.AssertGained(offer.Amount);

        void AssertStillOnOffer()
        {
            Assert.Null(game.Advert);
            Assert.True(game.CanTap("Collect"));
            // The margin of a tenth tolerates a little money from elsewhere, but not a payment of
            // the reward.
            Assert.True(game.Money() < offer.Amount / 10);
        }
    }

    [Theory, MemberData(nameof(Rewards))]
    public void TheBackKeyNeverCostsTheReward(Reward reward)
    {
        using var offer = Open(reward);
        var game = offer.Game;

        game.PressBack();
        Assert.Null(TopPopup);
        // For a level-up, back only closes the popup: money and level are unchanged, and the
        // button offers the same reward again. For the other two, back itself pays the plain
        // amount.
        if (reward == Reward.LevelUp)
        {
            Assert.Equal((0, AboutToLevelUp.Level), (game.Money(), game.Level()));
            game.Tap("levelUpButton");
            game.Tap("Collect");
        }

        game.AssertGained(offer.Amount);
    }

    [Theory]
    [InlineData(Reward.LevelUp, "InterstitialsLevelUp")]
    [InlineData(Reward.GoldenLeaf, "InterstitialsGoldenLeaf")]
    [InlineData(Reward.Offline, "InterstitialsOfflineEarnings")]
    public void EachPlainClaimHasItsOwnInterstitialSwitch(Reward reward, string key)
    {
        foreach (bool isOn in (bool[])[true, false])
        {
            // Each setting of the switch gets a fresh game. The delay before the first
            // interstitial is set to 0, so that only the switch decides whether one appears.
            using var offer = Open(reward, options => options.WithConfig("InterstitialsDelayBeforeFirst", 0).WithConfig(key, isOn));

            offer.Game.Tap("Collect");

            Assert.Equal(isOn, offer.Game.Advert is { IsRewarded: false });
            // The reward is paid in both cases, with the interstitial still on screen if there is
            // one.
            offer.Game.AssertGained(offer.Amount);
        }
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void CoinsFlyAfterAClaimOnlyWhereTheConfigurationInForceSaysSo(bool isOn, bool abTest, bool fly)
    {
        using var offer = Open(
            Reward.LevelUp, options => options.WithConfig("CoinAnimationOutsideShop", isOn).WithConfig("FirebaseABTest", abTest));

        offer.Game.Tap("Collect");

        Assert.Equal(fly, offer.Game.Find<AnimationCoin>().Active);
    }

    /// <summary>
    /// Declining starts nothing. A tap while offline also leaves the popup open, so that the tap
    /// after reconnecting can play the video, and its doubled report still gives a single bonus.
    /// </summary>
    [Theory]
    [InlineData(BONUS_TYPE.UV, "UV Lights", "uvlight")]
    [InlineData(BONUS_TYPE.COPS, "The cops are in town", "cops")]
    [InlineData(BONUS_TYPE.FRENZY, "Frenzy Bonus", "frenzy")]
    public void ABonusStartsOnlyForAWatchedVideo(BONUS_TYPE type, string title, string bonusId)
    {
        using var game = AboutToLevelUp.Launch();
        game.WaitForVideo();
        game.Run(() => PopupManager.Instance.ShowBonusPopup(type));
        game.Tap("No, thanks");
        game.Wait(0.2);
        Assert.Empty(RunningBonuses());

        game.Run(() => PopupManager.Instance.ShowBonusPopup(type));
        game.Faults.RewardReportedTwice = true;
        game.Until(title);
        game.SetOnline(false);
        game.Tap("Activate");
        game.SetOnline(true);
        game.Tap("Activate");
        game.WatchVideo();

        Assert.Equal([bonusId], RunningBonuses());
        Assert.Null(TopPopup);

        static IEnumerable<string> RunningBonuses() => Engine.Saves.TBQSaveManager.GetActiveBonuses().Select(bonus => bonus.bonusId);
    }

    /// <summary>
    /// The popup offers a video that is no longer there. Tapping Activate then must leave the
    /// refusal button working, or the player would be stuck.
    /// </summary>
    [Fact]
    public void ABonusWhoseVideoTurnsOutNotToBeReadyKeepsItsButtons()
    {
        using var game = AboutToLevelUp.Launch();
        game.WaitForVideo();
        game.Run(() => PopupManager.Instance.ShowBonusPopup(BONUS_TYPE.COPS));
        // Stalled loading keeps a replacement from arriving once the only loaded video has been
        // used up.
        game.Faults.AdLoad = Fault.Stall;
        game.Faults.AdFailsToShow = true;

        // Another placement uses the video up, which the popup is not told.
        game.Run(() => Quenbrook.Monetisation.Ads.AdsHandler.Instance.ShowForcedRewarded(default));
        game.Tap("Activate");

        game.Tap("No, thanks");
        Assert.Null(TopPopup);
    }

    /// <summary>
    /// Works out the expected amounts separately from the popup. A level-up pays for the level
    /// about to be reached, hence Level + 1; a golden leaf pays a quarter of the figure for the
    /// current level, times 50 with a video; the offline reward covers the five hours that the save
    /// was away.
    /// </summary>
    private static Offer Open(Reward reward, Func<DriverOptions, DriverOptions>? configure = null)
    {
        var options = reward == Reward.GoldenLeaf ? QuickLeaves : new DriverOptions();
        var save = reward == Reward.Offline ? Automated with { SecondsAway = 5 * Hour } : AboutToLevelUp;
        var game = save.Launch(configure?.Invoke(options) ?? options);
        if (reward == Reward.LevelUp)
            game.Tap("levelUpButton");
        if (reward == Reward.GoldenLeaf)
            game.CatchLeaf();
        // Waiting for the video button ensures that both ways to claim are open when a test
        // begins.
        game.Until(() => game.CanTap("Collect x"));

        var offer = reward switch
        {
            Reward.LevelUp => new Offer(game, PricesConfig.GOLD_PER_LVLUP(1, save.Level + 1), 3),
            Reward.GoldenLeaf => new Offer(game, PricesConfig.GOLD_PER_LVLUP(1, save.Level) / 4, 50),
            _ => new Offer(game, game.Floor.CalculatePotentialOfflineEarning(5 * Hour), 3),
        };
        // With an amount of zero, a claim that pays nothing would look correct.
        Assert.True(offer.Amount > 0);
        return offer;
    }

    /// <summary>
    /// Owns the game, so disposing the offer at the end of a test also ends the game.
    /// </summary>
    private sealed record Offer(Driver Game, double Amount, int VideoMultiplier) : IDisposable
    {
        public void Dispose() => Game.Dispose();
    }
}
