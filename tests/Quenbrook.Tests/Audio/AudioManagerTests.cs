/*
 * Drives the audio manager inside a game without a scene and judges it by what reaches the mixer.
 * The constructor subscribes to the mixer, so started sounds collect in a list in starting order,
 * and the tests read clip, scale and source volume from it. Sources stay live after they are
 * listed, so a later change of volume or a fade shows in the same entries. Tests about floor loops
 * begin with StartFloorLoops, which brings both loops to full volume first.
 */
using Quenbrook.Audio;
using Quenbrook.Platform.Sound;
using static Quenbrook.Audio.SoundLibrary.SOUND_TITLE;

namespace Quenbrook.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();
    private readonly List<PlayedSound> played = [];

    public AudioManagerTests() => game.App.Mixer.Played += played.Add;

    /// <summary>
    /// Looked up at each use, so that after a relaunch the tests talk to the manager of the app now
    /// running.
    /// </summary>
    private AudioManager Audio => game.App.Shared<AudioManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGameStartsWithItsThemeAndAmbienceLooping()
    {
        game.Run(() => QuenbrookGame.Start(game.App));
        game.Wait(0.1);

        Assert.Equal(["MainTheme", "Ambient"], played.Where(sound => sound.Source.Loop).Select(sound => sound.Clip.Name));
    }

    [Fact]
    public void VolumesAreStoredAndTheSoundSwitchResetsOnlyTheChannels()
    {
        Audio.PlaySound(UICLICK);
        Assert.Equal((0.5f, 1f), (played[^1].Scale, played[^1].Source.Volume));

        Audio.ChangeVolume(UICLICK, 0.2f);
        Audio.ChangeVolume(GLOBAL_SOUND, 0.5f);
        Audio.PlaySound(UICLICK);
        Assert.Equal((0.1f, 0.5f), (played[^1].Scale, played[^1].Source.Volume));

        // Switching off silences ambience and effects but leaves music at 1. The click's own 0.2
        // stays stored across the relaunch, and switching on brings it back, whereas the global
        // sound returns at 1 and not at its earlier 0.5.
        Audio.Switch(GLOBAL_SOUND, false);
        game.Relaunch();
        Assert.Equal(0.2f, game.App.Preferences.GetFloat("QBK_VOLUME_UICLICK"));
        Assert.Equal([1, 0, 0], new[] { GLOBAL_MUSIC, GLOBAL_AMBIENT, UICLICK }.Select(Audio.Volumes.GetFinalVolume));

        Audio.Switch(GLOBAL_SOUND, true);
        Assert.Equal([1, 1, 0.2f], new[] { GLOBAL_SOUND, GLOBAL_AMBIENT, UICLICK }.Select(Audio.Volumes.GetFinalVolume));
    }

    [Fact]
    public void RunningLoopsFollowTheSoundSwitch()
    {
        var (road, growing) = StartFloorLoops();

        Audio.Switch(GLOBAL_SOUND, false);
        Assert.Equal((0f, 0f), (road.Volume, growing.Volume));

        Audio.Switch(GLOBAL_SOUND, true);
        Assert.Equal((0.09f, 0.57f), (road.Volume, growing.Volume));
    }

    [Fact]
    public void AnAdMutesOnlyTheGlobalChannels()
    {
        StartFloorLoops();
        // A music volume other than 1 shows that the end of the ad restores the player's setting
        // instead of full volume.
        Audio.ChangeVolume(GLOBAL_MUSIC, 0.3f);
        Audio.PlayMusic(Audio.Library.MainTheme);
        Audio.PlayAmbient(Audio.Library.Ambient);
        Audio.PlaySound(UICLICK);

        Audio.VoidVolumeForAd();
        // The list is in starting order: road, growing, music, ambience, click. The first two are
        // floor loops and keep their volumes through the ad.
        Assert.Equal([0.09f, 0.57f, 0, 0, 0], played.Select(sound => sound.Source.Volume));

        Audio.GetBackVolumeFromAd();
        Assert.Equal([0.09f, 0.57f, 0.3f, 1, 1], played.Select(sound => sound.Source.Volume));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(2)]
    public void LoopsFadeOutOfViewAndComeBackHoweverSoon(double secondsAway)
    {
        var (road, growing) = StartFloorLoops();

        Audio.HandleOutsideDisabling(true);
        Audio.HandleLineVisibility(0, true, true);
        game.Wait(secondsAway);
        Assert.InRange(road.Volume + growing.Volume, 0, 0.1f);

        Audio.HandleOutsideDisabling(false);
        Audio.HandleLineVisibility(0, false, true);
        game.Wait(0.4);
        // After 0.4 s of fading in, the volume must be partway: a straight fade of one second
        // would stand at 0.57 × 0.4 = 0.228. Both absences must lead here, so coming back neither
        // jumps to full volume nor waits for an old fade.
        Assert.InRange(growing.Volume, 0.2f, 0.3f);
        game.Wait(2);
        // Two voices mean that the return did not start second copies of the loops.
        Assert.Equal((0.09f, 0.57f, 2), (road.Volume, growing.Volume, game.App.Mixer.VoiceCount));
    }

    [Fact]
    public void OnlyVisibleLinesAreHeardAndTheirSourcesAreReused()
    {
        var growing = StartFloorLoops().Growing;
        var sourcesWithOneLine = game.App.Mixer.SourceCount;
        for (var round = 0; round < 3; round++)
        {
            foreach (var line in new[] { 1, 2, 2 })
                Audio.HandleLineVisibility(line, false, true);
            foreach (var line in new[] { 1, 2, 2 })
                Audio.HandleLineVisibility(line, true, true);
            game.Wait(1.1);
        }

        Assert.Equal((sourcesWithOneLine + 2, 0.57f), (game.App.Mixer.SourceCount, growing.Volume));

        played.Clear();
        Audio.HandleLineVisibility(5, false, true);
        Audio.PlayLineSound(LEAVES_IN_MACHINE, 1);
        Audio.PlaySound(TAP_LEAVES_TO_BASKET, 5);
        Assert.Equal([("TapLeavesToBasket", 1f)], played.Select(sound => (sound.Clip.Name, sound.Source.Volume)));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void TheLoopsOfAClosedFloorEndAndTheNextFloorStartsItsOwn(double secondsBetween)
    {
        StartFloorLoops();
        Audio.HandleFloorClosed();
        game.Wait(secondsBetween);

        // Reports of visibility that arrive after the floor has closed must not bring its loops
        // back.
        Audio.HandleOutsideDisabling(false);
        Audio.HandleLineVisibility(0, false, true);
        Assert.Equal(0, game.App.Mixer.VoiceCount);

        var (road, growing) = StartFloorLoops();
        Assert.Equal((0.09f, 0.57f, 2), (road.Volume, growing.Volume, game.App.Mixer.VoiceCount));
    }

    private (SoundSource Road, SoundSource Growing) StartFloorLoops()
    {
        Audio.HandleLineVisibility(0, false, true);
        Audio.PlayRepeatingSoundOutside(MOTORCYCLE);
        Audio.PlayRepeatingGroingNoise();
        game.Wait(1.1);
        return (played[^2].Source, played[^1].Source);
    }
}
