namespace Quenbrook.Platform.Sound;

/// <summary>Turns the whole mix down while it is too loud, so that it never clips. Quiet sound passes unchanged.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Headroom = 0.35f;
    private const float RecoveryPerFrame = 1 - (1 / (0.15f * Mixer.SampleRate));

    private float peak = Knee;

    public void Apply(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            var level = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            peak = MathF.Max(MathF.Max(level, Knee), peak * RecoveryPerFrame);
            if (peak > Knee)
            {
                var gain = (Knee + (Headroom * MathF.Tanh((peak - Knee) / Headroom))) / peak;
                output[i] *= gain;
                output[i + 1] *= gain;
            }
        }
    }
}
