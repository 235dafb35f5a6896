using Quenbrook.Desktop.Display;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Loop;

/// <summary>Passes the desktop's events on to the game. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed unsafe class EventPump(App app, GameWindow window)
{
    /// <summary>Waits at most that long for an event, then handles all there are.</summary>
    public void Pump(TimeSpan patience)
    {
        SDL_Event next;
        bool arrived = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(patience.TotalMilliseconds));
        for (; arrived; arrived = SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        // PENDING(Input): pointer, wheel, keys and text
        if (next.Type == SDL_EventType.SDL_EVENT_QUIT && window is not null)
            app.Quit();
    }
}
