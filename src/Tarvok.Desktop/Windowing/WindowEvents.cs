using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// Hands the window's queued events to the engine, so that no click is lost however brief. SDL reports a finger as the
/// left mouse button. A window behind another or minimised is a phone's game in the background: it loses the focus
/// and is paused, and comes back in the reverse order.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    private bool _hasFocus = true;
    private bool _isMinimised;

    public bool WasClosed { get; private set; }

    /// <summary>Whether the window has to be drawn again, having lost its picture, since the last delivery.</summary>
    public bool WasExposed { get; private set; }

    private static Keyboard Keyboard => UserInterface.Current.Keyboard;

    public void Deliver()
    {
        WasExposed = false;
        SDL_Event queued;
        while (SDL_PollEvent(&queued))
            Deliver(queued);
        FollowKeyboardFocus();
    }

    private void Deliver(in SDL_Event queued)
    {
        switch (queued.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when queued.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(queued.button.x, queued.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when queued.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Touches.Release(window.ToScreen(queued.button.x, queued.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                engine.Touches.Move(window.ToScreen(queued.motion.x, queued.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                engine.Touches.Scroll(queued.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(queued.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when queued.key.key is SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EVENT_KEY_DOWN when queued.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Type($"{Keyboard.Enter}");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Follow(hasFocus: true, _isMinimised);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.Touches.Cancel();
                Follow(hasFocus: false, _isMinimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.Touches.Cancel();
                Follow(_hasFocus, isMinimised: true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Follow(_hasFocus, isMinimised: false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                WasExposed = true;
                break;
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }

    private void Follow(bool hasFocus, bool isMinimised)
    {
        (_hasFocus, _isMinimised) = (hasFocus, isMinimised);
        var isAway = !hasFocus || isMinimised;
        if (isAway == Application.IsPaused)
            return;

        Log.Info(isAway ? "The window is away: the game is paused" : "The window is back: the game goes on");
        if (isAway)
        {
            Application.SetFocus(false);
            Application.SetPaused(true);
        }
        else
        {
            Application.SetPaused(false);
            Application.SetFocus(true);
        }
    }

    /// <summary>Text input may bring up an on-screen keyboard, so it runs only while a field wants it.</summary>
    private void FollowKeyboardFocus()
    {
        var isWanted = Keyboard.Focused is not null;
        if (isWanted != SDL_TextInputActive(window.Handle))
            _ = isWanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>The bars beside the screen are no part of it.</summary>
    private void Press(Vector2 position)
    {
        if (Vector2.Clamp(position, Vector2.Zero, Screen.Size) == position)
            engine.Touches.Press(position);
    }
}
