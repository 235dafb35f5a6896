/*
 * Checks how the settings file becomes LaunchSettings and how a mistake in it stops the launch.
 * Most tests go through the private Load, which writes the text to settings.json in a temporary
 * folder and lets SettingsFile find it there without a given path. Keys left out keep their
 * defaults, whereas an unknown key or a value of the wrong kind must raise a LaunchException whose
 * message fits on one line and names the culprit.
 */
using Quenbrook.Config;
using Quenbrook.LocalServices;

namespace Quenbrook.Tests.LocalServices;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees the settings file of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quenbrook-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void GivenKeysAreTakenAndTheRestKeepTheirDefaults()
    {
        // GoldenLeafSpeedFactor is given as the text "0.9" and still loads, so a number may be
        // written as a string if it parses. A switch is stricter: the text "false" is refused in
        // the cases below.
        var settings = Load("""
            { "configServer": "https://example.com/", "utilityServer": "http://127.0.0.1:8080",
              "storePage": "https://example.com/q",
              "local": { "law": "CCPA", "online": false,
                         "config": { "NewDroneEnabled": false, "Manager": true, "GoldenLeafSpeedFactorV2": 1.5,
                                     "GoldenLeafSpeedFactor": "0.9", "MapUnlockLevel": 4 },
                         "remoteValues": { "ConsentVersion": 2 } } }
            """);

        var expected = new GameSettings
        {
            ConfigServer = "https://example.com",
            UtilityServer = "http://127.0.0.1:8080",
            StorePage = "https://example.com/q",
        };
        Assert.Equal(expected, settings.Game);
        Assert.Equal(("CCPA", false), (settings.Local.Law, settings.Local.Online));
        Assert.Equal((false, true), ((bool?)settings.Local.Config["NewDroneEnabled"], (bool?)settings.Local.Config["Manager"]));
        Assert.Equal(2, (int?)settings.Local.RemoteValues["ConsentVersion"]);
    }

    [Theory]
    [InlineData("""{ "configSever": "https://example.com" }""", "\"configSever\"")]
    [InlineData("""{ "local": { "lwa": "GDPR" } }""", "\"local.lwa\"")]
    [InlineData("""{ "local": { "online": "yes" } }""", "\"local.online\" must be true or false")]
    [InlineData("""{ "local": { "config": [] } }""", "\"local.config\"")]
    [InlineData("""{ "local": { "law": "gdpr" } }""", "\"local.law\" must be GDPR, CCPA or NONE")]
    [InlineData("""{ "local": { "law": "" } }""", "\"local.law\"")]
    [InlineData("""{ "local": { "config": { "NewDronesEnabled": false } } }""", "\"local.config.NewDronesEnabled\" is not a known key")]
    [InlineData("""{ "local": { "config": { "DefaultValue": { "Manager": true } } } }""", "\"local.config.DefaultValue\"")]
    [InlineData("""{ "local": { "remoteValues": { "consentVersion": 2 } } }""", "\"local.remoteValues.consentVersion\"")]
    [InlineData("""{ "local": { "config": { "NewDroneEnabled": "false" } } }""", "\"local.config.NewDroneEnabled\" must be true or false")]
    [InlineData("""{ "local": { "config": { "ShopEnabled": 1 } } }""", "\"local.config.ShopEnabled\" must be true or false")]
    [InlineData("""{ "local": { "config": { "BonusUVDuration": true } } }""", "\"local.config.BonusUVDuration\" must be a number")]
    [InlineData("""{ "local": { "config": { "MapUnlockLevel": "eight" } } }""", "\"local.config.MapUnlockLevel\" must be a number")]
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

        // Nested keys are named by their dotted path, so "lwa" inside "local" is reported as
        // "local.lwa".
        Assert.Contains(named, message);
        // One case has an escaped line break inside a key. The message must show that key as "two
        // lines", or the report would spill onto a second line.
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderInPlaceOfTheFileStopsTheLaunchAndSaysSo(bool named)
    {
        // A folder takes the name of the settings file. The flag then tries both routes to it, a
        // path given outright and the search in the folder, and both must report the same full
        // path.
        var path = Directory.CreateDirectory(Path.Combine(folder, "settings.json")).FullName;

        var message = Assert.Throws<LaunchException>(() => SettingsFile.Load(named ? path : null, folder)).Message;

        Assert.Equal($"The settings file {path} cannot be used: it is a folder, not a file.", message);
    }

    [Fact]
    public void OnlyAFileThatWasAskedForMustExist()
    {
        // A file that is merely looked for may be absent and yields the defaults, but a path that
        // was asked for must exist, so that a mistyped path does not silently start the game with
        // defaults.
        Assert.Equal(new GameSettings(), SettingsFile.Load(null, folder).Game);
        Assert.Throws<LaunchException>(() => SettingsFile.Load(Path.Combine(folder, "absent.json"), folder));
    }

    private LaunchSettings Load(string text)
    {
        // The name has to be settings.json, since the null path below leaves SettingsFile to look
        // for that name in the folder.
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);
        return SettingsFile.Load(null, folder);
    }
}
