using SDL;
using Selvanto.Platform.Services;
using static SDL.SDL3;

namespace Selvanto.Desktop;

/// <summary>A short rumble on the first connected gamepad, if there is one.</summary>
internal sealed unsafe class GamepadHaptics : IHaptics
{
    private const ushort LIGHT_STRENGTH = ushort.MaxValue / 3;
    private const uint LIGHT_MILLISECONDS = 40;

    private readonly bool m_isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void PlayLightImpact()
    {
        // Looked for at every pulse, because a gamepad may come and go. Closing the window closes it.
        using var gamepads = m_isAvailable ? SDL_GetGamepads() : null;
        if (gamepads is { Count: > 0 })
        {
            var open = SDL_GetGamepadFromID(gamepads[0]);
            var gamepad = open is null ? SDL_OpenGamepad(gamepads[0]) : open;
            SDL_RumbleGamepad(gamepad, 0, LIGHT_STRENGTH, LIGHT_MILLISECONDS);
        }
    }
}
