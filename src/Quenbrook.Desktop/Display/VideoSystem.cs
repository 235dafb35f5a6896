using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Display;

/// <summary>The connection to the desktop. Nothing of SDL may be used before it or after it.</summary>
internal sealed class VideoSystem : IDisposable
{
    /// <exception cref="DisplayException">There is no display.</exception>
    public VideoSystem()
    {
        SDL_SetAppMetadata(QuenbrookGame.Name, QuenbrookGame.Version, QuenbrookGame.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // An idle game is left open beside other work for hours, and must not take the desktop over.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Where it finds no desktop, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("no display is available.");
    }

    /// <summary>Opens the window on OpenGL where that works and is wanted, and in software otherwise.</summary>
    public IScreen OpenScreen(bool software, ILogger log)
    {
        try
        {
            return software ? new SoftwareScreen() : new OpenGlScreen();
        }
        catch (DisplayException exception) when (!software)
        {
            log.LogWarning("OpenGL is not available, so the game draws in software: {Reason}", exception.Message);
            return new SoftwareScreen();
        }
    }

    public void Dispose() => SDL_Quit();
}
