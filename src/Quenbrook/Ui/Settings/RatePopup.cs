using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Settings;

/// <summary>Asks whether the player likes the game and, if so, for a rating. However it closes, the callback follows.</summary>
public sealed partial class RatePopup : Popup
{
    /// <summary>The preference that is 1 once the player has gone to the store, which ends all asking.</summary>
    public const string RatedKey = "qbk_rk_ok";

    private const string NextStepClip = "RateNextStep";

    public Action? closeCallback { get; init; }

    public void GoToStep2()
    {
        UiSound.Click();
        firstStep.IgnoresPointer = true;
        secondStep.Active = true;
        Animator.Play(NextStepClip);
    }

    public void HandleRateClick()
    {
        UiSound.Click();
        AppstoreHandler.openAppInStore();
        App.Current.Preferences.SetInt(RatedKey, 1);
        App.Current.Preferences.MarkChanged();
        ClosePopup();
    }

    public void ClassicRate() => AppstoreHandler.openAppInStore();

    public void NativeRate() => SDKBundle.SDKBundleManager.Instance.popupManager.ShowRatePopup();

    public void HandleRefusal() => ClosePopup();

    public void Dismiss() => ClosePopup();

    protected internal override void OnClosed() => closeCallback?.Invoke();
}
