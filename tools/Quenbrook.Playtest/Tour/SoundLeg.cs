using Quenbrook.Audio;
using Quenbrook.Platform.Sound;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Playtest.Tour;

/// <summary>
/// The sounds as WAV files, for a look at their waveforms and spectrograms: every clip of every effect, the theme and
/// the ambient loop twice over so that the seam lies in the middle, and a busy minute of play as the player hears it.
/// </summary>
public sealed class SoundLeg : ITourLeg
{
    public void Walk(Album album)
    {
        var library = new SoundLibrary(new Dice(1));
        WaveFile.Write(album.PathOf("sound-theme-twice", ".wav"), Twice(library.MainTheme));
        WaveFile.Write(album.PathOf("sound-ambient-twice", ".wav"), Twice(library.Ambient));
        foreach (var group in library.Effects.GroupBy(clip => clip.Name))
        {
            foreach (var (clip, number) in group.Select((clip, index) => (clip, index + 1)))
                WaveFile.Write(album.PathOf($"sound-effect-{group.Key}-{number}", ".wav"), WithinFullScale(clip));
        }

        WaveFile.Write(album.PathOf("sound-busy-minute", ".wav"), BusyMinute());
    }

    // A clip that is played through a quiet source is made louder than full scale to make up for it; the file shows its
    // shape, brought down just far enough that nothing is cut off.
    private static float[] WithinFullScale(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Load().ToArray(), sample => (float)sample);
        var peak = samples.Max(MathF.Abs);
        return peak <= 1 ? samples : Array.ConvertAll(samples, sample => sample / peak);
    }

    private static float[] Twice(SoundClip clip)
    {
        var once = clip.Load();
        var twice = new float[2 * once.Length];
        for (var i = 0; i < twice.Length; i++)
            twice[i] = (float)once[i % once.Length];
        return twice;
    }

    private static float[] BusyMinute()
    {
        using var game = BusyFloor.Launch();
        var mixer = game.App.Mixer;
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Clock.StepsPerSecond];
        mixer.Read(frame);
        mixer.Loading.Wait();

        List<float> heard = [];
        game.App.Stepped += () =>
        {
            mixer.Read(frame);
            heard.AddRange(frame);
        };
        BusyFloor.PlayAMinute(game);
        return [.. heard];
    }
}
