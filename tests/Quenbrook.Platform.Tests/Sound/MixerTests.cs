/*
 * Checks the mixer sample by sample, with Read standing where a sound device would ask for output.
 * Sound advances only by what is read, so no real time passes. Until the first Read nobody is
 * listening, and one-shots played then are not kept; tests of one-shots therefore read a little
 * first.
 */
using Quenbrook.Platform.Sound;

namespace Quenbrook.Platform.Tests.Sound;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void WithNobodyListeningPlaysAreReportedButNothingIsMadeOrKept()
    {
        var clip = new SoundClip("beep", () => new Half[2]);
        var source = mixer.CreateSource(loop: true);
        source.Clip = clip;
        var reported = 0;
        mixer.Played += _ => reported++;

        for (var i = 0; i < 100; i++)
        {
            source.Play();
            source.PlayOneShot(clip);
        }

        Assert.Equal(200, reported);
        // The one voice is the loop, kept for a device that may come later; the hundred one-shots
        // leave none.
        Assert.Equal(1, mixer.VoiceCount);
        Assert.False(mixer.Loading.IsCompleted);
        Assert.False(clip.IsLoaded);
    }

    [Fact]
    public async Task ALoopStartedBeforeTheDeviceIsHeardOnceAWorkerHasMadeIt()
    {
        StartLoop(new SoundClip("hum", () => [(Half)0.5f, (Half)0.25f]));
        // The first read shows that somebody listens and so starts the loading; its output is not
        // checked.
        Read(0.01);
        await mixer.Loading;

        Assert.Equal([0.5f, 0.25f], Read(0.2)[^2..]);
    }

    [Fact]
    public void AOneShotPlaysOnceAtItsScaleTimesItsSourcesVolume()
    {
        var source = mixer.CreateSource(loop: true);
        source.Volume = 0.5f;
        Read(0.01);

        source.PlayOneShot(Level(0.5f, seconds: 0.1), 0.5f);

        // 0.5 x 0.5 x 0.5 = 0.125, from the very first sample. The source loops, but its one-shot
        // must not, so the next read is silent.
        Assert.All(Read(0.1), sample => Assert.Equal(0.125f, sample));
        Assert.All(Read(0.1), sample => Assert.Equal(0, sample));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void StartingVolumeChangesPausingAndStoppingNeverClick()
    {
        // The clip lasts 0.03 seconds, so each read of 0.2 also passes its seam several times.
        var source = StartLoop(Level(0.5f, seconds: 0.03));
        (Action Change, float Level)[] steps =
        [
            (() => { }, 0.5f),
            (() => source.Volume = 0.5f, 0.25f),
            (() => mixer.Paused = true, 0),
            (() => mixer.Paused = false, 0.25f),
            (source.Play, 0.25f),
            (source.Stop, 0),
        ];

        // Starts with silence, so that the jump into the first sample is measured as well.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Read(0.2));
            Assert.Equal(level, heard[^1]);
        }

        // At most 0.005 between neighbours means that a change of 0.5 is spread over at least 100
        // samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void AFloodOfLoudSoundsIsBoundedAndDoesNotClip()
    {
        var source = mixer.CreateSource();
        Read(0.01);

        for (var i = 0; i < 3 * Mixer.MaxOneShots; i++)
        {
            source.PlayOneShot(Level(1, seconds: 1));
            // The peak must stay below full scale however many clips overlap, without the sound
            // dropping out.
            Assert.InRange(Read(0.005).Max(), 0.5f, 0.99f);
        }

        Read(0.2);
        Assert.Equal(Mixer.MaxOneShots, mixer.VoiceCount);
    }

    /// <summary>
    /// Rounds down to whole frames before multiplying by the channels, so a buffer never ends
    /// inside a frame.
    /// </summary>
    private static int Samples(double seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    /// <summary>A clip of one constant value, in which every change of gain shows.</summary>
    private static SoundClip Level(float value, double seconds)
    {
        var clip = new SoundClip("level", () => Enumerable.Repeat((Half)value, Samples(seconds)).ToArray());
        // Loaded here and now, so that a test hears it without awaiting the mixer's worker.
        clip.Load();
        return clip;
    }

    private SoundSource StartLoop(SoundClip clip)
    {
        var source = mixer.CreateSource(loop: true);
        source.Clip = clip;
        source.Play();
        return source;
    }

    private float[] Read(double seconds)
    {
        var output = new float[Samples(seconds)];
        mixer.Read(output);
        return output;
    }
}
