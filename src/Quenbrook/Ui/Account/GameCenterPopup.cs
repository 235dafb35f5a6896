using Quenbrook.Monetisation.Account;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Account;

/// <summary>Proposes to link the account. Nothing opens it on a platform with no sign-in.</summary>
public sealed class GameCenterPopup : Popup
{
    private const string Proposal = "Sign in to keep your gems, boosters and manager safe on every device.";

    public GameCenterPopup() => popupCanvasGroup.Add(
        AccountCard.Create(
            "Link your account", Proposal, social: false, new(ButtonColor.Green, "Connect", ConnectApple), ClosePopup));

    public void ConnectApple()
    {
        UiSound.Click();
        RemoteDSHandler.Instance.ConnectAccount(RemoteDSHandler.AuthType.APPLESIGNIN);
        ClosePopup();
    }
}
