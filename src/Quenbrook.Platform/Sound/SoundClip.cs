namespace Quenbrook.Platform.Sound;

/// <summary>A named sound whose samples are made only once somebody can hear it.</summary>
/// <param name="name">What the clip is called.</param>
/// <param name="render">
/// Makes the samples: interleaved stereo at <see cref="Mixer.SampleRate"/>, in half precision, which halves the memory and
/// is finer than the ear. It runs on a worker, so it must not touch the game.
/// </param>
public sealed class SoundClip(string name, Func<Half[]> render)
{
    private readonly Lazy<Half[]> samples = new(render);

    public string Name => name;

    public bool IsLoaded => samples.IsValueCreated;

    /// <summary>The samples, made on the calling thread if they do not exist yet.</summary>
    public ReadOnlySpan<Half> Load() => samples.Value;
}
