namespace Quenbrook.Platform.Sound;

/// <summary>A gain that takes a few milliseconds to follow its target, since a jump in gain is heard as a click.</summary>
internal struct GlidingGain(float initial)
{
    private const float SharePerFrame = 1 / (0.008f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public float Value { get; private set; } = initial;

    /// <summary>Moves on by one frame.</summary>
    public float Approach(float target)
    {
        var distance = target - Value;
        return Value = MathF.Abs(distance) < Inaudible ? target : Value + (distance * SharePerFrame);
    }
}
