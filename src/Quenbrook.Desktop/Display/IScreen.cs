using SkiaSharp;

namespace Quenbrook.Desktop.Display;

/// <summary>A window together with a way of getting frames into it.</summary>
internal interface IScreen : IDisposable
{
    GameWindow Window { get; }

    /// <summary>The canvas for the next frame, <paramref name="size"/> pixels large.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
