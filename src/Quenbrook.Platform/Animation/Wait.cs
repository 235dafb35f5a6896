namespace Quenbrook.Platform.Animation;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least one step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal double Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Activity? Activity { get; private init; }

    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the tween, routine or animator is no longer running.</summary>
    public static Wait For(Activity activity) => new() { Activity = activity };
}
