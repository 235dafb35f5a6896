using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Sources;

/// <summary>The sound source of one place on the floor, which fades as that place scrolls in and out of view.</summary>
internal sealed class VfxLineSource(Mixer mixer)
{
    private const float FadeSeconds = 1;
    private const float NoLoop = -1;

    private float currentClipVolume = NoLoop;
    private Fade fade;
    private float progress;

    private enum Fade
    {
        None,
        In,
        Out,
    }

    public SoundSource audioSource { get; } = mixer.CreateSource(loop: true);

    public bool IsOn { get; private set; }

    public bool IsFadingOut => fade == Fade.Out;

    private float FullVolume => currentClipVolume == NoLoop ? 1 : currentClipVolume;

    /// <summary>Switches the source on at its full volume, and its loop with it.</summary>
    public void SwitchOn()
    {
        IsOn = true;
        fade = Fade.None;
        audioSource.Volume = FullVolume;
        audioSource.Play();
    }

    public void SetLoop(SoundClip clip, float volume)
    {
        audioSource.Clip = clip;
        SetLoopVolume(volume);
        if (IsOn)
            audioSource.Play();
    }

    public void SetLoopVolume(float volume)
    {
        currentClipVolume = volume;
        audioSource.Volume = fade == Fade.None ? volume : Math.Min(volume, audioSource.Volume);
    }

    /// <summary>Forgets the loop. One that is playing goes on until the source is next switched off or on.</summary>
    public void ClearLoop()
    {
        audioSource.Clip = null;
        currentClipVolume = NoLoop;
    }

    /// <summary>Rises to the full volume from silence, or from where an unfinished fade-out has got to.</summary>
    public void FadeIn()
    {
        progress = IsFadingOut && FullVolume > 0 ? audioSource.Volume / FullVolume : 0;
        fade = Fade.In;
        audioSource.Volume = progress * FullVolume;
    }

    /// <summary>Falls silent and then switches off.</summary>
    public void FadeOut()
    {
        progress = 0;
        fade = Fade.Out;
    }

    public void Advance(float seconds)
    {
        if (fade == Fade.None)
            return;

        if (IsFadingOut && progress >= 1)
        {
            fade = Fade.None;
            IsOn = false;
            audioSource.Stop();
            return;
        }

        progress = Math.Min(progress + (seconds / FadeSeconds), 1);
        audioSource.Volume = IsFadingOut ? audioSource.Volume * (1 - progress) : progress * FullVolume;
        if (fade == Fade.In && progress >= 1)
            fade = Fade.None;
    }
}
