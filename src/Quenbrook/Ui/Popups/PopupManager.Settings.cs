/*
 * Opens the settings, rating and message popups, and refreshes open settings once ads have been
 * bought away. The game center request opens nothing and merely leaves a log line.
 */
using Quenbrook.Ui.Settings;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    public void ShowSettingsPopup() => Open(new SettingsPopup(), popup => popup.Init());

    public void ShowRatePopup(Action callback) => Open(new RatePopup { closeCallback = callback });

    public void ShowSimpleMessagePopup(SimpleMessagePopup.TYPE type) => Open(new SimpleMessagePopup(type));

    public void ShowGameCenterPopup() => Log.Info("Only available on iOS");

    public void ResolveAfterNoAdsBought() => Opened<SettingsPopup>()?.RefreshNoAds();
}
