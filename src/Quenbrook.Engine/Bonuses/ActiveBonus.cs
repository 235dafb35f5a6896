using Quenbrook.Engine.Saves;
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Bonuses;

/// <summary>
/// A timed bonus: it runs for a duration, then cools down. It counts frames, but no phase outlasts its end by the game's
/// clock, which goes on while the game is paused, closed or killed. The global record and the bonus's run keep that end.
/// </summary>
public sealed class ActiveBonus : TBQBonus
{
    private const long MillisecondsPerSecond = 1000;

    private readonly long duration;
    private readonly long cooldown;

    /// <summary>The latest end of the current phase, in milliseconds since 1970 on the game's clock.</summary>
    private long phaseEnd;

    /// <summary>The run under way, which an extension or an end moves; null outside a run.</summary>
    private BonusRun? run;

    internal ActiveBonus(Tamberlane tamberlane, BonusConfig row) : base(tamberlane, row)
    {
        currentCycle = duration = row.durations[0] * MillisecondsPerSecond;
        cooldown = row.cooldowns[0] * MillisecondsPerSecond;
    }

    /// <summary>Milliseconds left in the current phase. Four stacked week-long boosters already overflow 32 bits.</summary>
    public long currentCycle { get; private set; }

    /// <summary>Whether the remaining time is reported every frame.</summary>
    public bool frameUpdate { get; set; }

    private static long Now => Epoch.CurrentMilliseconds();

    // Rounded down, so that taking the record up again never makes a phase longer; and no later than the clock's last
    // second, past which a stored time is damage.
    private long PhaseEndSecond
    {
        get
        {
            long now = Now;
            return Epoch.Held(Math.Min(now + currentCycle, phaseEnd) / MillisecondsPerSecond);
        }
    }

    private long FrameMilliseconds => (long)(tamberlane.FrameTime * MillisecondsPerSecond);

    private static BonusRuns Runs => BonusRuns.Current;

    public override BonusModel GetInfos() => new()
    {
        level = BonusModel.Timed,
        bonusId = BonusID,
        epochEndBonus = state == STATE.ACTIVE ? PhaseEndSecond : 0,
        epochEndCooldown = state == STATE.DISABLED ? PhaseEndSecond : 0,
    };

    internal void Extend(long milliseconds)
    {
        if (currentCycle <= 0)
            return;

        currentCycle += milliseconds;
        phaseEnd += milliseconds;
        Save();
    }

    /// <summary>Catches up with the game's clock, unless a fresh start has just been asked for.</summary>
    internal override void Load(BonusModel saved)
    {
        if (state == STATE.ACTIVATING)
            return;

        if (state is STATE.ACTIVE or STATE.DISABLED)
            Resume();
        else
            Rejoin(saved);
    }

    protected override void Activate()
    {
        long now = Now;
        currentCycle = duration;
        phaseEnd = now + duration;
        run = Runs.Begin(BonusID, now / MillisecondsPerSecond, PhaseEndSecond);
        Begin(PhaseEndSecond, loaded: false);
        Save();
    }

    protected override void Disable()
    {
        long endedAt = Math.Min(Now, phaseEnd);
        if (run is not null)
            Runs.Close(run, endedAt / MillisecondsPerSecond);
        run = null;
        base.Disable();
        phaseEnd = endedAt + cooldown;
        currentCycle = Math.Min(cooldown, phaseEnd - Now);
        updateSaveManager();
    }

    // The run and the global record take the same end, or a relaunch would find them apart.
    private void Save()
    {
        var infos = GetInfos();
        if (run is not null)
            Runs.MoveEnd(run, infos.epochEndBonus);
        tamberlane.saveManager.updateBonusModel(infos.level, BonusID, infos.epochEndBonus, infos.epochEndCooldown);
    }

    protected override void CountDown()
    {
        if (state == STATE.DISABLED)
        {
            if (currentCycle <= 0)
                state = STATE.AVAILABLING;
            else
                currentCycle = AfterThisFrame();
            return;
        }

        if (currentCycle > 0)
        {
            currentCycle = AfterThisFrame();
            if (frameUpdate)
                Game?.bonusTimeRemaining(BonusID, currentCycle);
        }
        if (currentCycle <= 0)
            state = STATE.DISABLING;
    }

    // A frame of 1/60 s counts only 16 ms, so in play the game's clock ends a phase a little before the frames would.
    private long AfterThisFrame() => Math.Min(currentCycle - FrameMilliseconds, phaseEnd - Now);

    // The phase went on while the game was paused. One that ran out ends now, just as it would have in play, so that the
    // record, the inventory and the multiplier learn of it at once.
    private void Resume()
    {
        currentCycle = Math.Min(currentCycle, phaseEnd - Now);
        if (currentCycle > 0 && state == STATE.ACTIVE)
            Begin(PhaseEndSecond, loaded: true);
        else if (currentCycle > 0)
            End(loaded: true);
        else if (state == STATE.ACTIVE)
            Disable();
    }

    // A new scene or a relaunch takes up the recorded phase if it is still under way; one that is over is forgotten.
    private void Rejoin(BonusModel saved)
    {
        bool running = saved.epochEndBonus > 0;
        long endSecond = Epoch.Held(running ? saved.epochEndBonus : saved.epochEndCooldown);
        long end = endSecond * MillisecondsPerSecond;
        if (end <= Now)
        {
            // Seen to be over, it stays over.
            if (running)
                tamberlane.saveManager.updateBonusModel(BonusModel.Timed, BonusID, 0, 0);
            return;
        }

        phaseEnd = end;
        currentCycle = end - Now;
        if (running)
        {
            run = Runs.Rejoin(BonusID, endSecond, duration / MillisecondsPerSecond);
            Begin(endSecond, loaded: true);
        }
        else
        {
            End(loaded: true);
        }
    }
}
