namespace Quenbrook.Ui.Popups;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed partial class LeaveGamePopup : Popup
{
    public void CloseApp()
    {
        UiSound.Click();
        App.Current.Quit();
    }
}
