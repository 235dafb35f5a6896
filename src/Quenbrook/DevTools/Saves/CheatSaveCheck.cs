/*
 * Tests a parsed developer save in three passes and names the first fault, before CheatSaveLoader
 * wipes or writes anything. FindFault asks whether the required entries are there, then whether
 * the keys are ones that an export can hold, and last whether the values can be read as sound
 * records. A save with several faults is therefore reported by the earliest pass that fails. Only
 * a null answer lets the loader go on.
 */
using System.Text.Json.Serialization.Metadata;
using Quenbrook.Config;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Map;
using Quenbrook.Util;

namespace Quenbrook.DevTools.Saves;

/// <summary>Decides whether a developer save may replace the progress. Records are held to the same rules as at launch.</summary>
internal static class CheatSaveCheck
{
    /// <summary>No real absence is this long, and a date shifted by less stays within the calendar.</summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(365 * 200);

    /// <summary>The reason to refuse the save, or null when there is none.</summary>
    public static ImportOutcome? FindFault(CheatSaveState state) =>
        !IsComplete(state) ? ImportOutcome.Incomplete
        : !HasOnlyExportedKeys(state) ? ImportOutcome.ForeignEntry
        : !IsReadable(state) ? ImportOutcome.Damaged
        : null;

    /// <summary>
    /// Leave times, rewardable lines and the two kvq pairs are not asked for, because an export
    /// leaves out those that the store does not hold. For cities, zones and floors one entry is
    /// enough.
    /// </summary>
    private static bool IsComplete(CheatSaveState state) => state is
    {
        // Needed even though it is not an entry of the store: the leave times are measured back
        // from it.
        cheatSaveTimestamp: not "",
        tamberlaneGlobalState.Key: not "",
        tamberlaneCityStates.keys.Count: > 0,
        tamberlaneZoneStates.keys.Count: > 0,
        gameZoneStates.keys.Count: > 0,
        mapState.Key: not "",
        tutorialStep.Key: not "",
    };

    /// <summary>
    /// WriteBack stores each value under the key that the save gives, so this test alone limits
    /// which entries an import can set. All is true for an empty list, so a family without entries
    /// passes, and an unset kvq pair passes by its empty key.
    /// </summary>
    private static bool HasOnlyExportedKeys(CheatSaveState state) =>
        state.tamberlaneGlobalState.Key == TBQSaveManager.GetGlobalSaveKey()
        && state.tamberlaneCityStates.keys.All(ExportedKeys.Cities.Contains)
        && state.tamberlaneZoneStates.keys.All(ExportedKeys.Zones.Contains)
        && state.gameZoneStates.keys.All(ExportedKeys.Floors.Contains)
        && state.ooweZoneDates.keys.All(ExportedKeys.LeaveTimes.Contains)
        && state.mapState.Key == MapSaveManager.GetSaveFileName()
        && state.tutorialStep.Key == TutorialManager.GetSaveKey()
        && state.rewardableLines.keys.All(ExportedKeys.RewardableLines.Contains)
        && state.kvqConfig.Key is "" or KVQCachedJSON.ConfigSaveKey
        && state.kvqABCase.Key is "" or KVQCachedJSON.ABCaseSaveKey;

    /// <summary>
    /// The timestamp is read first because each leave time is compared with it. A leave time is
    /// either empty or less than 73,000 days from the export, in either direction; one that cannot
    /// be read gives null, and null &lt; LongestAbsence is false, so the save is refused. The
    /// tutorial step must be the exact name of a STEP, not its number.
    /// </summary>
    private static bool IsReadable(CheatSaveState state) =>
        TimeStamp.Read(state.cheatSaveTimestamp) is { } exported
        && AreSound([state.tamberlaneGlobalState.Value], EngineJson.Default.TBQSaveGlobalState, TBQSaveManager.IsSound)
        && AreSound(state.tamberlaneCityStates.values, EngineJson.Default.TBQSaveCityState, TBQSaveManager.IsSound)
        && AreSound(state.tamberlaneZoneStates.values, EngineJson.Default.TBQSaveState, TBQSaveManager.IsSound)
        && AreSound(state.gameZoneStates.values, SavingJson.Default.GameState, SaveManager.IsSound)
        && state.ooweZoneDates.values.All(text => IsLeaveTime(text, exported))
        && AreSound([state.mapState.Value], MapJson.Default.MapSave, MapSaveManager.IsSound)
        && Enum.GetNames<TutorialManager.STEP>().Contains(state.tutorialStep.Value)
        && state.rewardableLines.values.All(videosWatched => videosWatched >= 0)
        && (state.kvqConfig.Key == "" || KVQJSONHelper.IsDocument(state.kvqConfig.Value));

    /// <summary>
    /// Every text must parse and then pass its own rule, so one bad record refuses the whole save.
    /// A text that yields null fails before isSound is called, and an empty list passes.
    /// </summary>
    private static bool AreSound<T>(List<string> texts, JsonTypeInfo<T> format, Func<T, bool> isSound) where T : class =>
        texts.All(text => JSONHelper.CreateFromJSON(text, format) is { } record && isSound(record));

    // A leave time is empty once its away earnings have been settled.
    private static bool IsLeaveTime(string text, DateTime exported) =>
        text == "" || (exported - TimeStamp.Read(text))?.Duration() < LongestAbsence;
}
