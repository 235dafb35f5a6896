using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Synthesis;

/// <summary>Turns a formula of time, in seconds, into mono samples, and holds the oscillators for such formulas.</summary>
internal static class Wave
{
    // Every sound starts and ends at zero, whatever its formula does.
    private const double ShortestAttack = 0.002;
    private const double ShortestRelease = 0.015;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>The formula is called once for each sample, in order, so it may use noise and filters.</summary>
    public static float[] Render(double seconds, Func<double, double> formula)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Mixer.SampleRate;
            samples[i] = (float)(formula(t) * Envelope.Hold(t, seconds, ShortestAttack, ShortestRelease));
        }

        return samples;
    }

    /// <summary>A sine wave that has been through this many cycles: frequency times time, for a steady pitch.</summary>
    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A sine wave with overtones: pure at brightness 0, reedy at 1, buzzing above.</summary>
    public static double Bright(double cycles, double brightness) => Math.Sin((Math.Tau * cycles) + (brightness * Sine(cycles)));

    /// <summary>The cycles of a pitch sliding from one frequency to another, most of the way in the given time.</summary>
    public static double Slide(double t, double fromHertz, double toHertz, double seconds) =>
        (toHertz * t) + ((fromHertz - toHertz) * seconds * (1 - Envelope.Decay(t, seconds)));
}
