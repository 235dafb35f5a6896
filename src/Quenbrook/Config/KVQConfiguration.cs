using System.Globalization;
using Quenbrook.Balancing;
using Quenbrook.DevTools;

namespace Quenbrook.Config;

/// <summary>The one place where the game reads its remote configuration: a typed property for every setting.</summary>
public sealed class KVQConfiguration
{
    public const string LivePath = "/ad/android/zqp/quenbrook/quenbrook.json";
    public const string TestPath = "/ad/android/zqp/quenbrook/quenbrook_test.json";

    private const int connectionTimeOut = 2;
    private const string dirtyOverrideShopKey = "kvq_dosk";

    // The keys read below that the built-in document leaves out, whose properties answer for them when they are absent,
    // each with a value of the kind that it is read as.
    private static readonly Dictionary<string, object> KeysBeyondBuiltIn = new()
    {
        ["BonusPopup"] = false,
        ["BonusPopupAll"] = false,
        ["NewDroneEnabled"] = true,
        ["CoinAnimationOutsideShop"] = false,
        ["FbLink"] = false,
        ["FirebaseABTest"] = false,
        ["MapUnlockLevel"] = 8,
        ["ShopUnlockLevel"] = 5,
        ["NextWorldLevelDifference"] = 50,
    };

    private static readonly KVQConfigObject BuiltInValues = KVQJSONHelper.ReadBuiltIn();

    private readonly KVQConfigObject builtIn = KVQJSONHelper.ReadBuiltIn();

    /// <summary>Every key that the configuration can set: those of the built-in document, and the others read here.</summary>
    public static IReadOnlySet<string> Keys { get; } = new HashSet<string>([.. BuiltInValues.Keys, .. KeysBeyondBuiltIn.Keys]);

    public static KVQConfiguration Instance => App.Current.Shared<KVQConfiguration>();

