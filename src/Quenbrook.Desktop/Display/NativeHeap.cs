using System.Runtime.InteropServices;

namespace Quenbrook.Desktop.Display;

/// <summary>
/// Software OpenGL takes and frees some 20 MB in every frame. Left alone, the C library of Linux gives that back to the
/// system each time and has to fetch it again page by page, which can halve the frame rate.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 32 << 20;

    public static void KeepBetweenFrames()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(TrimThresholdOption, KeptBytes);
        }
    }
}
