namespace Quenbrook.Platform.Sound;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(PlayedSound sound, bool loop)
{
    private int position;

    // A one-shot brings its own attack; a loop starts in mid-wave and has to be eased in.
    private GlidingGain gain = new(loop ? 0 : sound.Scale * sound.Source.Volume);

    public PlayedSound Sound => sound;

    public bool Loops => loop;

    public int FramesPlayed => position / Mixer.Channels;

    /// <summary>A released voice fades away, because cutting it off would click.</summary>
    public bool IsReleased { get; set; }

    /// <summary>Adds the next samples to the output and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!sound.Clip.IsLoaded)
        {
            // A loop can begin late; an effect that comes late is worse than none.
            return loop && !IsReleased;
        }

        var samples = sound.Clip.Load();
        var target = IsReleased ? 0 : sound.Scale * sound.Source.Volume;
        for (var i = 0; i + 1 < output.Length && position < samples.Length; i += Mixer.Channels)
        {
            var level = gain.Approach(target);
            output[i] += (float)samples[position++] * level;
            output[i + 1] += (float)samples[position++] * level;
            if (loop && position == samples.Length)
                position = 0;
        }

        return position < samples.Length && !(IsReleased && gain.Value == 0);
    }
}
