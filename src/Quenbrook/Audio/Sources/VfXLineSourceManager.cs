/*
 * Keeps one switched-on source for each visible line, taken from the pool, and counts the cave
 * lines to steer the growing noise. A source fades only after it is handed back, so Advance has
 * just the pool to move on.
 */
using Quenbrook.Platform.Sound;

namespace Quenbrook.Audio.Sources;

/// <summary>Gives each visible line a source, and lets the growing noise be heard while any cave line is visible.</summary>
internal sealed class VfXLineSourceManager(Mixer mixer, SingleVfxSourceManager growingNoise)
{
    private readonly Dictionary<int, VfxLineSource> activeSources = [];
    private readonly VfxLineSourcePool pool = new(mixer);
    private int numberOfCaveLines;

    private Dictionary<int, VfxLineSource>.KeyCollection activeLines => activeSources.Keys;

    /// <summary>Null while the line is out of view.</summary>
    public SoundSource? SourceOf(int lineId) => activeSources.GetValueOrDefault(lineId)?.audioSource;

    public void Show(int lineId, bool isCaveLine)
    {
        // A repeated Show must not take a second source or count the cave line twice.
        if (activeLines.Contains(lineId))
            return;

        activeSources[lineId] = pool.Take();
        if (isCaveLine && numberOfCaveLines++ == 0)
            growingNoise.SetHidden(false);
    }

    /// <summary>
    /// The count holds only if isCaveLine is the same as in the line's Show. With two cave lines
    /// shown, hiding one leaves the noise on.
    /// </summary>
    public void Hide(int lineId, bool isCaveLine)
    {
        if (!activeSources.Remove(lineId, out var source))
            return;

        pool.Return(source);
        if (isCaveLine && --numberOfCaveLines == 0)
            growingNoise.SetHidden(true);
    }

    public void HideAll()
    {
        foreach (var source in activeSources.Values)
            pool.Return(source);

        activeSources.Clear();
        // The noise itself is not hidden here; HandleFloorClosed closes it afterwards.
        numberOfCaveLines = 0;
    }

    public void Advance(float seconds) => pool.Advance(seconds);
}
