/*
 * Keeps in memory what the running engine has stored, as three records with separate keys.
 * loadState must come first: it sets the city and zone that later writes use in their keys, and
 * fills the records. After that, each update method copies current values into its record and
 * writes that record whole. Pools, lines and bonuses are found by their identifier, or appended
 * when new.
 */
using Quenbrook.Engine.Production;

namespace Quenbrook.Engine.Saves;

/// <summary>Holds the running engine's zone, city and global records, and rewrites one whenever it changes.</summary>
public sealed partial class TBQSaveManager
{
    private readonly Tamberlane tamberlane;
    /// <summary>
    /// Also read through the running engine by ExternalEarnCurrency, to decide whether that engine
    /// must adopt a new amount.
    /// </summary>
    private int cityID;
    private int zoneID;
    private TBQSaveState saveState = new();
    private TBQSaveCityState city_saveState = new();
    private TBQSaveGlobalState global_saveState = new();

    internal TBQSaveManager(Tamberlane tamberlane) => this.tamberlane = tamberlane;

    /// <summary>
    /// The live array, not a copy. Adding a pool puts a longer array in its place, which a caller
    /// holding the earlier one does not see.
    /// </summary>
    internal PoolModel[] SavedPools => saveState.pools;

    internal BonusModel[] SavedBonuses => global_saveState.bonuses;

    public int SavedLevel() => global_saveState.level;

    public double SavedExp() => global_saveState.currentExp;

    public double SavedCurrency() => city_saveState.cityCurrency;

    /// <summary>Loads the three records; a missing one is created from the engine's current values.</summary>
    internal void loadState(int cityID, int zoneID)
    {
        (this.cityID, this.zoneID) = (cityID, zoneID);
        // Must run before the reads below, as it may write the very records that they pick up.
        loadOldState();

        string zoneKey = GetZoneSaveKey(cityID, zoneID);
        if (Store.HasKey(zoneKey))
            Logger.TBQDebug($"loadState {zoneKey} -> {Store.GetString(zoneKey)}");

        saveState = ReadZone(cityID, zoneID) ?? Created("zone", new TBQSaveState());
        city_saveState = ReadCity(cityID)
            ?? Created("city", new TBQSaveCityState { cityCurrency = tamberlane.GetCurrentCurrency() });
        global_saveState = ReadGlobal() ?? Created("global", new TBQSaveGlobalState
        {
            level = tamberlane.GetCurrentLevel(),
            currentExp = tamberlane.GetCurrentExp(),
        });

        // Writing all three back stores newly created records at once, even if nothing changes
        // during play.
        Write(cityID, zoneID, saveState);
        Write(cityID, city_saveState);
        Write(global_saveState);

        static T Created<T>(string kind, T record)
        {
            Logger.TBQDebug($"Tamberlane - No {kind} file found, creating new save state");
            return record;
        }
    }

    internal void UpdatePoolModel(string identifier, int lineId, int level, IEnumerable<WorkersNumber> workers)
    {
        var pool = FindOrAppend(ref saveState.pools, pool => pool.identifier == identifier, new() { identifier = identifier });
        var line = FindOrAppend(ref pool.lines, line => line.lineId == lineId, new() { lineId = lineId });
        line.level = level;
        line.workers = FromWorkersToString(workers);
        Write(cityID, zoneID, saveState);
    }

    internal void updateSaveStateCurrency()
    {
        city_saveState.cityCurrency = tamberlane.GetCurrentCurrency();
        Write(cityID, city_saveState);
    }

    internal void updateSaveStateLevel()
    {
        global_saveState.level = tamberlane.GetCurrentLevel();
        Write(global_saveState);
    }

    internal void updateSaveStateCurrentExp()
    {
        global_saveState.currentExp = tamberlane.GetCurrentExp();
        Write(global_saveState);
    }

    internal void updateSaveCurrentXPMultiplicator()
    {
        global_saveState.current_xp_multiplicator = tamberlane.xp_level_multiplicator;
        Write(global_saveState);
    }

    /// <summary>
    /// A timed bonus must come with level -1 (BonusModel.Timed), since SavedBonusEnds passes over
    /// every other level.
    /// </summary>
    internal void updateBonusModel(int level, string bonusId, long epochEndBonus, long epochEndCooldown)
    {
        var bonus = FindOrAppend(ref global_saveState.bonuses, bonus => bonus.bonusId == bonusId, new() { bonusId = bonusId });
        (bonus.level, bonus.epochEndBonus, bonus.epochEndCooldown) = (level, epochEndBonus, epochEndCooldown);
        Write(global_saveState);
    }

    /// <summary>
    /// Takes the array by reference because appending replaces it with a longer copy. The blank
    /// must already carry the key that is searched for, or the next search would miss it and append
    /// another.
    /// </summary>
    private static T FindOrAppend<T>(ref T[] items, Predicate<T> matches, T blank) where T : class
    {
        if (Array.Find(items, matches) is { } found)
            return found;

        items = [.. items, blank];
        return blank;
    }

    /// <summary>Splits the record of the versions before the world map into the records of the first zone.</summary>
    private static void loadOldState()
    {
        // A zone already stored under this key is newer than the old record and must not be
        // overwritten by it.
        if (Store.HasKey(GetZoneSaveKey(HomeCity, 1)))
            return;

        Logger.TBQDebug("loadState() -> no Save for 1_1");
        if (ReadOld() is not { } old)
            return;

        Logger.TBQDebug("loadState() -> Save for previous_game");
        Write(HomeCity, 1, new TBQSaveState { pools = old.pools });
        // The old record has no experience multiplier, so the new one keeps its default of 1.
        Write(new TBQSaveGlobalState { level = old.level, currentExp = old.currentExp, bonuses = old.bonuses });
        // A purchase may have been paid into the city's record before this first load.
        ExternalEarnCurrency(HomeCity, old.currentCurrency);
        // Deleted only once its pools, progress and money have been written to the new records.
        Store.DeleteKey(OldSaveKey);
        Store.MarkChanged();
    }
}
