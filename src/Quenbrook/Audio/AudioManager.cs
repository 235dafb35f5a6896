/*
 * Routes each request to a sound source and keeps the volumes in step. Music and ambience loop on
 * channels of their own, while single effects go through PlayOneShot, which gets a clip from
 * ClipOf and plays it at the title's final volume. Places on the floor have sources in lines,
 * elevator, surface and growingNoise, whose fades move on with each Stepped event. ChangeVolume
 * writes to Volumes first and then updates the sources that must follow.
 */
using Quenbrook.Audio.Sources;
using Quenbrook.Platform.Sound;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Audio;

/// <summary>All of the game's sound: three global channels, and a source for each place on the floor that is in view.</summary>
public sealed partial class AudioManager
{
    private readonly SoundSource music;
    private readonly SoundSource ambient;
    private readonly SoundSource effects;
    private readonly VfXLineSourceManager lines;
    private readonly SingleVfxSourceManager elevator;
    private readonly SingleVfxSourceManager surface;
    private readonly SingleVfxSourceManager growingNoise;
    private readonly HashSet<SOUND_TITLE> missing = [];

    public AudioManager()
    {
        var app = App.Current;
        var mixer = app.Mixer;
        Library = new SoundLibrary(app.Random.Fork("sound"));
        Volumes = new VolumeManager(app.Preferences);
        Volumes.Init();

        music = mixer.CreateSource(loop: true);
        ambient = mixer.CreateSource(loop: true);
        effects = mixer.CreateSource();
        elevator = new SingleVfxSourceManager(mixer, Volumes);
        surface = new SingleVfxSourceManager(mixer, Volumes);
        growingNoise = new SingleVfxSourceManager(mixer, Volumes);
        // Is handed growingNoise, so that has to exist first.
        lines = new VfXLineSourceManager(mixer, growingNoise);
        // Reads Volumes and sets the three channels, so it must come after Init and after their
        // creation.
        ApplyChannelVolumes();

        foreach (var clip in Library.Effects)
            mixer.Preload(clip);

        app.Stepped += () => AdvanceFades(app.Clock.DeltaTime);
    }

    public static AudioManager instance => App.Current.Shared<AudioManager>();

    public SoundLibrary Library { get; }

    public VolumeManager Volumes { get; }

    /// <summary>The titles that were played and have no sound. The game plays nothing for them; a playtest fails.</summary>
    public IReadOnlyCollection<SOUND_TITLE> Missing => missing;

    public void PlayMusic(SoundClip clip) => Play(music, clip);

    public void PlayAmbient(SoundClip clip) => Play(ambient, clip);

    public void PlaySound(SOUND_TITLE title) => PlayOneShot(effects, title);

    public void PlayScrollViewSound(SOUND_TITLE title) => PlaySound(title);

    public void ChangeVolume(SOUND_TITLE title, float volume)
    {
        Volumes.SetVolumeFor(title, volume);
        // An effect's title has no channel, so nothing is set here; its one-shots ask for the
        // final volume at each play.
        ChannelOf(title)?.Volume = volume;
        // A loop keeps the volume it was given, so it has to read its title's final volume again.
        surface.FollowVolume();
        growingNoise.FollowVolume();
    }

    /// <summary>The settings' switches. Switching on restores the default volume, not one chosen in the audio popup.</summary>
    public void Switch(SOUND_TITLE title, bool on)
    {
        // GLOBAL_SOUND passes both tests and switches effects and ambience together, while
        // GLOBAL_MUSIC switches music alone. Other titles, GLOBAL_AMBIENT included, do nothing.
        if (title is SOUND_TITLE.GLOBAL_SOUND or SOUND_TITLE.GLOBAL_MUSIC)
            SwitchChannel(title, on);
        if (title is SOUND_TITLE.GLOBAL_SOUND)
            SwitchChannel(SOUND_TITLE.GLOBAL_AMBIENT, on);
    }

    /// <summary>Mutes the three global channels. The floor's own sources keep playing.</summary>
    public void VoidVolumeForAd() => music.Volume = ambient.Volume = effects.Volume = 0;

    /// <summary>
    /// Works because muting touched only the sources and left Volumes as it was.
    /// </summary>
    public void GetBackVolumeFromAd() => ApplyChannelVolumes();

    private static void Play(SoundSource source, SoundClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private void PlayOneShot(SoundSource? source, SOUND_TITLE title)
    {
        // A null source ends the test before ClipOf runs, so a sound out of view draws no dice and
        // is not reported missing.
        if (source is not null && ClipOf(title) is { } clip)
            source.PlayOneShot(clip, Volumes.GetFinalVolume(title));
    }

    private SoundClip? ClipOf(SOUND_TITLE title)
    {
        var clip = Library.GetClipFromEnum(title);
        // Add is true only the first time, so a title is logged once however often it is played.
        if (clip is null && missing.Add(title))
            Log.Error($"There is no sound for {title}");
        return clip;
    }

    /// <summary>
    /// Off sets the title's volume to 0 through ChangeVolume, so on needs a value from elsewhere.
    /// </summary>
    private void SwitchChannel(SOUND_TITLE title, bool on) => ChangeVolume(title, on ? VolumeManager.GetDefault(title) : 0);

    private SoundSource? ChannelOf(SOUND_TITLE title) => title switch
    {
        SOUND_TITLE.GLOBAL_MUSIC => music,
        SOUND_TITLE.GLOBAL_AMBIENT => ambient,
        SOUND_TITLE.GLOBAL_SOUND => effects,
        _ => null,
    };

    private void ApplyChannelVolumes()
    {
        music.Volume = Volumes.GetVolumeFor(SOUND_TITLE.GLOBAL_MUSIC);
        ambient.Volume = Volumes.GetVolumeFor(SOUND_TITLE.GLOBAL_AMBIENT);
        effects.Volume = Volumes.GetVolumeFor(SOUND_TITLE.GLOBAL_SOUND);
    }
}