    /// <summary>
    /// What is wrong with the value for the key, or null where the key can be read as it: a switch only as true or false, a
    /// number only as a number or its text. A value of another kind reads as absent. Other keys take what they are given.
    /// </summary>
    public static string? Unreadable(string key, object? value) =>
        (BuiltInValues.GetValue(key) ?? KeysBeyondBuiltIn.GetValueOrDefault(key)) switch
        {
            bool when value is not bool => "must be true or false",
            int or float when value is not (int or float)
                && !(value is string text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                => "must be a number",
            _ => null,
        };

    /// <summary>The values in force: the built-in ones until <see cref="Init"/> has run.</summary>
    public KVQConfigObject configObject { get; set; } = KVQJSONHelper.ReadBuiltIn();

    public string InterstitialIDLive => GameSettings.Current.InterstitialAdUnit;
    public string RewardedIDLive => GameSettings.Current.RewardedAdUnit;

    public bool InterLevelUpEnabled => Required<bool>("InterstitialsLevelUp");
    public bool InterGoldenLeaf => Required<bool>("InterstitialsGoldenLeaf");
    public bool InterOfflineEarningsEnabled => Switch("InterstitialsOfflineEarnings");
    public InterstitialAlgorithm InterAlgorithm => new(
        Required<int>("InterstitialsDelayBeforeFirst"),
        Required<int>("InterstitialsFrequencyInSeconds"),
        Required<int>("InterstitialsDelayAfterRewarded"));

    public int BonusFrequency => Seconds("BonusesFrequencyInSeconds");
    public int BonusApparitionDuration => Seconds("BonusesDisplayedInSeconds");
    public bool BonusPopup => Switch("BonusPopup");
    public bool BonusPopupAll => Switch("BonusPopupAll");

    public bool RewardedLineEnabled => Required<bool>("UnlockLineViaRewardedEnabled");
    public int RewardedLineFirstLineID => Required<int>("UnlockLineViaRewardedMinLineID");
    public bool RewardedUpgradeEnabled => Required<bool>("UpgradeViaRewardedEnabled");
    public int RewardedUpgradePercentage => Required<int>("UpgradeViaRewardedPercentage");
    public int RewardedUpgradeMinDelay => Required<int>("UpgradeViaRewardedMinDelay");

    public bool MapEnabled => Switch("MapEnabled");
    public int MapUnlockLevel => Level("MapUnlockLevel", 8);
    public int ShopUnlockLevel => Level("ShopUnlockLevel", 5);
    public int NextWorldLevelDifference => Level("NextWorldLevelDifference", 50);

    public bool Manager => Switch("Manager");
    public bool NewDroneEnabled => Switch("NewDroneEnabled", absent: true);
    public bool CoinAnimationOutsideShop => Switch("CoinAnimationOutsideShop");
    public bool FBLink => Switch("FbLink");
    public bool FirebaseABTest => Switch("FirebaseABTest");

    public bool GoldenLeafEnabled => Switch("GoldenLeafEnabled");

    /// <summary>Seconds until the next golden leaf, drawn afresh at every read.</summary>
    public int GoldenLeafDelay =>
        App.Current.Random.Range(Required<int>("GoldenLeafMinFrequency"), Required<int>("GoldenLeafMaxFrequency"));

    public float GoldenLeafSpeed => Number("GoldenLeafSpeedFactorV2") ?? Number("GoldenLeafSpeedFactor") ?? 0.7f;

    /// <summary>Once the shop has been enabled it stays enabled, because the player may have spent money in it.</summary>
    public bool ShopEnabled
    {
        get
        {
            var preferences = App.Current.Preferences;
            if (preferences.GetInt(dirtyOverrideShopKey) == 1)
                return true;

            if (!Switch("ShopEnabled"))
                return false;

            preferences.SetInt(dirtyOverrideShopKey, 1);
            preferences.MarkChanged();
            return true;
        }
    }

    /// <summary>The first call reads the cached document and starts the download; later ones pick up its result.</summary>
    public void Init()
    {
        string url = GameSettings.Current.ConfigServer.TrimEnd('/') + (IDManager.Instance.Test ? TestPath : LivePath);
        configObject = KVQConfigHandler.GetConfigObject(url, BuiltInConfig.Json, connectionTimeOut);
    }

    public string GetABCase() => KVQConfigHandler.GetABCase();

    public void SuscribeToJSONLoaded(KVQConfigHandler.JSONDownload handler) => KVQConfigHandler.OnJSONDownloaded += handler;

    public void UnsuscribeToJSONLoaded(KVQConfigHandler.JSONDownload handler) => KVQConfigHandler.OnJSONDownloaded -= handler;

    public void SuscribeToJSONError(KVQConfigHandler.JSONDownload handler) => KVQConfigHandler.OnJSONError += handler;

    public void UnsuscribeToJSONError(KVQConfigHandler.JSONDownload handler) => KVQConfigHandler.OnJSONError -= handler;

    public EnabledBonuses GetEnabledBonuses() =>
        new(Required<bool>("BonusUVEnabled"), Required<bool>("BonusCopsEnabled"), Required<bool>("BonusFrenzyEnabled"));

    public int GetBonusDuration(BONUS_TYPE type)
    {
        switch (type)
        {
            case BONUS_TYPE.UV:
                return Seconds("BonusUVDuration");
            case BONUS_TYPE.COPS:
                return Seconds("BonusCopsDuration");
            case BONUS_TYPE.FRENZY:
                return Seconds("BonusFrenzyDuration");
            default:
                Log.Warning($"Unknown bonus {type}");
                return 0;
        }
    }

    private bool Switch(string key, bool absent = false) => configObject.GetValue(key) as bool? ?? absent;

    /// <summary>A value the game needs: the built-in one stands in when it is absent or of another type.</summary>
    private T Required<T>(string key) where T : struct =>
        configObject.GetValue(key) as T? ?? builtIn.GetValue(key) as T? ?? default;

    private int Seconds(string key) => configObject.GetValue(key) is int seconds and > 0 ? seconds : builtIn.GetInt(key);

    private int Level(string key, int absent) =>
        configObject.GetInt(key) is var level and not KVQConfigObject.NoNumber ? level : absent;

    private float? Number(string key) => configObject.GetValue(key) switch
    {
        int or float => configObject.GetFloat(key),
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number) => number,
        _ => null,
    };

    /// <summary>The pauses around interstitials, in seconds.</summary>
    public readonly record struct InterstitialAlgorithm(int delayBeforeFirst, int delayBetweenInter, int delayAfterRewarded);

    /// <summary>Which timed bonuses the floor may offer.</summary>
    public readonly record struct EnabledBonuses(bool UVs, bool Cops, bool Frenzy);
}
