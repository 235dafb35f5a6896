/*
 * Has the bot play whole stretches of the game: from an empty save, through the consent pages,
 * into zone two and up to the last levels. Most of the checking happens inside the trials, so a
 * test here mainly picks the size and the time limit.
 */
using Quenbrook.Playtest.Players;
using Quenbrook.Playtest.Stress;
using SDKBundle;

namespace Quenbrook.Tests.Stress;

// A trial throws when the game fails it. The `stress` command of Playtest runs the same trials at full size.
public class PlaythroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBotGetsFromNothingToAnAutomatedFloor(bool legacyBalancing) =>
        Playthrough.FromNothing(legacyBalancing, seconds: 500, level: 5);

    [Theory]
    [InlineData("NONE", ConsentPage.LearnMore)]
    [InlineData("NONE", ConsentPage.ScrollingNotice)]
    [InlineData("CCPA", ConsentPage.AgeGate)]
    [InlineData("GDPR", ConsentPage.AgeGate)]
    public void TheBotGetsThroughEveryKindOfConsent(string law, int firstPage)
    {
        // The law and the first page together select the consent flow. Reaching the hand within 30
        // seconds shows that the bot got past it.
        using var game = new Driver(new DriverOptions().WithConsent(law, firstPage));
        Assert.True(new Bot(game).PlayUntil(game.ShowsHand, maxSeconds: 30));
    }

    [Fact]
    public void TheBotBuysZoneTwoAndAutomatesIt()
    {
        var save = new SaveBuilder { Level = 50, Money = 1e22, Automated = true };
        Playthrough.IntoZoneTwo(save.Into(new DriverOptions()), maxSeconds: 300);
    }

    [Fact]
    public void TheLastLevelsCanBeBoughtAndReadMax() => Playthrough.ToTheTop();
}
