using System.Text.Json.Serialization;

namespace Quenbrook.Engine.Saves;

/// <summary>
/// When each run of a timed bonus started and ended. The global record holds only the end of each bonus's current phase,
/// so it cannot tell a zone that was left an hour ago whether a bonus started since, or one that has ended since, covered
/// its absence. The runs live in memory for the whole process, beside that record, and are written whenever they change.
/// </summary>
public sealed class BonusRuns
{
    /// <summary>Kept apart from the global record: that one is written at every sale, and runs change only now and then.</summary>
    public const string Key = "TBQSave_BonusRuns";

    /// <summary>
    /// The previous version of the game wrote this start for a run that had been under way when it was first installed.
    /// </summary>
    private const long UnknownStart = 0;

    private readonly List<BonusRun> runs;

    /// <summary>
    /// The run that each bonus under way holds, until the bonus is seen to stop. The run's end is a whole second while the
    /// bonus ends to the millisecond, so in its last second only the bonus can tell that it is not over.
    /// </summary>
    private readonly Dictionary<string, BonusRun> held = [];

    private BonusRuns(List<BonusRun> runs) => this.runs = runs;

    /// <summary>The app's runs, read and checked against the global record when first asked for.</summary>
    public static BonusRuns Current => App.Current.Shared(() => Load(App.Current.Get<IEngineRules>()));

    /// <summary>Oldest first within each bonus.</summary>
    public IReadOnlyList<BonusRun> All => runs;

    private static Platform.Storage.Preferences Store => App.Current.Preferences;

    /// <summary>
    /// Drops the runs that are over and touch none of these stretches of epoch seconds: the absences that some zone is
    /// still to be paid for. A run that lasted no time at all pays nothing, and goes too. The run of a bonus under way
    /// stays, however close its end: the next launch believes no record that lacks it.
    /// </summary>
    public void Prune(IEnumerable<(long From, long To)> waiting)
    {
        long now = Epoch.Current();
        var stretches = waiting.ToList();
        bool Needed(BonusRun run) =>
            run.epochEnd > now
            || held.GetValueOrDefault(run.bonusId) == run
            || (run.epochEnd > run.epochStart && stretches.Exists(stretch => run.epochEnd > stretch.From && run.epochStart < stretch.To));

        if (runs.RemoveAll(run => !Needed(run)) > 0)
            Write();
    }

    /// <summary>A run begins. One of the same bonus that is still under way ends there, as its bonus has started over.</summary>
    internal BonusRun Begin(string bonusId, long start, long end)
    {
        foreach (var open in runs.Where(run => run.bonusId == bonusId && run.epochEnd > start))
            open.epochEnd = Math.Max(open.epochStart, start);

        var begun = new BonusRun { bonusId = bonusId, epochStart = start, epochEnd = end };
        runs.Add(begun);
        held[bonusId] = begun;
        Write();
        return begun;
    }

    /// <summary>
    /// The run of a bonus that the global record has running until that end: the one recorded, or, for a record that
    /// somehow lacks it, one that starts as late as the bonus can have.
    /// </summary>
    internal BonusRun Rejoin(string bonusId, long end, long duration)
    {
        if (runs.FindLast(run => run.bonusId == bonusId) is { } latest && latest.epochEnd == end)
            return held[bonusId] = latest;

        long lastEnd = runs.Where(run => run.bonusId == bonusId).Select(run => run.epochEnd).DefaultIfEmpty(0).Max();
        return Begin(bonusId, LatestStart(end, duration, Epoch.Current(), notBefore: lastEnd), end);
    }

    /// <summary>The run was extended, or it ended earlier than planned. A run that is no longer kept stays forgotten.</summary>
    internal void MoveEnd(BonusRun run, long end)
    {
        if (run.epochEnd == end || !runs.Contains(run))
            return;

        run.epochEnd = Math.Max(run.epochStart, end);
        Write();
    }

    /// <summary>The run's bonus has stopped there; from now on the run is kept only while some absence may need it.</summary>
    internal void Close(BonusRun run, long end)
    {
        if (held.GetValueOrDefault(run.bonusId) == run)
            held.Remove(run.bonusId);
        MoveEnd(run, end);
    }

    /// <summary>
    /// As late as a run that ends there can have started: its bonus's duration before its end, yet no earlier than
    /// <paramref name="notBefore"/>. A bonus whose end lies after <paramref name="ranUntil"/>, a moment at which the game
    /// ran, was under way then, even when its end is further off than its duration because it was extended: nothing starts
    /// a bonus while the game is closed. So its run covers that moment onward.
    /// </summary>
    private static long LatestStart(long end, long duration, long ranUntil, long notBefore = 0) =>
        Math.Min(Math.Max(end - duration, notBefore), Math.Min(end, ranUntil));

