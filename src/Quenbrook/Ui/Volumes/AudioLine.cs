/*
 * Takes the stored volume into the slider on loading, and after that leaves it to the popup to
 * save the ratio.
 */
using System.Globalization;
using Quenbrook.Audio;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Ui.Volumes;

/// <summary>One row of the audio popup: a sound title with the slider for its volume.</summary>
public sealed partial class AudioLine : Node
{
    private readonly SOUND_TITLE track;

    public float GetRatio() => slider.Value;

    public SOUND_TITLE GetTitle() => track;

    /// <summary>
    /// The cast drops the fraction, so 0.559 shows as 55%.
    /// </summary>
    public void OnSliderChange(float value) => percentText.Text = $"{(int)(value * 100)}%";

    protected override void OnLoaded()
    {
        slider.Value = AudioManager.instance.Volumes.GetVolumeFor(track);
        OnSliderChange(slider.Value);
    }

    /// <summary>
    /// Lowered first, because ToTitleCase leaves words in capitals alone: GLOBAL_MUSIC becomes
    /// "Global Music".
    /// </summary>
    private static string SpellOut(SOUND_TITLE title) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(title.ToString().Replace('_', ' ').ToLowerInvariant());
}
