using Quenbrook.Platform.Sound;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Audio.Sources;

/// <summary>The source of something there is only one of: the elevator, the surface or the growing noise.</summary>
internal sealed class SingleVfxSourceManager
{
    private readonly VfxLineSource source;
    private readonly VolumeManager volumes;
    private SOUND_TITLE? loopTitle;
    private bool isClosed;

    public SingleVfxSourceManager(Mixer mixer, VolumeManager volumes)
    {
        this.volumes = volumes;
        source = new VfxLineSource(mixer);
        source.SwitchOn();
    }

    private bool IsHeard => source.IsOn && !source.IsFadingOut;

    /// <summary>The source, switched on if it was off.</summary>
    public SoundSource GetSource()
    {
        SwitchOn();
        return source.audioSource;
    }

    public void SwitchOn()
    {
        if (!source.IsOn || isClosed)
            source.SwitchOn();
        isClosed = false;
    }

    public void SetHidden(bool hidden)
    {
        if (hidden && IsHeard)
        {
            source.FadeOut();
        }
        else if (!hidden && !IsHeard)
        {
            SwitchOn();
            source.FadeIn();
        }
    }

    /// <summary>Starts the loop, unless the source already has one.</summary>
    public void Loop(SOUND_TITLE title, SoundClip clip)
    {
        loopTitle = title;
        if (source.audioSource.Clip is null)
            source.SetLoop(clip, volumes.GetFinalVolume(title));
        else
            FollowVolume();
    }

    /// <summary>Fades in again from silence, unless the place is out of view.</summary>
    public void FadeIn()
    {
        if (IsHeard)
            source.FadeIn();
    }

    /// <summary>Brings a running loop to its title's present volume.</summary>
    public void FollowVolume()
    {
        if (loopTitle is { } title)
            source.SetLoopVolume(volumes.GetFinalVolume(title));
    }

    /// <summary>Fades out and forgets the loop. Its next use starts afresh, even in the middle of that fade.</summary>
    public void Close()
    {
        SetHidden(true);
        source.ClearLoop();
        loopTitle = null;
        isClosed = true;
    }

    public void Advance(float seconds) => source.Advance(seconds);
}
