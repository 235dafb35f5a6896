using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Sources;

/// <summary>Reuses the lines' sources, so that there are only as many as have been heard at once.</summary>
internal sealed class VfxLineSourcePool(Mixer mixer)
{
    private readonly Queue<VfxLineSource> idle = [];
    private readonly List<VfxLineSource> fading = [];

    /// <summary>A source that is switched on.</summary>
    public VfxLineSource Take()
    {
        var source = idle.TryDequeue(out var waiting) ? waiting : new VfxLineSource(mixer);
        source.SwitchOn();
        return source;
    }

    /// <summary>Fades the source out; it can be taken again once it is silent.</summary>
    public void Return(VfxLineSource source)
    {
        source.FadeOut();
        fading.Add(source);
    }

    public void Advance(float seconds)
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            fading[i].Advance(seconds);
            if (!fading[i].IsOn)
            {
                idle.Enqueue(fading[i]);
                fading.RemoveAt(i);
            }
        }
    }
}
