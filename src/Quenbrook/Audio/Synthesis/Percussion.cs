using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>Drums and other sounds without a note.</summary>
internal static class Percussion
{
    public static float[] Kick() => Render(0.35, t => Sine(Slide(t, 130, 52, 0.025)) * Decay(t, 0.075) * Rise(t, 0.004));

    /// <summary>A knock on wood, or a stick on the rim of a drum.</summary>
    public static float[] Knock(double hertz)
    {
        var noise = new Noise(2);
        var body = new Filter(4 * hertz, 2);
        return Render(0.15, t =>
            (Sine(hertz * t) * Decay(t, 0.02))
            + (0.45 * Sine(2.6 * hertz * t) * Decay(t, 0.011))
            + (1.3 * body.BandPass(noise.Next()) * Decay(t, 0.018)));
    }

    public static float[] Shaker() => Hiss(0.16, 5500, seed: 3, t => Rise(t, 0.014) * Decay(t, 0.028));

    /// <summary>A band of noise around a frequency, shaped by an envelope: air, brushes, leaves.</summary>
    public static float[] Hiss(double seconds, double hertz, int seed, Func<double, double> envelope)
    {
        var noise = new Noise(seed);
        var band = new Filter(hertz, 1.2);
        var softener = new Filter(1.5 * hertz);
        return Render(seconds, t => softener.LowPass(band.BandPass(noise.Next())) * envelope(t));
    }

    /// <summary>Leaves brushing past each other: a hiss that flutters at random.</summary>
    public static float[] Rustle(double seconds, double hertz, int seed)
    {
        var noise = new Noise(-seed);
        var flutter = new Filter(35);
        return Hiss(seconds, hertz, seed, t =>
            (0.4 + (25 * Math.Abs(flutter.LowPass(noise.Next())))) * Hold(t, seconds, seconds * 0.2, seconds * 0.8));
    }
}
