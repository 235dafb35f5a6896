using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Loop;

/// <summary>Makes Ctrl+C, a closed terminal and a system shutdown end the game the way closing its window does.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