    /// <summary>
    /// The last moment that the game is known to have run before this launch: the latest leave time, or now when none is
    /// stored.
    /// </summary>
    private static long LastRan(IEngineRules rules, long now) => Math.Min(rules.LatestLeaveSecond ?? now, now);

    private void Write() => Store.SetRecord(Key, new Record { runs = [.. runs] }, EngineJson.Default.BonusRunsRecord);

    /// <summary>
    /// Reads the runs and checks them against the global record. A save from before runs were kept, and a record that
    /// does not fit, are kept aside and take the runs that the global record implies.
    /// </summary>
    private static BonusRuns Load(IEngineRules rules)
    {
        var ends = TBQSaveManager.SavedBonusEnds().ToList();
        long now = Epoch.Current();
        long lastRan = LastRan(rules, now);
        string? text = Store.HasKey(Key) ? Store.GetString(Key) : null;
        var stored = Platform.Storage.RecordJson.Read(text, EngineJson.Default.BonusRunsRecord);
        var checkedRuns = stored is null ? null : new RunCheck(rules, ends, now, lastRan).Sound(stored.runs);
        if (checkedRuns is null && Store.HasKey(Key))
            Store.KeepAside(Key);

        var book = new BonusRuns(checkedRuns ?? Implied(rules, ends, lastRan));
        book.Write();
        return book;
    }

    /// <summary>
    /// One run for each timed bonus that the global record gives an end, which starts as late as it can have: so no
    /// second is paid that may not have been boosted.
    /// </summary>
    private static List<BonusRun> Implied(IEngineRules rules, IEnumerable<(string BonusId, long End)> ends, long lastRan) =>
    [
        .. from saved in ends
           let duration = rules.TimedBonusSeconds(saved.BonusId)
           where duration is not null
           select new BonusRun { bonusId = saved.BonusId, epochStart = LatestStart(saved.End, duration.Value, lastRan), epochEnd = saved.End },
    ];

    /// <summary>What a stored record must be to be believed.</summary>
    private sealed class RunCheck(IEngineRules rules, List<(string BonusId, long End)> ends, long now, long lastRan)
    {
        /// <summary>The runs as they are to be kept, or null when they do not fit the global record.</summary>
        public List<BonusRun>? Sound(BonusRun?[]? stored)
        {
            if (stored is null || stored.Length > rules.MostBonusRuns || stored.Any(run => run is null || !IsKnown(run)))
                return null;

            var runs = stored.Select(TakeUp).ToList();
            var running = ends.Where(saved => saved.End > now).ToList();
            var latest = running.ConvertAll(saved => (saved.End, Run: runs.FindLast(run => run.bonusId == saved.BonusId)));

            // The two records were written a moment apart, and may disagree on the second.
            bool eachRunningEndsWithItsRun = latest.TrueForAll(pair => pair.Run is { } run && Math.Abs(run.epochEnd - pair.End) <= 1);
            bool noOtherRunIsOpen = runs.TrueForAll(run => run.epochEnd <= now || latest.Exists(pair => pair.Run == run));
            if (!eachRunningEndsWithItsRun || !noOtherRunIsOpen || Overlap(runs))
                return null;

            foreach (var (end, run) in latest)
                run!.epochEnd = end;
            return runs;
        }

        private bool IsKnown(BonusRun run) =>
            run.bonusId is not null && rules.TimedBonusSeconds(run.bonusId) is not null
            && run.epochStart >= 0 && run.epochStart <= run.epochEnd && run.epochEnd <= Epoch.LatestSecond;

        // A run whose start the previous version did not know starts as late as its bonus can have. No run can have
        // started after now, though an earlier version made up such starts for a bonus that had been extended: that bonus
        // was under way when the game last ran.
        private BonusRun TakeUp(BonusRun? run) => run!.epochStart != UnknownStart && run.epochStart <= now ? run : new BonusRun
        {
            bonusId = run.bonusId,
            epochStart = run.epochStart == UnknownStart
                ? LatestStart(run.epochEnd, rules.TimedBonusSeconds(run.bonusId)!.Value, lastRan)
                : lastRan,
            epochEnd = run.epochEnd,
        };

        private static bool Overlap(List<BonusRun> runs) => runs.GroupBy(run => run.bonusId).Any(bonus =>
            bonus.OrderBy(run => run.epochStart).Zip(bonus.OrderBy(run => run.epochStart).Skip(1))
                .Any(pair => pair.First.epochEnd > pair.Second.epochStart));
    }

    /// <summary>The stored form: the runs, oldest first within each bonus.</summary>
    public sealed class Record
    {
        [JsonRequired] public BonusRun?[] runs = [];
    }
}
