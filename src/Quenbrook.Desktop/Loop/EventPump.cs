/*
 * Drains SDL's queue and turns each event the game cares about into a call on the player's input,
 * or into a request to quit. Pump sleeps until the first event or the end of its patience, then
 * handles whatever else is queued without waiting again. Mouse positions are converted to world
 * coordinates on the way, and left clicks pass the echo filter first. Event types without a case
 * are ignored.
 */
using Quenbrook.Desktop.Display;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Loop;

/// <summary>Passes the desktop's events on to the game. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed unsafe class EventPump(App app, GameWindow window)
{
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private readonly PlayerInput input = app.Input;
    private readonly ClickEchoFilter echoes = new();

    /// <summary>Waits at most that long for an event, then handles all there are.</summary>
    public void Pump(TimeSpan patience)
    {
        // Asking for text brings up input methods and on-screen keyboards, so it is done only while a field has the focus.
        if (input.Focus is not null != SDL_TextInputActive(window.Handle))
            _ = input.Focus is null ? SDL_StopTextInput(window.Handle) : SDL_StartTextInput(window.Handle);

        SDL_Event next;
        // Rounding up keeps a wait of 0.3 ms from becoming 0, which would make the caller spin
        // until the step is due. Timeout.InfiniteTimeSpan is -1 ms and stays -1, which SDL takes
        // as no limit; zero only polls.
        bool arrived = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(patience.TotalMilliseconds));
        for (; arrived; arrived = SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The filter must see both presses and releases, since it compares a press with
                // the last release and drops the release that belongs to a dropped press. It gets
                // the raw window position, so its tolerance is in the desktop's units and not the
                // canvas's.
                if (echoes.Press(next.button.timestamp, new(next.button.x, next.button.y)))
                    input.PointerDown(window.ToWorld(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (echoes.Release(next.button.timestamp, new(next.button.x, next.button.y)))
                    input.PointerUp(window.ToWorld(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToWorld(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Cancels at the last known position, or at zero when there is no touch.
                input.PointerCancel(input.Touch?.Position ?? Vector2.Zero);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToWorld(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(next.key);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // Holding the key goes back only once, because repeats are skipped; Backspace below
            // accepts them, so holding it goes on deleting.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                input.Back();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.Backspace();
                break;
            // One modifier out of the mask is enough. A plain V matches no case here and reaches
            // the field as a text event instead.
            case SDL_Keycode.SDLK_V when (key.mod & ShortcutKeys) != 0:
            case SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0:
                input.Paste();
                break;
        }
    }
}
