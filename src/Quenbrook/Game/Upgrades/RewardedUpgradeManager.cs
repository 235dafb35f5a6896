/*
 * Answers whether an upgrade is offered for a video, and keeps each stored answer so that asking
 * again about the same pool, line and level does not draw again. ShouldSkipUpgrade looks in the
 * two lists of the record first, and only then draws by the current Policy. A counter in the
 * preferences, apart from the record, spaces the offers out: a new offer resets it, and a refusal
 * while an offer was possible raises it.
 */
using System.Text.Json.Serialization;
using Quenbrook.Config;
using Quenbrook.Monetisation.Ads;

namespace Quenbrook.Game.Upgrades;

/// <summary>Decides now and then that an upgrade is offered for a video, and remembers every decision.</summary>
public sealed class RewardedUpgradeManager
{
    public const string FILE_NAME = "RewardedUpgradeFile";
    public const string COUNTER_NAME = "RewardedUpgradeCount";

    private const int LowestLevel = 15;

    private readonly RewardedUpgradeFile file =
        App.Current.Preferences.GetRecord(FILE_NAME, RewardedUpgradeJson.Default.RewardedUpgradeFile, IsSound) ?? new();

    public static RewardedUpgradeManager Instance => App.Current.Shared<RewardedUpgradeManager>();

    private static int upgradesSinceRewarded
    {
        get => App.Current.Preferences.GetInt(COUNTER_NAME);
        set => App.Current.Preferences.SetInt(COUNTER_NAME, value);
    }

    private static (bool Enabled, long Percentage, long MinDelay) Policy => KVQConfiguration.Instance switch
    {
        { FirebaseABTest: true } => (
            FirebaseData.UpgradeViaRewardedEnabled,
            FirebaseData.UpgradeViaRewardedPercentage,
            FirebaseData.UpgradeViaRewardedMinDelay),
        var remote => (remote.RewardedUpgradeEnabled, remote.RewardedUpgradePercentage, remote.RewardedUpgradeMinDelay),
    };

    /// <summary>Whether the upgrade from this level is to be offered for a video instead of its price.</summary>
    public bool ShouldSkipUpgrade(string pool, int lineId, int level)
    {
        var upgrade = new UpgradeLevel { poolId = pool, lineId = lineId, level = level };
        var (enabled, percentage, minDelay) = Policy;
        var canOffer = enabled && AdsHandler.Instance.RewardedReady();
        // This refusal is not recorded and leaves the counter alone.
        if (canOffer && level < LowestLevel)
            return false;
        // A granted upgrade stays granted, but is offered only while the feature is enabled and a
        // video is ready.
        if (file.levelsWithRewarded.Contains(upgrade))
            return canOffer;
        if (file.levelsWithoutRewarded.Contains(upgrade))
            return false;

        // With a minDelay of 3 the counter must have reached 4. With a percentage of 25, a draw of
        // 0.2 gives 20 and passes, while 0.3 gives 30 and fails. When no offer is possible, the
        // refusal is still recorded below, but the counter stays as it is.
        var isRewarded = canOffer && upgradesSinceRewarded > minDelay && App.Current.Random.Value() * 100 <= percentage;
        if (isRewarded)
            ResetAndSaveUpgradeCount();
        else if (canOffer)
            IncrementAndSaveUpgradeCount();
        (isRewarded ? file.levelsWithRewarded : file.levelsWithoutRewarded).Add(upgrade);
        App.Current.Preferences.SetRecord(FILE_NAME, file, RewardedUpgradeJson.Default.RewardedUpgradeFile);
        return isRewarded;
    }

    public void IncrementAndSaveUpgradeCount() => upgradesSinceRewarded++;

    public void ResetAndSaveUpgradeCount() => upgradesSinceRewarded = 0;

    /// <summary>
    /// JSON can put null over the lists' initialisers; such a record is rejected in favour of a new
    /// one.
    /// </summary>
    private static bool IsSound(RewardedUpgradeFile file) =>
        file is { levelsWithRewarded: not null, levelsWithoutRewarded: not null };

    /// <summary>
    /// Being a record struct, it compares by its three fields, which is what lets Contains find an
    /// earlier decision.
    /// </summary>
    public record struct UpgradeLevel
    {
        public string poolId;
        public int lineId;
        public int level;
    }

    public sealed class RewardedUpgradeFile
    {
        public List<UpgradeLevel> levelsWithRewarded = [];
        public List<UpgradeLevel> levelsWithoutRewarded = [];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RewardedUpgradeManager.RewardedUpgradeFile))]
internal sealed partial class RewardedUpgradeJson : JsonSerializerContext;
