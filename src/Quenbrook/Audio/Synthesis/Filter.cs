using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, fed one sample at a time. A higher resonance makes its band narrower.</summary>
internal sealed class Filter(double hertz, double resonance = 0.7)
{
    private readonly double tuning = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
    private double bandMemory;
    private double lowMemory;

    public double LowPass(double input) => Step(input).Low;

    public double BandPass(double input) => Step(input).Band / resonance;

    private (double Low, double Band) Step(double input)
    {
        var band = (bandMemory + (tuning * (input - lowMemory))) / (1 + (tuning * (tuning + (1 / resonance))));
        var low = lowMemory + (tuning * band);
        bandMemory = (2 * band) - bandMemory;
        lowMemory = (2 * low) - lowMemory;
        return (low, band);
    }
}
