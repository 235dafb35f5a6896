using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>Plays one note of a frequency for a number of seconds. It may ring on a little longer.</summary>
internal delegate float[] Instrument(double hertz, double seconds);

/// <summary>The instruments that have a pitch.</summary>
internal static class Instruments
{
    /// <summary>Round and plucked, with enough overtones to be heard on a small speaker.</summary>
    public static float[] Bass(double hertz, double seconds) => Render(seconds, t =>
        (Sine(hertz * t) + (0.45 * Sine(2 * hertz * t) * Decay(t, 0.5)) + (0.2 * Sine(3 * hertz * t) * Decay(t, 0.25)))
        * Decay(t, 1.1) * Hold(t, seconds, 0.012, 0.09));

    /// <summary>Bright as the key goes down, then mellow, with a slow tremolo.</summary>
    public static float[] ElectricPiano(double hertz, double seconds) => Render(seconds + 0.25, t =>
        Bright(hertz * t, 0.45 + (1.2 * Decay(t, 0.35))) * (1 + (0.14 * Sine(4.2 * t)))
        * Decay(t, 1.7) * Hold(t, seconds + 0.25, 0.008, 0.35));

    /// <summary>Short chords between the beats.</summary>
    public static float[] Organ(double hertz, double seconds) => Render(seconds, t =>
        ((0.6 * Sine(hertz * t)) + Sine(2 * hertz * t) + (0.35 * Sine(4 * hertz * t)) + (0.12 * Sine(6 * hertz * t)))
        * Decay(t, 0.08) * Hold(t, seconds, 0.007, seconds / 2));

    /// <summary>A wooden bar under a soft mallet: its overtones die first.</summary>
    public static float[] Marimba(double hertz, double seconds) => Render(seconds + 0.6, t =>
        ((Sine(hertz * t) * Decay(t, 0.2 + (seconds / 4)))
            + (0.18 * Sine(2 * hertz * t) * Decay(t, 0.2))
            + (0.22 * Sine(4 * hertz * t) * Decay(t, 0.06)))
        * Hold(t, seconds + 0.6, 0.004, 0.4));

    /// <summary>A little breath, and a vibrato that grows on long notes.</summary>
    public static float[] Flute(double hertz, double seconds)
    {
        var air = new Noise(1);
        var pipe = new Filter(2 * hertz, 4);
        return Render(seconds + 0.1, t =>
        {
            var vibrato = 0.00016 * Sine(5 * t) * Rise(t - 0.15, 0.5);
            return (Bright(hertz * (t + vibrato), 0.45) + (0.18 * pipe.BandPass(air.Next())))
                * Decay(t, 3.5) * Hold(t, seconds + 0.1, 0.06, 0.2);
        });
    }

    /// <summary>Small and glassy: one overtone is out of tune, as in struck metal.</summary>
    public static float[] Bell(double hertz, double seconds) => Render(seconds, t =>
        ((Sine(hertz * t) * Decay(t, seconds / 4))
            + (0.22 * Sine(2 * hertz * t) * Decay(t, seconds / 7))
            + (0.1 * Sine(2.76 * hertz * t) * Decay(t, seconds / 14)))
        * Hold(t, seconds, 0.003, seconds / 3));

    /// <summary>A bubble or a drop of water: the pitch leaps up to the note.</summary>
    public static float[] Bubble(double hertz, double seconds) => Render(seconds, t =>
        Sine(Slide(t, hertz * 0.55, hertz, seconds / 6)) * Decay(t, seconds / 4) * Hold(t, seconds, 0.004, seconds / 3));

    /// <summary>Two slightly detuned tones that swell and ebb.</summary>
    public static float[] Pad(double hertz, double seconds) => Render(seconds, t =>
        (Sine(hertz * t) + (0.4 * Sine(hertz * 1.004 * t))) * Swell(t, seconds));
}
