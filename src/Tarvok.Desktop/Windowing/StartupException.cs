using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>For a player who has no terminal to read. Without any display it shows nothing.</summary>
    internal unsafe void Show() =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Message, null);
}
