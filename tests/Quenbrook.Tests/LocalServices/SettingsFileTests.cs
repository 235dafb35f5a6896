using Quenbrook.Config;
using Quenbrook.LocalServices;

namespace Quenbrook.Tests.LocalServices;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quenbrook-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void GivenKeysAreTakenAndTheRestKeepTheirDefaults()
    {
        var settings = Load("""
            { "configServer": "https://example.com/", "utilityServer": "http://127.0.0.1:8080",
              "storePage": "https://example.com/q",
              "local": { "online": false, "config": { "NewDroneEnabled": false } } }
            """);

        var expected = new GameSettings
        {
            ConfigServer = "https://example.com",
            UtilityServer = "http://127.0.0.1:8080",
            StorePage = "https://example.com/q",
        };
        Assert.Equal(expected, settings.Game);
        Assert.Equal(("NONE", false), (settings.Local.Law, settings.Local.Online));
        Assert.False((bool?)settings.Local.Config["NewDroneEnabled"]);
    }

    [Theory]
    [InlineData("""{ "configSever": "https://example.com" }""", "\"configSever\"")]
    [InlineData("""{ "local": { "lwa": "GDPR" } }""", "\"local.lwa\"")]
    [InlineData("""{ "local": { "online": "yes" } }""", "\"local.online\" must be true or false")]
    [InlineData("""{ "local": { "config": [] } }""", "\"local.config\"")]
    [InlineData("""{ "local": null }""", "\"local\"")]
    [InlineData("""{ "utilityApiKey": null }""", "\"utilityApiKey\"")]
    [InlineData("""{ "utilityServer": "http://example.com" }""", "\"utilityServer\"")]
    [InlineData("""{ "utilityServer": "http://127.0.0.1.example.com" }""", "\"utilityServer\"")]
    [InlineData("""{ "configServer": "/etc/passwd" }""", "\"configServer\"")]
    [InlineData("""{ "storePage": "a", "storePage": "b" }""", "storePage")]
    [InlineData("""{ "two\nlines": 1 }""", "two lines")]
    [InlineData("{\n \"local\": {", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("", "line 1")]
    [InlineData("""{ "storePage": "https://example.com/\ud83c" }""", "half a surrogate pair")]
    [InlineData("""{ "\udf89": 1 }""", "half a surrogate pair")]
    public void AMistakeStopsTheLaunchWithOneLineThatNamesIt(string text, string named)
    {
        var message = Assert.Throws<LaunchException>(() => Load(text)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void OnlyAFileThatWasAskedForMustExist()
    {
        Assert.Equal(new GameSettings(), SettingsFile.Load(null, folder).Game);
        Assert.Throws<LaunchException>(() => SettingsFile.Load(Path.Combine(folder, "absent.json"), folder));
    }

    private LaunchSettings Load(string text)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);
        return SettingsFile.Load(null, folder);
    }
}
