namespace Quenbrook.Audio.Synthesis;

/// <summary>White noise. One seed gives the same samples on every run, so a clip always sounds the same.</summary>
internal sealed class Noise(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15;

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        state = (state * 6364136223846793005) + 1442695040888963407;
        return (long)state / (double)long.MaxValue;
    }

    public double Between(double low, double high) => low + ((high - low) * (Next() + 1) / 2);
}
