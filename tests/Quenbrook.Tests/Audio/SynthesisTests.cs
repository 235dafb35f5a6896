/*
 * Examines synthesised clips sample by sample, then plays them together through a real mixer. The
 * first two tests load clips from one shared library and measure peaks, edges and loop seams
 * without a running game. The last one starts a game, piles up loops and effects, and reads the
 * mixer once per step. Samples of the channels are interleaved, so lengths and offsets count
 * channels as well as time.
 */
using Quenbrook.Audio;
using Quenbrook.Platform.Sound;
using static Quenbrook.Audio.SoundLibrary;
using static Quenbrook.Audio.SoundLibrary.SOUND_TITLE;

namespace Quenbrook.Tests.Audio;

public sealed class SynthesisTests
{
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    /// <summary>
    /// Relies on the order of the enum: titles up to GLOBAL_SOUND are channels and have no clip of
    /// their own.
    /// </summary>
    private static readonly SOUND_TITLE[] Effects = [.. Enum.GetValues<SOUND_TITLE>().Where(title => title > GLOBAL_SOUND)];

    // Shared, so that the theme is synthesised once.
    private static readonly SoundLibrary Library = new(new Dice(1));

    [Fact]
    public void EveryEffectIsAudibleAtItsDefaultVolumeAndOneShotsStartAndEndInSilence()
    {
        Assert.All(Effects, title =>
        {
            var name = Library.GetClipFromEnum(title)?.Name;
            Assert.Equal(title.ToString().Replace("_", ""), name, ignoreCase: true);
            // Several clips can share a name, so the whole set under that name is checked, not
            // just the one the lookup returned.
            foreach (var samples in Library.Effects.Where(clip => clip.Name == name).Select(SamplesOf))
            {
                Assert.InRange(samples.Max(MathF.Abs) * VolumeManager.GetDefault(title), 0.03f, 0.9f);
                // The two repeating sounds are exempt, since a loop that touched silence at its
                // ends would have a gap.
                if (title is not (MOTORCYCLE or GROING_NOISE))
                    Assert.Equal([0, 0, 0, 0], [.. samples[..2], .. samples[^2..]]);
            }
        });
    }

    [Fact]
    public void TheThemeIsLongAndEveryLoopComesRoundWithoutAClickOrAGap()
    {
        Assert.True(Library.MainTheme.Load().Length >= 45 * SamplesPerSecond);
        SoundClip?[] loops =
            [Library.MainTheme, Library.Ambient, Library.GetClipFromEnum(MOTORCYCLE), Library.GetClipFromEnum(GROING_NOISE)];

        Assert.All(loops.Cast<SoundClip>().Select(SamplesOf), samples =>
        {
            const int Reach = SamplesPerSecond / 100;
            // The end followed by the start, as the ear meets them when a loop comes round: a
            // hundredth of a second on either side.
            float[] around = [.. samples[^Reach..], .. samples[..Reach]];

            // A click is a sharper bend in the wave than any near it.
            float Bend(int i) => MathF.Abs(around[i - 2] - 2 * around[i] + around[i + 2]);
            // These four positions are the ones whose bend reaches across the seam, from Reach -
            // 2, which looks ahead to Reach, to Reach + 1, which looks back to Reach - 1.
            // Neighbours lie two samples apart to stay within one channel.
            var atSeam = Enumerable.Range(Reach - 2, 4).ToArray();
            Assert.True(atSeam.Max(Bend) <= Enumerable.Range(2, around.Length - 4).Except(atSeam).Max(Bend));
            // Guards against a seam that is smooth because it is silent: loudness around it must
            // exceed a twentieth of the whole loop's.
            Assert.True(Loudness(around) > Loudness(samples) / 20);
        });
    }

    [Fact]
    public async Task ABusyMinuteWithCoinsByTheDozenDoesNotClip()
    {
        using var game = Driver.WithoutScene();
        var audio = AudioManager.instance;
        var frame = new float[SamplesPerSecond / Clock.StepsPerSecond];
        audio.PlayMusic(Library.MainTheme);
        audio.PlayAmbient(Library.Ambient);
        audio.PlayRepeatingSoundOutside(MOTORCYCLE);
        audio.PlayRepeatingGroingNoise();
        game.App.Mixer.Read(frame);
        await game.App.Mixer.Loading;

        var peak = 0f;
        for (var step = 0; step < 60 * Clock.StepsPerSecond; step++)
        {
            // Twelve coins per step during the first 20 of every 60 steps make bursts of 240.
            for (var coin = 0; coin < 12 && step % 60 < 20; coin++)
                audio.PlaySound(LITTLE_COINS);
            // Every 20 steps the next effect has its turn, starting over after the last.
            if (step % 20 == 0)
                audio.PlaySound(Effects[step / 20 % Effects.Length]);
            game.Step();
            game.App.Mixer.Read(frame);
            peak = Math.Max(peak, frame.Max(MathF.Abs));
        }

        // A peak below 0.5 would mean that the pile-up never put the mixer under load.
        Assert.InRange(peak, 0.5f, 0.99f);
    }

    private static float[] SamplesOf(SoundClip clip) => Array.ConvertAll(clip.Load().ToArray(), sample => (float)sample);

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
