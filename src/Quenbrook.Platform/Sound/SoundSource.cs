namespace Quenbrook.Platform.Sound;

/// <summary>Plays one clip of its own and any number of one-shots, all under one volume.</summary>
public sealed class SoundSource
{
    private readonly Mixer mixer;
    private volatile float volume = 1;

    internal SoundSource(Mixer mixer, bool loop)
    {
        this.mixer = mixer;
        Loop = loop;
    }

    /// <summary>From 0 to 1. Sounds that are already playing glide to the new value.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Mixer.ClampVolume(value);
    }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; }

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { } clip)
            mixer.Start(new PlayedSound(this, clip, 1), Loop);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(SoundClip clip, float scale = 1) =>
        mixer.Start(new PlayedSound(this, clip, Mixer.ClampVolume(scale)), loop: false);

    /// <summary>Ends the source's clip and its one-shots.</summary>
    public void Stop() => mixer.Stop(this);
}
