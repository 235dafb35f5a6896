/*
 * Follows a level-up from the top bar's button to the paid gold, and the rating prompt that can
 * step in before it. Most tests launch a save with enough experience, tap levelUpButton and see
 * which popup is on top. When the prompt is due it opens first and hands on to the level-up popup
 * once it is left. Its state lives in the preferences under the qbk_rk keys, which the tests read
 * back or set beforehand to reach a given case.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Away;
using Quenbrook.Game.Progress;
using Quenbrook.Ui.Rewards;
using Quenbrook.Ui.Settings;
using Quenbrook.Util;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Ui.Rewards;

public sealed class LevelUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelUpPaysWhatItShowsAndOpensTheNextLine(bool currentBalancing)
    {
        var options = new DriverOptions().WithConfig("NewDroneEnabled", currentBalancing);
        using var game = (AboutToLevelUp with { Lines = 2 }).Launch(options);
        // The two balancings count differently: the current one is asked for the level being
        // reached, 10, and the old one for the level being left, 9.
        double gift = currentBalancing ? PricesConfig.GOLD_PER_LVLUP(1, 10) : OldConfig.GOLD_PER_LVLUP(9);
        Assert.Null(game.Floor.GetUnlockableLine(2));

        game.Tap("levelUpButton");
        game.Until("+" + Tools.FormatBigNumber(gift, 2));
        game.Tap("Collect");

        game.Expect("Lvl. 10");
        Roughly.Equal(gift, game.Money());
        Assert.Equal(0, game.Floor.tamberlane.GetCurrentExp());
        Assert.NotNull(game.Floor.GetUnlockableLine(2));
    }

    [Fact]
    public void NoGoldIsPaidWhenTheLevelDoesNotRise()
    {
        // The top bar offers a level-up for experience that falls short by a hair, and the engine refuses it.
        using var game = (AboutToLevelUp with { Experience = PricesConfig.XP_FOR_LEVEL(9) * (1 - 1e-8) }).Launch();

        game.Tap("levelUpButton");
        game.Tap("Collect");

        Assert.Equal((0, 9), (game.Money(), game.Level()));
    }

    [Fact]
    public void TheRatingPromptComesBeforeTheLevelUpAfterTwoMinutesOfPlay()
    {
        using var game = AboutToLevelUp.Launch(WithStorePage);
        game.Tap("levelUpButton");
        Assert.IsType<LevelUpPopup>(TopPopup);
        // Backing out leaves the level-up unclaimed, so the same button can be tapped again after
        // the wait.
        game.PressBack();

        game.Wait(120);
        game.Tap("levelUpButton");
        Assert.IsType<RatePopup>(TopPopup);
        game.PressBack();
        Assert.IsType<LevelUpPopup>(TopPopup);
        game.PressBack();

        // The prompt has now been shown once, so this tap leads straight to the level-up although
        // two minutes of play have passed.
        game.Tap("levelUpButton");
        Assert.IsType<LevelUpPopup>(TopPopup);
        Assert.Equal(1, game.App.Preferences.GetInt("qbk_rk"));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("https://example.com/quenbrook", true)]
    [InlineData("ftp://example.com/quenbrook", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("example.com/quenbrook", false)]
    public void OnlyACopyWithAStorePageThatOpensAsksForARating(string? storePage, bool asks)
    {
        var options = new DriverOptions { Settings = new() { Game = new() { StorePage = storePage } } }
            .WithConfig("InterstitialsLevelUp", false);
        using var game = new SaveBuilder { Level = 2 }.Launch(options);
        game.Wait(120);
        var askedAt = new List<int>();

        for (int level = 2; level <= 5; level++)
        {
            // Gaining exactly the required experience makes one level-up due per round, so four
            // rounds lead from level 2 to 6.
            game.Run(() => game.Floor.tamberlane.gainExp(game.Floor.tamberlane.GetRequiredExp()));
            game.Tap("levelUpButton");
            game.Until(() => game.Shows("Having fun?") || game.Shows("Collect"));
            if (game.Shows("Having fun?"))
            {
                askedAt.Add(level);
                game.Tap("Not really");
            }

            game.Tap("Collect");
            game.Expect($"Lvl. {level + 1}");
        }

        // Without a store page that opens, the prompt's counters are left as they were, so that one set later asks
        // from there.
        string[] counters = ["qbk_rk", "qbk_rk_del", "qbk_rk_ok"];
        // The prompt comes at level 3 and stays away at 4 and 5. "Not really" leaves the count and
        // the time behind but not qbk_rk_ok, hence the first two keys.
        Assert.Equal(asks ? [3] : [], askedAt);
        Assert.Equal(asks ? counters[..2] : [], counters.Where(game.App.Preferences.HasKey));
    }

    /// <summary>
    /// The two rows for level 12 differ just in the hours since the last prompt: 7 is too soon and
    /// 9 is enough. Level 2 is too low, a rated copy is left alone, and after three prompts even
    /// level 99 gets no more.
    /// </summary>
    [Theory]
    [InlineData(2, 0, null, 0, false)]
    [InlineData(3, 0, null, 0, true)]
    [InlineData(3, 0, null, 1, false)]
    [InlineData(5, 1, 9, 0, false)]
    [InlineData(12, 2, 7, 0, false)]
    [InlineData(12, 2, 9, 0, true)]
    [InlineData(99, 3, 9, 0, false)]
    public void TheRatingPromptIsRationed(int level, int timesShown, int? hoursSinceLast, int rated, bool isDue)
    {
        using var game = new Driver(new SaveBuilder { Level = level }.Into(WithStorePage with { Start = _ => { } }));
        // One second more than the two minutes of play that the prompt waits for, so that the
        // row's own values decide the outcome.
        game.Wait(121);
        game.App.Preferences.SetInt("qbk_rk", timesShown);
        game.App.Preferences.SetInt("qbk_rk_ok", rated);
        // A null leaves the time unwritten, as in a copy that has not asked yet.
        if (hoursSinceLast is { } hours)
            TimeStamp.Store("qbk_rk_del", hours * Hour);

        Assert.Equal(isDue, RatingPrompt.ShouldShowRate());
    }
}
