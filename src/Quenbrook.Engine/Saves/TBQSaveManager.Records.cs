using System.Globalization;
using System.Text.Json.Serialization;
using Quenbrook.Engine.Production;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Engine.Saves;

// The stored records, their keys, and what makes one sound enough to load.
public sealed partial class TBQSaveManager
{
    public const string SaveKey = "TBQSave_{0}_{1}";
    public const string CitySaveKey = "TBQSave_City_{0}";
    public const string GlobalSaveKey = "TBQSave_Global";

    private const string OldSaveKey = "TBQSave";

    /// <summary>Far above anything play reaches, and far below where arithmetic on levels overflows.</summary>
    private const int HighestCredibleLevel = 100_000;

    private static Preferences Store => App.Current.Preferences;

    private static IEngineRules Rules => App.Current.Get<IEngineRules>();

    public static string GetGlobalSaveKey() => GlobalSaveKey;

    public static string GetCitySaveKey(int cityID) => string.Format(CultureInfo.InvariantCulture, CitySaveKey, cityID);

    public static string GetZoneSaveKey(int cityID, int zoneID) =>
        string.Format(CultureInfo.InvariantCulture, SaveKey, cityID, zoneID);

    public static string FromWorkersToString(IEnumerable<WorkersNumber> workers) =>
        string.Concat(workers.Select(entry =>
            string.Create(CultureInfo.InvariantCulture, $"{entry.Identifier}:{entry.Number};")));

    /// <summary>Reads a workers text. A count that is not a whole number reads as -1.</summary>
    public static List<WorkersNumber> FromStringToWorkers(string text) =>
    [
        .. from piece in text.Split(';')
           let parts = piece.Split(':')
           where parts.Length >= 2
           select new WorkersNumber(parts[0], int.TryParse(parts[1], CultureInfo.InvariantCulture, out int count) ? count : -1),
    ];

    public static bool IsSound(TBQSaveState zone) => AreSound(zone.pools);

    public static bool IsSound(TBQSaveCityState city) => IsAmount(city.cityCurrency);

    public static bool IsSound(TBQSaveGlobalState global) =>
        IsSoundProgress(global.level, global.currentExp, global.bonuses) && double.IsFinite(global.current_xp_multiplicator);

    private static TBQSaveState? ReadZone(int cityID, int zoneID) =>
        Store.GetRecord(GetZoneSaveKey(cityID, zoneID), EngineJson.Default.TBQSaveState, IsSound);

    private static TBQSaveCityState? ReadCity(int cityID) =>
        Store.GetRecord(GetCitySaveKey(cityID), EngineJson.Default.TBQSaveCityState, IsSound);

    private static TBQSaveGlobalState? ReadGlobal() =>
        Store.GetRecord(GlobalSaveKey, EngineJson.Default.TBQSaveGlobalState, IsSound, Mended);

    // The level is worth more than what the game cannot have written beside it: experience it never counts down to, or a
    // bonus that ends past the clock's last second. With no good copy, those read as none and the level stays.
    private static TBQSaveGlobalState? Mended(TBQSaveGlobalState global)
    {
        if (global.level is not (>= 1 and <= HighestCredibleLevel))
            return null;

        global.currentExp = IsAmount(global.currentExp) ? global.currentExp : 0;
        global.bonuses = [.. (global.bonuses ?? []).Where(IsSound)];
        global.current_xp_multiplicator = double.IsFinite(global.current_xp_multiplicator) ? global.current_xp_multiplicator : 1;
        return global;
    }

    private static OldSaveState? ReadOld() =>
        Store.GetRecord(OldSaveKey, EngineJson.Default.OldSaveState, old =>
            AreSound(old.pools) && IsSoundProgress(old.level, old.currentExp, old.bonuses)
            && IsAmount(old.currentCurrency));

    private static void Write(int cityID, int zoneID, TBQSaveState zone) =>
        Store.SetRecord(GetZoneSaveKey(cityID, zoneID), zone, EngineJson.Default.TBQSaveState);

    private static void Write(int cityID, TBQSaveCityState city) =>
        Store.SetRecord(GetCitySaveKey(cityID), city, EngineJson.Default.TBQSaveCityState);

    private static void Write(TBQSaveGlobalState global) =>
        Store.SetRecord(GlobalSaveKey, global, EngineJson.Default.TBQSaveGlobalState);

    /// <summary>Money and experience are counted up from nothing, and JSON stores no infinity.</summary>
    private static bool IsAmount(double amount) => amount is >= 0 and <= double.MaxValue;

    private static bool IsSoundProgress(int level, double exp, BonusModel?[]? bonuses) =>
        level is >= 1 and <= HighestCredibleLevel && IsAmount(exp) && bonuses?.All(IsSound) == true;

    // The clock never reads past its last second, and no phase end is stored later.
    private static bool IsSound(BonusModel? bonus) =>
        bonus is { bonusId: not null, epochEndBonus: <= Epoch.LatestSecond, epochEndCooldown: <= Epoch.LatestSecond };

    private static bool AreSound(PoolModel?[]? pools) =>
        pools is not null && pools.All(IsSound) && pools.DistinctBy(pool => pool?.identifier).Count() == pools.Length;

    // A new line takes the line count as its id, so the ids in use must be exactly those below the count.
    private static bool IsSound(PoolModel? pool) =>
        pool is { identifier: not null, lines: not null }
        && pool.lines.All(line => IsSound(pool.identifier, line))
        && pool.lines.Select(line => line.lineId).Order().SequenceEqual(Enumerable.Range(0, pool.lines.Length));

    private static bool IsSound(string poolId, LineModel? line) =>
        line is { workers: not null, level: >= 1 }
        && FromStringToWorkers(line.workers) is var workers
        && workers.TrueForAll(entry => entry.Number >= 0)
        && Rules.AllowsLine(poolId, line.lineId, line.level, workers);

    /// <summary>A zone's pools and lines.</summary>
    public sealed class TBQSaveState
    {
        [JsonRequired] public PoolModel[] pools = [];
    }

    /// <summary>A city's soft currency.</summary>
    public sealed class TBQSaveCityState
    {
        [JsonRequired] public double cityCurrency;
    }

    /// <summary>The player's level, experience and bonus timers.</summary>
    public sealed class TBQSaveGlobalState
    {
        [JsonRequired] public int level = 1;
        public double currentExp;
        public BonusModel[] bonuses = [];
        public double current_xp_multiplicator = 1;
    }

    /// <summary>The single record of the versions before the world map.</summary>
    public sealed class OldSaveState
    {
        [JsonRequired] public PoolModel[] pools = [];
        public BonusModel[] bonuses = [];
        public int level;
        public double currentCurrency;
        public double currentExp;
    }
}
