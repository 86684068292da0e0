using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>
    /// For a player who has no terminal to read. Without any display it shows nothing. The box would be shown only by the
    /// video driver that the user named, which may be the one that could not start: any driver may show it.
    /// </summary>
    internal unsafe void Show()
    {
        SDL_SetHintWithPriority(GameWindow.VideoDriverSetting, "", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Message, null);
    }
}
