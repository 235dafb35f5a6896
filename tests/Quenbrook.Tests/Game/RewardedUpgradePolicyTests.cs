/*
 * Checks which remote switch decides whether an upgrade may be skipped for a video, and that
 * asking repeatedly for one upgrade writes a single record.
 */
using Quenbrook.Game.Upgrades;

namespace Quenbrook.Tests.Game;

public sealed class RewardedUpgradePolicyTests
{
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheSwitchInForceDecidesAndARefusalIsRecordedOnce(bool abTest, bool switchedOn, bool offered)
    {
        // With the A/B test on, UpgradeViaRewardedEnabled alone no longer brings an offer. A
        // percentage of 100 and no delay keep chance and waiting out of the result.
        var options = new DriverOptions()
            .WithConfig("FirebaseABTest", abTest)
            .WithConfig("UpgradeViaRewardedEnabled", switchedOn)
            .WithConfig("UpgradeViaRewardedPercentage", 100)
            .WithConfig("UpgradeViaRewardedMinDelay", 0);
        using var game = new SaveBuilder { Also = store => store.SetInt(RewardedUpgradeManager.COUNTER_NAME, 9) }.Launch(options);
        game.WaitForVideo();

        // The popup asks again each time it opens at that level.
        var answers = Enumerable.Range(0, 3).Select(_ => RewardedUpgradeManager.Instance.ShouldSkipUpgrade("deal", 0, 40)).ToList();

        Assert.All(answers, answer => Assert.Equal(offered, answer));
        string record = game.App.Preferences.GetString(RewardedUpgradeManager.FILE_NAME);
        // Split gives one piece more than there are matches, so one piece left after Skip(1) means
        // one record.
        Assert.Single(record.Split("\"level\":40").Skip(1));
    }
}
