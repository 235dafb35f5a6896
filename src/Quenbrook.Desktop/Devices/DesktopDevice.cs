using System.Globalization;
using Quenbrook.Desktop.Display;
using Quenbrook.LocalServices;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Devices;

/// <summary>The desktop, presented to the game as the device it runs on.</summary>
internal sealed class DesktopDevice(GameWindow window, LaunchSettings settings) : IDevice
{
    // The embedded services need no network, and a real server that cannot be reached fails its own requests.
    public bool IsOnline => settings.Local.Online;

    public CultureInfo Locale { get; } = CultureInfo.CurrentCulture.Name == "" ? new("en-US") : CultureInfo.CurrentCulture;

    public float NotchHeight => window.CoveredTop;

    public float ScreenInches =>
        new Vector2(Stage.Width, window.Viewport.CanvasHeight).Length() * window.Viewport.PixelsPerUnit / window.PixelsPerInch;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        var (address, notice) = LinkPolicy.Resolve(url, settings.Game.StorePage);
        if (address is null || !SDL_OpenURL(address))
            App.Current.Notices.Enqueue(notice ?? LinkPolicy.RefusedNotice);
    }

    public void Vibrate(int milliseconds) => Rumble.Play(milliseconds);
}
