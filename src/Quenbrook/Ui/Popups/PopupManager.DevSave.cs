/*
 * Opens the popup for development saves on top of the stack.
 */
using Quenbrook.DevTools.Saves;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    public void ShowDevSavePopup() => Open(new DevSavePopup());
}
