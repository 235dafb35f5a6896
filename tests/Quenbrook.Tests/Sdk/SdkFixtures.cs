using System.Text.Json.Nodes;
using Quenbrook.LocalServices;
using SDKBundle;

namespace Quenbrook.Tests.Sdk;

/// <summary>Launches for the tests of the SDK layer.</summary>
internal static class SdkFixtures
{
    public static DriverOptions Options(string law = "NONE", JsonNode? consentVersion = null, ServiceFaults? faults = null) => new()
    {
        Settings = new LaunchSettings
        {
            Local = new LocalSettings { Law = law, RemoteValues = new JsonObject { ["ConsentVersion"] = consentVersion } },
            Faults = faults ?? new ServiceFaults(),
        },
    };

    /// <summary>The SDK layer alone, ready, for a player who has made the given choice about analytics.</summary>
    public static Driver SdkWithoutScene(bool allowsAnalytics = true)
    {
        var game = Driver.WithoutScene();
        game.Run(() =>
        {
            ConsentStore.StoreAgreement();
            ConsentStore.Analytics = allowsAnalytics;
            new AppsFlyerObjectScript(SDKBundleManager.Instance.appsFlyerManager, new()).Start();
        });
        game.Wait(1);
        return game;
    }

    /// <summary>Each event as its name, followed by its parameters when it has any. Single quotes stand for double ones.</summary>
    public static string[] AsText(this IEnumerable<Driver.TrackedEvent> events) =>
        [.. events.Select(sent => sent.Parameters == "{}" ? sent.Name : $"{sent.Name} {sent.Parameters.Replace('"', '\'')}")];
}
