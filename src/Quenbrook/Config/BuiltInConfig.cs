/*
 * Holds one JSON text with the settings under "DefaultValue" and the test categories under
 * "ABTests", which is empty here. Given such an empty object, KVQABTestsManager makes no draw and
 * stores nothing for a device without a category, but moves a device with an earlier category to
 * "NOT".
 */
namespace Quenbrook.Config;

/// <summary>The configuration document that ships with the game and holds until a download has succeeded.</summary>
public static class BuiltInConfig
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so no line may start to
    /// the left of them. Whatever stands between the quotes is part of the document, C# comments
    /// included.
    /// </summary>
    public const string Json = """
        {
          "DefaultValue": {
            "InterstitialsLevelUp": true,
            "InterstitialsGoldenLeaf": false,
            "InterstitialsOfflineEarnings": false,
            "InterstitialsDelayBeforeFirst": 40,
            "InterstitialsFrequencyInSeconds": 60,
            "InterstitialsDelayAfterRewarded": 50,
            "BonusUVEnabled": true,
            "BonusUVDuration": 40,
            "BonusCopsEnabled": true,
            "BonusCopsDuration": 40,
            "BonusFrenzyEnabled": true,
            "BonusFrenzyDuration": 20,
            "BonusesFrequencyInSeconds": 70,
            "BonusesDisplayedInSeconds": 7,
            "GoldenLeafEnabled": true,
            "GoldenLeafMinFrequency": 40,
            "GoldenLeafMaxFrequency": 50,
            "GoldenLeafSpeedFactor": 0.8,
            "GoldenLeafSpeedFactorV2": "0.8",
            "HeadCase": 30,
            "UnlockLineViaRewardedEnabled": true,
            "UnlockLineViaRewardedMinLineID": 2,
            "UpgradeViaRewardedEnabled": true,
            "UpgradeViaRewardedPercentage": 15,
            "UpgradeViaRewardedMinDelay": 3,
            "BonusesArePausedDuringRV": true,
            "MapEnabled": true,
            "ShopEnabled": true,
            "DroneVersion": 2,
            "InABTestsFilter": 80,
            "Manager": false
          },
          "ABTests": {}
        }
        """;
}
