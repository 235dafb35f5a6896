using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Account;

/// <summary>Tells how linking the account ended.</summary>
public sealed class FbLinkConfirmPopup : Popup
{
    /// <param name="fb">Whether the social network was used, and not the device's own sign-in.</param>
    public FbLinkConfirmPopup(bool inventory, bool success, bool fb)
    {
        var (title, text) = (success, inventory) switch
        {
            (false, _) => ("Not linked", "Unable to complete the authentication process, please try again."),
            (true, true) => ("Welcome back", "Authentication success. Your inventory has been restored."),
            (true, false) => ("All set", "Authentication success. Your account is now linked."),
        };
        popupCanvasGroup.Add(AccountCard.Create(title, text, fb, new(ButtonColor.Green, "OK", ClosePopup), ClosePopup));
    }
}
