namespace Quenbrook.Platform.Sound;

/// <summary>
/// Sums what the sound sources play. The game drives the sources on the main thread and the audio device calls
/// <see cref="Read"/> on its own. Until the first read nobody is listening: one-shots are dropped and no clip is made.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most one-shots heard at once; one more fades the oldest out.</summary>
    public const int MaxOneShots = 24;

    // Copies of a clip that start this close together are heard as a single, much too loud one.
    private const int MinFramesBetweenCopies = SampleRate / 40;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<SoundClip> requested = [];
    private readonly Limiter limiter = new();
    private readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private GlidingGain master = new(1);
    private volatile bool paused;

    public Mixer() => Loading = listening.Task;

    /// <summary>Raised for every request to play, whether or not anybody is listening.</summary>
    public event Action<PlayedSound>? Played;

    /// <summary>While paused the output is silent and every sound keeps its place.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>How many sources there are. They last as long as the mixer, so whoever needs many pools them.</summary>
    public int SourceCount { get; private set; }

    /// <summary>How many clips are playing or fading away.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
            {
                return voices.Count;
            }
        }
    }

    /// <summary>Completes when every clip asked for so far has been made, which is never before the first read.</summary>
    public Task Loading { get; private set; }

    public SoundSource CreateSource(bool loop = false)
    {
        SourceCount++;
        return new SoundSource(this, loop);
    }

    /// <summary>Has a worker make the clip, after those asked for earlier, as soon as somebody is listening.</summary>
    public void Preload(SoundClip clip)
    {
        if (requested.Add(clip))
            Loading = LoadAfter(Loading, clip);
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples, all between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            listening.TrySetResult();
            var target = paused ? 0 : 1;
            if (target == 0 && master.Value == 0)
                return;

            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }

            for (var i = 0; i + 1 < output.Length; i += Channels)
            {
                var level = master.Approach(target);
                output[i] *= level;
                output[i + 1] *= level;
            }

            limiter.Apply(output);
        }
    }

    internal static float ClampVolume(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    internal void Start(PlayedSound sound, bool loop)
    {
        Played?.Invoke(sound);
        Preload(sound.Clip);
        lock (gate)
        {
            if (loop || (listening.Task.IsCompleted && sound.Scale > 0 && MakeRoomFor(sound.Clip)))
                voices.Add(new Voice(sound, loop));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Sound.Source == source)
                    Release(i);
            }
        }
    }

    private static Task LoadAfter(Task earlier, SoundClip clip) =>
        earlier.ContinueWith(_ => { clip.Load(); }, TaskScheduler.Default);

    /// <summary>False when the one-shot is better left out.</summary>
    private bool MakeRoomFor(SoundClip clip)
    {
        var oneShots = 0;
        var oldest = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i] is { Loops: false, IsReleased: false } voice)
            {
                if (voice.Sound.Clip == clip && voice.FramesPlayed < MinFramesBetweenCopies)
                    return false;

                oneShots++;
                oldest = i;
            }
        }

        if (oneShots >= MaxOneShots)
            Release(oldest);

        return true;
    }

    private void Release(int index)
    {
        // A voice that was never heard needs no fade, and with nobody reading it would never finish one.
        if (voices[index].FramesPlayed == 0)
            voices.RemoveAt(index);
        else
            voices[index].IsReleased = true;
    }
}
