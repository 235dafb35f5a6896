/*
 * Creates one hidden SDL window, sized to fit the primary display, and translates between the
 * desktop's units, pixels and canvas units. The viewport is computed afresh from the window's
 * pixel size at each read, and both ToWorld and CoveredTop go through it, so they follow a resize
 * with nothing to invalidate. The window owns its handle until Dispose, and SDL's video must be
 * running for all of that time.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Display;

/// <summary>The resizable portrait window. It stays hidden until there is a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const float Aspect = Stage.Width / Stage.MinHeight;
    private const float LargestShareOfDisplay = 0.92f;

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public GameWindow(SDL_WindowFlags flags = 0)
    {
        var height = InitialHeight();
        Handle = SDL_CreateWindow(QuenbrookGame.Name, (int)(height * Aspect), height, CommonFlags | flags);
        DisplayException.ThrowUnless(Handle != null);
        SDL_SetWindowMinimumSize(Handle, 270, 480);
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least one pixel each way, so a window reported as empty, or a failed query, still
            // gives a viewport that a surface can be made for.
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// A scale of 1.5 gives 144. Anything below 1, including the 0 that SDL returns on failure,
    /// counts as 1 and gives 96.
    /// </summary>
    public float PixelsPerInch => 96 * Math.Max(SDL_GetWindowDisplayScale(Handle), 1);

    /// <summary>The canvas units at the top that a notch covers.</summary>
    public float CoveredTop
    {
        get
        {
            SDL_Rect safe;
            bool isCovered = SDL_GetWindowSafeArea(Handle, &safe) && safe.y > 0;
            // The canvas has its origin in the middle and y pointing up, so its top edge is at
            // half its height; the distance from there down to the safe area is what is covered.
            return isCovered ? Math.Max(0, Viewport.CanvasHeight / 2 - ToWorld(0, safe.y).Y) : 0;
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the player is at the window: it has the keyboard, or the mouse is over it.</summary>
    public bool IsAttended =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS)) != 0;

    /// <summary>Mouse positions come in the desktop's units, which on a dense display are several pixels each.</summary>
    public Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap drawn)
    {
        using var pixels = drawn.PeekPixels();
        using var plain = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(plain.Info, plain.GetPixels(), plain.RowBytes);

        // The surface borrows the bitmap's memory and does not copy it, so the bitmap must outlive
        // it: it is disposed only on leaving the method, after the surface is destroyed.
        var icon = SDL_CreateSurfaceFrom(plain.Width, plain.Height, SDL_PIXELFORMAT_RGBA32, plain.GetPixels(), plain.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>
    /// With 1080 usable units, scale 1 gives 960, which is under the limit of 993.6 and stands;
    /// scale 2 asks for 1920 and is cut to 993. If the usable bounds are unknown, the scaled height
    /// is used uncut.
    /// </summary>
    private static int InitialHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        return (int)(SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(height, usable.h * LargestShareOfDisplay) : height);
    }
}
