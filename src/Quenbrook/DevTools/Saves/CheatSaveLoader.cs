using Quenbrook.Engine;
using Quenbrook.Game.Away;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Util;

namespace Quenbrook.DevTools.Saves;

/// <summary>Replaces the progress with an exported one and quits. What the player has paid for stays.</summary>
public static class CheatSaveLoader
{
    /// <summary>The file in the data folder that keeps the store as it was before the last import.</summary>
    public const string CopyName = "preferences-before-import.json";

    public static ImportOutcome LoadQRCode(string text)
    {
        if (JSONHelper.CreateFromJSON(text, CheatSaveJson.Default.CheatSaveState) is not { } state)
            return ImportOutcome.NotASave;
        if (CheatSaveCheck.FindFault(state) is { } fault)
            return fault;

        // The leave times are written back on the game's clock, which therefore stays as it is.
        string[] kept = [ShopConfig.PremiumKey, PurchaseLedger.GrantedKey, SteadyClock.LatestSecondKey, SteadyClock.CorrectionKey];
        return ProgressWipe.Run(CopyName, kept, () => WriteBack(state))
            ? ImportOutcome.Loaded
            : ImportOutcome.NotWritten;
    }

    private static void WriteBack(CheatSaveState state)
    {
        var store = App.Current.Preferences;
        SerializableStringPair[] pairs =
            [state.tamberlaneGlobalState, state.mapState, state.tutorialStep, state.kvqConfig, state.kvqABCase];
        SerializableStringDictionary[] records = [state.tamberlaneCityStates, state.tamberlaneZoneStates, state.gameZoneStates];

        foreach (var pair in pairs.Where(pair => pair.Key != ""))
            store.SetString(pair.Key, pair.Value);
        foreach (var (key, record) in records.SelectMany(family => family.Entries()))
            store.SetString(key, record);
        foreach (var (key, videosWatched) in state.rewardableLines.Entries())
            store.SetInt(key, videosWatched);

        // Each zone has been left alone for as long as it had been at the moment of the export.
        var zone = App.Current.Clock.LocalTimeZone;
        foreach (var (key, leaveTime) in state.ooweZoneDates.Entries())
        {
            if (TimeStamp.Read(state.cheatSaveTimestamp) is { } exported && TimeStamp.Read(leaveTime) is { } left)
                TimeStamp.Store(key, (TimeStamp.InstantOf(exported, zone) - TimeStamp.InstantOf(left, zone)).TotalSeconds);
        }
    }
}
