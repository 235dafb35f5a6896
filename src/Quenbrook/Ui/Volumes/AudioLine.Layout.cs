/*
 * Builds the row from a tile, an icon, the track's name, a percentage and a slider, whose changes
 * rewrite the percentage.
 */
using Quenbrook.Audio;

namespace Quenbrook.Ui.Volumes;

public sealed partial class AudioLine
{
    private readonly Label percentText;
    private readonly Slider slider = Controls.Slider();

    public AudioLine(SoundLibrary.SOUND_TITLE track, string iconPath)
    {
        this.track = track;
        Size = new Vector2(PopupCard.InnerWidth, 164);
        Add(Surfaces.Tile());
        Add(new Picture(iconPath) { Dock = Anchors.Left, Position = new(26, 4), Size = new(100), KeepsProportions = true });
        Add(new Label(SpellOut(track), TextStyles.Label) { Dock = Anchors.Left, Position = new(160, 40) });
        // Stays empty until OnLoaded fills it in, since the constructor does not ask the audio
        // manager for the volume.
        percentText = Add(new Label("", TextStyles.Money with { Size = 36 }) { Dock = Anchors.Right, Position = new(-48, 40) });
        Add(slider);
        (slider.Width, slider.Position, slider.OnChanged) = (646, new Vector2(52, -24), OnSliderChange);
    }
}
