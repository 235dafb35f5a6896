using SkiaSharp;

namespace Quenbrook.Desktop.Display;

/// <summary>A window together with a way of getting frames into it.</summary>
internal interface IScreen : IDisposable
{
    GameWindow Window { get; }

    /// <summary>The surface for the next frame, as large as the viewport.</summary>
    SKSurface BeginFrame(Viewport viewport);

    void Present();
}
