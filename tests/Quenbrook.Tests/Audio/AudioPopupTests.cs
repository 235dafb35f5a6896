/*
 * Moves a slider in the audio popup and follows its value to the label and the preferences.
 * Nothing is stored until Save is tapped, and a change made after that is gone once the popup is
 * closed and opened again.
 */
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Audio;

public sealed class AudioPopupTests
{
    [Fact]
    public void SlidersTakeEffectWhenSavedAndAreDroppedWhenClosed()
    {
        const string Key = "QBK_VOLUME_UICLICK";
        using var game = Driver.Showing(() => new PopupManager());

        Open();
        game.Expect("Global Music");
        game.Expect("Uiclick");
        SlideClickVolumeTo(0.208f);
        // The label cuts off instead of rounding, 0.208 giving 20% and not 21%, while the stored
        // value keeps its fraction.
        game.Expect("20%");
        Assert.False(game.App.Preferences.HasKey(Key));

        game.Tap("Save");
        Assert.Equal(0.208, game.App.Preferences.GetFloat(Key), 0.001);

        SlideClickVolumeTo(0.755f);
        game.Expect("75%");
        game.Tap("closeButton");
        Open();
        game.Expect("20%");
        Assert.False(game.Shows("75%"));

        void Open()
        {
            game.Run(PopupManager.Instance.ShowAudioPopup);
            game.Wait(0.5);
        }

        void SlideClickVolumeTo(float value)
        {
            var slider = game.Screen.Visible<Slider>().OrderBy(slider => slider.WorldPosition.Y).First();
            var middle = game.Screen.FromWorld(slider.WorldPosition);
            // The handle travels the width less its own size, taken as the slider's height, and
            // the middle stands for 0.5. For 0.208 the drag ends 0.292 of that travel to the left.
            game.Drag(middle, middle + new Vector2((value - 0.5f) * (slider.Width - slider.Height), 0), 0.2);
        }
    }
}
