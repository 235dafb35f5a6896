using Quenbrook.Config;

namespace Quenbrook.Ui.Settings;

/// <summary>The way to the game's page in the store.</summary>
public static class AppstoreHandler
{
    /// <summary>Whether the settings name a page for the store link to open.</summary>
    public static bool HasStorePage => !string.IsNullOrEmpty(GameSettings.Current.StorePage);

    public static void openAppInStore() => App.Current.Device.OpenUrl("market://details?id=" + QuenbrookGame.Identifier);
}
