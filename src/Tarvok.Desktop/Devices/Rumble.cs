using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>Plays haptics on the two motors of a gamepad. The gamepad closes when the window does.</summary>
internal sealed unsafe class Rumble
{
    private readonly SDL_Gamepad* _gamepad;

    private Rumble(SDL_Gamepad* gamepad) => _gamepad = gamepad;

    /// <summary>The first connected gamepad that can rumble, if there is one.</summary>
    public static Rumble? Find()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            return null;

        using var connected = SDL_GetGamepads();
        for (int i = 0; i < connected?.Count; i++)
        {
            var gamepad = SDL_OpenGamepad(connected[i]);
            if (SDL_GetBooleanProperty(SDL_GetGamepadProperties(gamepad), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false))
                return new Rumble(gamepad);
            SDL_CloseGamepad(gamepad);
        }

        // Left running, the subsystem would look for new gamepads in every frame.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        return null;
    }

    public void Play(HapticKind kind)
    {
        (float Low, float High, uint Milliseconds) pulse = kind switch
        {
            HapticKind.Selection => (0, 0.25f, 20),
            HapticKind.LightImpact => (0, 0.45f, 35),
            HapticKind.MediumImpact => (0.35f, 0.5f, 55),
            HapticKind.HeavyImpact => (0.9f, 0.7f, 90),
            HapticKind.Success => (0.3f, 0.9f, 160),
            HapticKind.Warning => (0.6f, 0.3f, 180),
            _ => (1, 0.2f, 300),
        };
        SDL_RumbleGamepad(_gamepad, Strength(pulse.Low), Strength(pulse.High), pulse.Milliseconds);
    }

    private static ushort Strength(float share) => (ushort)(share * ushort.MaxValue);
}
