namespace Quenbrook.Audio.Synthesis;

/// <summary>How loudness changes over the life of a sound, from 0 to 1.</summary>
internal static class Envelope
{
    /// <summary>Something struck: falls to about a third in the given time, and keeps falling.</summary>
    public static double Decay(double t, double seconds) => Math.Exp(-t / seconds);

    /// <summary>Rises smoothly from 0 to 1 in the given time.</summary>
    public static double Rise(double t, double seconds)
    {
        var progress = Math.Clamp(t / seconds, 0, 1);
        return progress * progress * (3 - (2 * progress));
    }

    /// <summary>Something blown or held down: rises, stays, and is gone at the end of its length.</summary>
    public static double Hold(double t, double length, double attack, double release) =>
        Rise(t, attack) * Rise(length - t, release);

    /// <summary>Comes and goes. Copies that overlap by half add up to a steady level.</summary>
    public static double Swell(double t, double length) => Hold(t, length, length / 2, length / 2);
}
