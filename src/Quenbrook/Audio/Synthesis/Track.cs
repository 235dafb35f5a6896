using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Synthesis;

/// <summary>
/// A stereo tape that sounds are laid on to make a clip. A looping tape is a ring: what runs over the end, reverberation
/// included, carries on at the start, and that is why a loop has no seam.
/// </summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const double ReverbTailSeconds = 3;
    private const double FadeOutSeconds = 0.04;

    private readonly float[] left = new float[Wave.Frames(seconds)];
    private readonly float[] right = new float[Wave.Frames(seconds)];

    /// <summary>Lays a sound on the tape at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var (rightGain, leftGain) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Wave.Frames(at);
        var length = loops ? sound.Length : Math.Min(sound.Length, left.Length - start);
        for (var i = 0; i < length; i++)
        {
            var frame = (start + i) % left.Length;
            left[frame] += (float)(sound[i] * gain * leftGain);
            right[frame] += (float)(sound[i] * gain * rightGain);
        }

        return this;
    }

    /// <summary>Puts what is on the tape so far in a room; what is added later stays dry.</summary>
    public Track Reverberate(float amount)
    {
        Reverberate(left, new Reverb(spread: 0), amount);
        Reverberate(right, new Reverb(spread: 38), amount);
        return this;
    }

    /// <summary>The samples of the finished clip, scaled so that the loudest has the given level.</summary>
    public Half[] Master(double peak)
    {
        var gain = peak / Math.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
        var samples = new Half[left.Length * Mixer.Channels];
        for (var frame = 0; frame < left.Length; frame++)
        {
            var level = loops ? gain : gain * Envelope.Rise(left.Length - 1 - frame, FadeOutSeconds * Mixer.SampleRate);
            samples[frame * Mixer.Channels] = (Half)(left[frame] * level);
            samples[(frame * Mixer.Channels) + 1] = (Half)(right[frame] * level);
        }

        return samples;
    }

    private void Reverberate(float[] channel, Reverb room, float amount)
    {
        if (loops)
        {
            // The room is still ringing from the end of the loop when the start comes round.
            foreach (var sample in channel.AsSpan(Math.Max(0, channel.Length - Wave.Frames(ReverbTailSeconds))))
                room.Next(sample);
        }

        foreach (ref var sample in channel.AsSpan())
            sample += room.Next(sample) * amount;
    }
}
