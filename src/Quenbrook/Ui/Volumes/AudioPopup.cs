using Quenbrook.Audio;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Volumes;

/// <summary>Sliders for the volumes. Nothing changes until the player saves.</summary>
public sealed partial class AudioPopup : Popup
{
    private const float ConfirmationSeconds = 1.2f;

    public void OnSaveClick()
    {
        foreach (var row in rows)
            AudioManager.instance.ChangeVolume(row.GetTitle(), row.GetRatio());

        // The popup stays open, so the button itself answers, and its click is already heard at the new volume.
        UiSound.Click();
        saveCaption.Text = "Saved!";
        saveCaption.After(ConfirmationSeconds, () => saveCaption.Text = SaveText);
    }

    public void OnCloseClick() => ClosePopup();
}
