using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// Whether the window's X server is still there. Left to itself, the X library ends the process as soon as the
/// connection breaks, and whatever was not yet saved is lost; watched, the loop ends instead and the game quits in
/// good order. Both of the library's handlers end the process: the one for every connection, which also says what
/// happened on standard error, and the one for each connection, which follows it. Other systems tell of a lost display
/// with a quit event, and nothing is watched there.
/// </summary>
internal sealed unsafe class DisplayConnection : IDisposable
{
    private readonly nint _display;
    private readonly delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void> _setExitHandler;
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint> _setErrorHandler;
    private readonly nint _formerErrorHandler;
    private GCHandle<DisplayConnection> _self;
    private volatile bool _isLost;

    public DisplayConnection(SDL_Window* window)
    {
        _display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (_display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setErrorHandler))
            return;

        _self = new GCHandle<DisplayConnection>(this);
        _setExitHandler =
            (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExitHandler;
        _setErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setErrorHandler;
        _formerErrorHandler = _setErrorHandler(&Overlook);
        _setExitHandler(_display, &NoteLoss, GCHandle<DisplayConnection>.ToIntPtr(_self));
    }

    public bool IsLost => _isLost;

    /// <summary>
    /// Gives the connection back its own handler, which ends the process. Once lost, it keeps this one, since closing
    /// the window still makes requests of it.
    /// </summary>
    public void Dispose()
    {
        if (_setExitHandler is null || _isLost)
            return;

        _setExitHandler(_display, null, 0);
        _setErrorHandler((delegate* unmanaged[Cdecl]<nint, int>)_formerErrorHandler);
        _self.Dispose();
    }

    /// <summary>The game logs the loss itself, when it ends.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overlook(nint display) => 0;

    /// <summary>Called by the X library in place of ending the process; every later request on it fails at once.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void NoteLoss(nint display, nint self) =>
        GCHandle<DisplayConnection>.FromIntPtr(self).Target._isLost = true;
}
