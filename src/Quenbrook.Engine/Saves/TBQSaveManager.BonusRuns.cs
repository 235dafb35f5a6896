using System.Text.Json.Serialization;

namespace Quenbrook.Engine.Saves;

// When each timed bonus ran. The global record holds only the end of a bonus's current phase, so it cannot tell a zone
// that was left an hour ago whether a bonus started since, or one that has ended since, covered its absence.
public sealed partial class TBQSaveManager
{
    /// <summary>Kept apart from the global record: that one is written at every sale, and runs change only now and then.</summary>
    public const string BonusRunsKey = "TBQSave_BonusRuns";

    /// <summary>
    /// The runs that some zone's absence may still need, the running ones among them. A save from before runs were kept
    /// gives the bonuses that its global record has running, each from an unknown start.
    /// </summary>
    public static List<BonusRun> GetBonusRuns() =>
        ReadRuns()?.runs.ToList() ??
        [
            .. from bonus in ReadGlobal()?.bonuses ?? []
               where bonus.level == BonusModel.Timed && bonus.epochEndBonus > 0
               select new BonusRun { bonusId = bonus.bonusId, epochStart = BonusRun.UnknownStart, epochEnd = bonus.epochEndBonus },
        ];

    /// <summary>Drops the runs that are over and fall into no absence still to be paid.</summary>
    public static void ForgetUnneededBonusRuns() => WriteRuns(GetBonusRuns());

    /// <summary>A run begins. One of the same bonus that is still under way ends there, as its bonus has started over.</summary>
    internal static void RecordRunStart(string bonusId, long start, long end)
    {
        var runs = GetBonusRuns();
        foreach (var open in runs.Where(run => run.bonusId == bonusId && run.epochEnd > start))
            open.epochEnd = start;
        runs.Add(new BonusRun { bonusId = bonusId, epochStart = start, epochEnd = end });
        WriteRuns(runs);
    }

    /// <summary>Moves the end of the bonus's latest run: it was extended, or it ended earlier than planned.</summary>
    internal static void RecordRunEnd(string bonusId, long end)
    {
        var runs = GetBonusRuns();
        if (runs.FindLast(run => run.bonusId == bonusId) is not { } latest || latest.epochEnd == end)
            return;

        latest.epochEnd = end;
        WriteRuns(runs);
    }

    /// <summary>
    /// The wall clock went back: every recorded time goes back with it. A bonus keeps the time it had left, one that had
    /// ended stays over, and no second of a run can fall into two absences of the same zone.
    /// </summary>
    internal static void ShiftBonusTimes(long seconds)
    {
        var runs = GetBonusRuns();
        foreach (var run in runs)
        {
            run.epochStart = run.epochStart == BonusRun.UnknownStart ? BonusRun.UnknownStart : run.epochStart - seconds;
            run.epochEnd -= seconds;
        }
        // Also at launch, before the game knows which zones wait for their earnings: nothing is dropped here.
        WriteRuns(runs, forget: false);

        if (Tamberlane.Running is { } engine)
            engine.TakeClockBack(seconds);
        else if (ReadGlobal() is { } global)
        {
            ShiftEnds(global.bonuses, seconds);
            Write(global);
        }
    }

    /// <summary>The running engine's share of <see cref="ShiftBonusTimes"/>: its record, before its bonuses save again.</summary>
    internal void ShiftSavedBonusEnds(long seconds)
    {
        ShiftEnds(global_saveState.bonuses, seconds);
        Write(global_saveState);
    }

    private static void ShiftEnds(BonusModel[] bonuses, long seconds)
    {
        foreach (var bonus in bonuses)
        {
            if (bonus.epochEndBonus > 0)
                bonus.epochEndBonus -= seconds;
            if (bonus.epochEndCooldown > 0)
                bonus.epochEndCooldown -= seconds;
        }
    }

    private static TBQSaveBonusRuns? ReadRuns() =>
        Store.GetRecord(BonusRunsKey, EngineJson.Default.TBQSaveBonusRuns, runs => runs.runs?.All(run => run?.bonusId is not null) == true);

    private static void WriteRuns(List<BonusRun> runs, bool forget = true)
    {
        if (forget)
        {
            long now = Epoch.Current();
            var absences = Rules.UnpaidAbsences().ToList();
            runs.RemoveAll(run => run.epochEnd <= now
                && !absences.Exists(absence => run.epochEnd > absence.From && run.epochStart < absence.To));
        }
        Store.SetRecord(BonusRunsKey, new TBQSaveBonusRuns { runs = [.. runs] }, EngineJson.Default.TBQSaveBonusRuns);
    }

    /// <summary>The runs of timed bonuses, oldest first.</summary>
    public sealed class TBQSaveBonusRuns
    {
        [JsonRequired] public BonusRun[] runs = [];
    }
}
