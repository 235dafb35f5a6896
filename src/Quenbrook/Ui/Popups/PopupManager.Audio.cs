/*
 * Opens the audio popup on top of the scene's popup stack.
 */
using Quenbrook.Ui.Volumes;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    public void ShowAudioPopup() => Open(new AudioPopup());
}
