namespace Quenbrook.Ui.Settings;

/// <summary>The way to the game's page in the store.</summary>
public static class AppstoreHandler
{
    public static void openAppInStore() => App.Current.Device.OpenUrl("market://details?id=" + QuenbrookGame.Identifier);
}
