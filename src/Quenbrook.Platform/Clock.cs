namespace Quenbrook.Platform;

/// <summary>Game time, which advances in fixed steps, and the wall clock.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;

    /// <summary>The steps run since the launch.</summary>
    public long Frame { get; private set; }

    /// <summary>Game seconds since the launch, which follow <see cref="TimeScale"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds played since the launch, whatever the time scale.</summary>
    public double RealTime => Frame * StepSeconds;

    /// <summary>The game seconds of one step.</summary>
    public float DeltaTime => (float)(StepSeconds * TimeScale);

    public float TimeScale { get; set; } = 1;

    public DateTimeOffset UtcNow => wallClock.GetUtcNow();

    /// <summary>The date and time in the player's time zone.</summary>
    public DateTime Now => wallClock.GetLocalNow().DateTime;

    /// <summary>The player's time zone, whose rules turn an instant into local time and back.</summary>
    public TimeZoneInfo LocalTimeZone => wallClock.LocalTimeZone;

    internal void Advance()
    {
        Frame++;
        Time += StepSeconds * TimeScale;
    }
}
