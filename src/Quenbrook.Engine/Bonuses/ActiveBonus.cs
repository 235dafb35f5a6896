using Quenbrook.Engine.Saves;
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Bonuses;

/// <summary>A timed bonus: it runs for a duration, then cools down. It counts frames and is saved by the wall clock.</summary>
public sealed class ActiveBonus : TBQBonus
{
    private const long MillisecondsPerSecond = 1000;

    private readonly long duration;
    private readonly long cooldown;

    internal ActiveBonus(Tamberlane tamberlane, BonusConfig row) : base(tamberlane, row)
    {
        currentCycle = duration = row.durations[0] * MillisecondsPerSecond;
        cooldown = row.cooldowns[0] * MillisecondsPerSecond;
    }

    /// <summary>Milliseconds left in the current phase. Four stacked week-long boosters already overflow 32 bits.</summary>
    public long currentCycle { get; private set; }

    /// <summary>Whether the remaining time is reported every frame.</summary>
    public bool frameUpdate { get; set; }

    private long PhaseEnd => Epoch.Current() + currentCycle / MillisecondsPerSecond;

    private long FrameMilliseconds => (long)(tamberlane.FrameTime * MillisecondsPerSecond);

    public override BonusModel GetInfos() => new()
    {
        level = BonusModel.Timed,
        bonusId = BonusID,
        epochEndBonus = state == STATE.ACTIVE ? PhaseEnd : 0,
        epochEndCooldown = state == STATE.DISABLED ? PhaseEnd : 0,
    };

    internal void Extend(long milliseconds)
    {
        if (currentCycle <= 0)
            return;

        currentCycle += milliseconds;
        updateSaveManager();
    }

    /// <summary>Rejoins the saved phase if it is still under way, unless a fresh start has just been asked for.</summary>
    internal override void Load(BonusModel saved)
    {
        bool running = saved.epochEndBonus > 0;
        long secondsLeft = (running ? saved.epochEndBonus : saved.epochEndCooldown) - Epoch.Current();
        if (state == STATE.ACTIVATING)
            return;

        // A phase that ran out during a pause goes on from where it was, and its record must say so: else the next
        // load, after a scene change or a relaunch, would find it over.
        if (secondsLeft <= 0)
        {
            if (state is STATE.ACTIVE or STATE.DISABLED)
                updateSaveManager();
            return;
        }

        currentCycle = secondsLeft * MillisecondsPerSecond;
        if (running)
            Begin(saved.epochEndBonus, loaded: true);
        else
            End(loaded: true);
    }

    protected override void Activate()
    {
        currentCycle = duration;
        Begin(PhaseEnd, loaded: false);
        updateSaveManager();
    }

    protected override void Disable()
    {
        base.Disable();
        currentCycle = cooldown;
        updateSaveManager();
    }

    protected override void CountDown()
    {
        if (state == STATE.DISABLED)
        {
            if (currentCycle <= 0)
                state = STATE.AVAILABLING;
            else
                currentCycle -= FrameMilliseconds;
            return;
        }

        if (currentCycle > 0)
        {
            currentCycle -= FrameMilliseconds;
            if (frameUpdate)
                Game?.bonusTimeRemaining(BonusID, currentCycle);
        }
        if (currentCycle <= 0)
            state = STATE.DISABLING;
    }
}
