using System.Diagnostics.CodeAnalysis;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Display;

/// <summary>The windowing system refused something the game cannot do without.</summary>
internal sealed class DisplayException(string reason) : Exception(reason)
{
    /// <summary>Turns the result of an SDL call into an exception that carries SDL's own reason.</summary>
    public static void ThrowUnless([DoesNotReturnIf(false)] bool succeeded)
    {
        if (!succeeded)
            throw new DisplayException(SDL_GetError() ?? "no reason given");
    }
}
