using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Display;

/// <summary>Draws on the processor and copies each frame to the window; works wherever a window can be opened.</summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public SoftwareScreen()
    {
        // Left alone, SDL would show the frame through the very driver that may have just failed. Only X11 and Windows
        // can do without one.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        Window = new GameWindow();
    }

    public GameWindow Window { get; }

    public SKSurface BeginFrame(Viewport viewport)
    {
        var size = new SKSizeI(viewport.PixelWidth, viewport.PixelHeight);
        if (surface is null || frame->w != size.Width || frame->h != size.Height)
        {
            ReleaseFrame();
            frame = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            DisplayException.ThrowUnless(frame != null);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        }

        return surface;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(Window.Handle);
        DisplayException.ThrowUnless(target != null);
        SDL_BlitSurface(frame, null, target, null);
        SDL_UpdateWindowSurface(Window.Handle);
    }

    public void Dispose()
    {
        ReleaseFrame();
        Window.Dispose();
    }

    private void ReleaseFrame()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
        surface = null;
        frame = null;
    }
}
