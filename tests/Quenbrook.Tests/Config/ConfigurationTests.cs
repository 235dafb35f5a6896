/*
 * Checks where KVQConfiguration takes its values from: a fresh download, the copy cached in the
 * preferences, or the built-in document. Tests call Download, which sets the loopback server's
 * reply, runs Config.Init and returns the one outcome reported. A Relaunch between downloads
 * starts the game again on the preferences it has stored, which is how caching, the sticky shop
 * and test categories are examined.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;

namespace Quenbrook.Tests.Config;

public sealed class ConfigurationTests : IDisposable
{
    private const string WithManager = """{ "DefaultValue": { "Manager": true }, "custom_ad_units": { "FbLink": true } }""";

    private readonly LoopbackServer server;
    private Driver game;
    /// <summary>
    /// The server's callback reads this field at request time, so it must be set before Config.Init
    /// sends the request.
    /// </summary>
    private (int Status, string Body)? answer;

    public ConfigurationTests()
    {
        server = new LoopbackServer(_ => answer);
        game = Launch(testBuild: false);
    }

    private static KVQConfiguration Config => KVQConfiguration.Instance;

    private string Cache => game.App.Preferences.GetString("config");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(false, "/ad/android/zqp/quenbrook/quenbrook.json")]
    [InlineData(true, "/ad/android/zqp/quenbrook/quenbrook_test.json")]
    public void ADownloadTakesEffectAndServesTheNextLaunch(bool testBuild, string path)
    {
        // The constructor has already launched a release build, so that game is replaced by one
        // with the wanted build type.
        game.Dispose();
        game = Launch(testBuild);

        Assert.True(Download(WithManager));
        // The document sets FbLink to true in both cases, yet it counts in a test build alone.
        Assert.Equal((true, testBuild), (Config.Manager, Config.FBLink));
        // A second Init in the same launch must not download again: the wait gives a stray request
        // time to arrive, and Assert.Single would then fail.
        game.Run(Config.Init);
        game.Wait(0.1);
        Assert.Equal(path, Assert.Single(server.Requests).PathAndQuery);

        // With the server answering 503 after the relaunch, the manager flag can come from nothing
        // but the cache.
        game.Relaunch();
        Assert.False(Download("", status: 503));
        Assert.Equal((true, WithManager), (Config.Manager, Cache));
    }

    [Theory]
    [InlineData(404, WithManager)]
    [InlineData(200, null)]
    [InlineData(200, "")]
    [InlineData(200, "<html>Sign in to the hotel's network</html>")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, """{ "DefaultValue": { "Manager": "\ud800" } }""")]
    public void AFailedDownloadLeavesTheBuiltInDocument(int status, string? body)
    {
        Assert.False(Download(body, status));

        // After a failure the cache holds the built-in document, and no test category has been
        // drawn.
        Assert.Equal((BuiltInConfig.Json, "null"), (Cache, Config.GetABCase()));
        Assert.Equal(
            (false, true, true, 0.8f), (Config.Manager, Config.MapEnabled, Config.NewDroneEnabled, Config.GoldenLeafSpeed));
        Assert.Equal((8, 5, 50), (Config.MapUnlockLevel, Config.ShopUnlockLevel, Config.NextWorldLevelDifference));
    }

    [Fact]
    public void AnUnreadableCacheGivesTheBuiltInValues()
    {
        game.App.Preferences.SetString("config", """{ "DefaultVal""");
        // The failed download keeps the truncated cache from being replaced, so the value read
        // next shows how the broken text is handled.
        Download("", status: 500);
        Assert.True(Config.MapEnabled);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void OddValuesFallBackAndNumbersIgnoreTheCulture(string culture)
    {
        // German takes the point for a thousands separator, so "1.25" could be read as 125;
        // Turkish has its own upper and lower case for the letter i, which can upset comparisons
        // of names.
        using var scope = new CultureScope(culture);
        Download("""
            { "DefaultValue": {
                "GoldenLeafSpeedFactorV2": "1.25", "UpgradeViaRewardedPercentage": 1, "UpgradeViaRewardedPercentage": 30.0,
                "InterstitialsLevelUp": "no", "InterstitialsDelayBeforeFirst": 1.5, "InterstitialsDelayAfterRewarded": 0,
                "BonusesFrequencyInSeconds": 0, "BonusCopsDuration": -3, "BonusUVDuration": 9,
                "MapUnlockLevel": -1, "ShopUnlockLevel": 7.9, "NextWorldLevelDifference": {},
                "GoldenLeafMinFrequency": 60, } }
            """);

        // A number in quotes is accepted, the later of two equal keys wins (30, not 1), and "no"
        // is no boolean, so that setting falls back to true.
        Assert.Equal((1.25f, 30, true), (Config.GoldenLeafSpeed, Config.RewardedUpgradePercentage, Config.InterLevelUpEnabled));
        Assert.Equal(new(40, 60, 0), Config.InterAlgorithm);
        Assert.Equal([9, 40, 20], Enum.GetValues<BONUS_TYPE>().Select(Config.GetBonusDuration));
        // A negative level and an object fall back to 8 and 50, while 7.9 is cut down to 7.
        Assert.Equal((8, 7, 50), (Config.MapUnlockLevel, Config.ShopUnlockLevel, Config.NextWorldLevelDifference));
        // A frequency of 0 is refused in favour of 70. MapEnabled is absent here and reads false,
        // although the built-in document gives true: a missing key does not take its value from
        // that document.
        Assert.Equal((70, 60, false), (Config.BonusFrequency, Config.GoldenLeafDelay, Config.MapEnabled));
    }

    [Fact]
    public void TheShopStaysEnabledOnceItHasBeen()
    {
        // The order matters: the last round publishes false again, and the shop stays enabled
        // because of the round before it.
        foreach (var (published, enabled) in new[] { ("false", false), ("true", true), ("false", true) })
        {
            game.Relaunch();
            Download($$"""{ "DefaultValue": { "ShopEnabled": {{published}} } }""");
            Assert.Equal(enabled, Config.ShopEnabled);
        }
    }

    [Fact]
    public void ADeviceKeepsItsTestCategoryUntilTheCategoryIsDropped()
    {
        static string Document(int filter, string category) => $$"""
            { "DefaultValue": { "InABTestsFilter": {{filter}}, "Manager": false },
              "ABTests": { "{{category}}": { "Manager": true, "BonusPopup": true } } }
            """;

        Download(Document(101, "A"));
        // BonusPopup stays false: category A sets it, but DefaultValue has no such key.
        Assert.Equal(("A", true, false), (Config.GetABCase(), Config.Manager, Config.BonusPopup));

        game.Relaunch();
        Download(Document(0, "A"));
        // A filter of 0 does not take the category away from a device that already has one.
        Assert.Equal(("A", true), (Config.GetABCase(), Config.Manager));

        game.Relaunch();
        Download(Document(101, "B"));
        // Once A is gone from the document the device is not drawn into B, even with the filter at
        // 101, and Manager returns to its default.
        Assert.Equal(("NOT", false), (Config.GetABCase(), Config.Manager));
    }

    [Theory]
    [InlineData(80, new[] { 39, 40 })]
    [InlineData(80, new[] { 25, 26, 28 })]
    [InlineData(100, new[] { 99 })]
    [InlineData(2, new[] { 1, 0, 0 })]
    [InlineData(0, new[] { 0, 0 })]
    public void TheHundredRollsAreSharedOutAmongTheCategories(int percentage, int[] shares)
    {
        var drawn = Enumerable.Range(0, 100).Select(roll => KVQABTestsManager.CategoryIndex(roll, percentage, shares.Length));
        // The shares add up to one less than the percentage, or to nothing at 0: 39 + 40 and 25 +
        // 26 + 28 both make 79 for 80. The remaining rolls must give an index that belongs to no
        // category.
        Assert.Equal(shares, shares.Select((_, index) => drawn.Count(category => category == index)));
    }

    private Driver Launch(bool testBuild) => Driver.WithoutScene(
        new() { Settings = new() { Game = new() { ConfigServer = server.Address }, TestBuild = testBuild } });

    /// <summary>Whether the download was reported as a success. With no body the server never answers.</summary>
    private bool Download(string? body, int status = 200)
    {
        answer = body is null ? null : (status, body);
        var outcomes = new List<bool>();
        // Subscribing comes before Init so that no outcome is missed, and the list is local, so a
        // report counts for this call. Assert.Single below also fails if success and error are
        // both reported.
        Config.SuscribeToJSONLoaded(() => outcomes.Add(true));
        Config.SuscribeToJSONError(() => outcomes.Add(false));

        // Game time stands still until the request has arrived, so that a busy machine cannot run it into its time-out.
        int earlierRequests = server.Requests.Count;
        game.Run(Config.Init);
        game.Step();
        SpinWait.SpinUntil(() => server.Requests.Count > earlierRequests, TimeSpan.FromSeconds(20));

        // When the server never answers, the outcome comes from the game's own time-out, which
        // therefore has to fall within these 2.1 seconds of game time.
        game.RunsUntil(() => outcomes.Count > 0, maxSeconds: 2.1);
        return Assert.Single(outcomes);
    }
}
