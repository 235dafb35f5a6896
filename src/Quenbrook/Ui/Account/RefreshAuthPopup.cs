using Quenbrook.Monetisation.Account;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Account;

/// <summary>Asks the player to sign in again when a linked account could not be signed in by itself.</summary>
public sealed class RefreshAuthPopup : Popup
{
    private readonly RefreshType type;

    public RefreshAuthPopup(RefreshType type)
    {
        this.type = type;
        const string Message = "Automatic connection to Apple failed, please retry.";
        popupCanvasGroup.Add(AccountCard.Create(
            "Signed out", Message, social: false, new(ButtonColor.Green, "Retry", Retry), ClosePopup));
    }

    public enum RefreshType
    {
        APPLE,
    }

    public void Retry()
    {
        UiSound.Click();
        if (type == RefreshType.APPLE)
            RemoteDSHandler.Instance.ConnectAccount(RemoteDSHandler.AuthType.APPLESIGNIN);
    }
}
