/*
 * Adds a button for each console to the test column, and builds a new console at every tap,
 * handing the floor dressing to the marketing one.
 */
using Quenbrook.DevTools.Marketing;
using Quenbrook.Ui.Popups;

namespace Quenbrook.DevTools.Consoles;

/// <summary>The buttons that open the two consoles.</summary>
public sealed class CheatToggle : QuickCheat
{
    private readonly FloorDressing dressing;

    public CheatToggle(FloorDressing dressing)
    {
        this.dressing = Pin(dressing);
        AddButton("cheatsButton", ButtonColor.Purple, ConsoleParts.Icon("icons/wrench", 64), ToggleCheats);
        AddButton("marketingButton", ButtonColor.Purple, ConsoleParts.Icon("icons/camera", 64), ToggleUA);
    }

    public void ToggleUA()
    {
        // OnLoaded removes the buttons outside a test build; this check also covers a direct call
        // of the method.
        if (IDManager.Instance.Test)
            PopupManager.Instance.Open(new UAConsole(dressing));
    }

    public void ToggleCheats()
    {
        if (IDManager.Instance.Test)
            PopupManager.Instance.Open(new CheatConsole());
    }
}
