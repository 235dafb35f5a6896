using Quenbrook.Config;
using Quenbrook.Util;

namespace Quenbrook.Ui.Settings;

/// <summary>The way to the game's page in the store.</summary>
public static class AppstoreHandler
{
    /// <summary>Whether the settings name a page that the store link can open.</summary>
    public static bool HasStorePage => OpenableLink.Address(GameSettings.Current.StorePage) is not null;

    public static void openAppInStore() => App.Current.Device.OpenUrl("market://details?id=" + QuenbrookGame.Identifier);
}
