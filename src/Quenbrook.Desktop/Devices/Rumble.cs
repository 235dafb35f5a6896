using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Devices;

/// <summary>A desktop's nearest thing to a phone's vibration: every connected game controller rumbles.</summary>
internal static unsafe class Rumble
{
    private const ushort Strength = ushort.MaxValue / 2;

    public static void Play(int milliseconds)
    {
        // Looking for controllers is slow and haptics are off by default, so it waits for the first vibration.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            return;

        using var ids = SDL_GetGamepads();
        for (var i = 0; i < ids?.Count; i++)
        {
            // Closing a controller would cut its rumble short; SDL closes them all when it quits.
            var gamepad = SDL_GetGamepadFromID(ids[i]);
            gamepad = gamepad != null ? gamepad : SDL_OpenGamepad(ids[i]);
            SDL_RumbleGamepad(gamepad, Strength, Strength, (uint)milliseconds);
        }
    }
}
