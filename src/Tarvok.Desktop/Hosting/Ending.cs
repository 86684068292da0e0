namespace Tarvok.Desktop;

/// <summary>Why a game loop stopped. A crash ends none: it stops the loop with its exception.</summary>
public enum Ending
{
    /// <summary>Whoever ran the loop asked it to end.</summary>
    Asked,
    WindowClosed,

    /// <summary>Another program destroyed the window, while the display stayed.</summary>
    WindowDestroyed,
    DisplayLost,
}
