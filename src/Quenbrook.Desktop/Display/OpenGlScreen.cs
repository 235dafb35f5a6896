/*
 * Owns a window with an OpenGL context and wraps the window's own framebuffer in a Skia surface,
 * so drawing needs no copy. Each frame is a BeginFrame, drawing on the surface it returns, then a
 * Present. The surface is kept from frame to frame and replaced only when the viewport's pixel
 * size changes. Construction either yields a screen that has already produced a surface or cleans
 * up and throws DisplayException, which lets the caller choose another screen.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Display;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    /// <summary>
    /// Used twice, to request the window's format and to describe the framebuffer to Skia; the two
    /// have to agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface? glFunctions;
    private readonly GRContext? skia;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    /// <exception cref="DisplayException">This machine has no OpenGL that Skia can use.</exception>
    public OpenGlScreen()
    {
        // SDL reads these when it creates the window and the context, so they must be set before
        // both. They ask for a 3.2 core context without a depth buffer, which two-dimensional
        // drawing does not need.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        Window = new GameWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        try
        {
            glContext = SDL_GL_CreateContext(Window.Handle);
            DisplayException.ThrowUnless(glContext != null);
            glFunctions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw new DisplayException("OpenGL functions are missing");
            skia = GRContext.CreateGl(glFunctions) ?? throw new DisplayException("the OpenGL driver is not supported");
            // Makes the swap wait for the display's refresh. The result is not checked, so a
            // driver that refuses still gets a working screen.
            SDL_GL_SetSwapInterval(1);
            NativeHeap.KeepBetweenFrames();

            // A driver that cannot give a surface must be found out now, while falling back is still possible.
            BeginFrame(Window.Viewport);
        }
        catch (DisplayException)
        {
            // The caller never receives an object to dispose when a constructor throws, so the
            // window and whatever else was made so far are released here. Dispose therefore has to
            // cope with fields that are still null.
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public SKSurface BeginFrame(Viewport viewport)
    {
        var size = new SKSizeI(viewport.PixelWidth, viewport.PixelHeight);
        if (surface is null || backBuffer?.Size != size)
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; with the other one the picture would be upside down.
            backBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException("the window's back buffer cannot be drawn on");
        }

        return surface;
    }

    public void Present()
    {
        // Skia queues its drawing, so it must be flushed before the swap or the frame could be
        // shown unfinished.
        skia?.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    public void Dispose()
    {
        // The order runs from dependent to owner: the surface, then Skia's context, which frees
        // its resources while the OpenGL context still exists, then that context, and the window
        // last.
        ReleaseSurface();
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        glFunctions?.Dispose();
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);

        Window.Dispose();
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
