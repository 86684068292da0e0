using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// Whether the window's X server is still there, and the window on it. Left to itself, the X library ends the process
/// as soon as the connection breaks, and whatever was not yet saved is lost; watched, the loop ends instead and the
/// game quits in good order. Both of the library's handlers end the process: the one for every connection, which also
/// says what happened on standard error, and the one for each connection, which follows it. A window that another
/// program destroys is lost the same way: the next request on it fails, and the library's handler of failed requests
/// prints the error and ends the process too. Other systems tell of a lost display with a quit event, and nothing is
/// watched there.
/// </summary>
internal sealed unsafe class DisplayConnection : IDisposable
{
    private const int ResourceOffset = 16;
    private const int CodeOffset = 32;
    private const byte NoSuchWindow = 3;
    private const byte NoSuchDrawable = 9;

    private readonly nint _display;
    private readonly delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void> _setExitHandler;
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint> _setErrorHandler;
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint> _setRequestErrorHandler;
    private readonly nint _formerErrorHandler;
    private readonly ulong _window;
    private GCHandle<DisplayConnection> _self;
    private volatile bool _isLost;
    private volatile bool _wasDestroyed;

    // The handler of failed requests is one for the whole process and is told nothing of its own: only one window.
    private static DisplayConnection? s_watched;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> s_formerRequestErrorHandler;

    public DisplayConnection(SDL_Window* window)
    {
        _display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (_display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setRequestErrorHandler))
            return;

        _self = new GCHandle<DisplayConnection>(this);
        _setExitHandler =
            (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExitHandler;
        _setErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setErrorHandler;
        _formerErrorHandler = _setErrorHandler(&Overlook);
        _setExitHandler(_display, &NoteLoss, GCHandle<DisplayConnection>.ToIntPtr(_self));

        _window = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _setRequestErrorHandler =
            (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setRequestErrorHandler;
        s_watched = this;
        s_formerRequestErrorHandler = (delegate* unmanaged[Cdecl]<nint, nint, int>)_setRequestErrorHandler(&NoteFailedRequest);
    }

    public bool IsLost => _isLost;

    /// <summary>Whether the display is lost because another program destroyed the window on it.</summary>
    public bool WasWindowDestroyed => _wasDestroyed;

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
        _setRequestErrorHandler(s_formerRequestErrorHandler);
        s_watched = null;
        _self.Dispose();
    }

    /// <summary>The game logs the loss itself, when it ends.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overlook(nint display) => 0;

    /// <summary>
    /// A request that failed because the game's own window is no window, or no drawable, any more means that the
    /// window is gone: the game ends as when the display goes. Once lost, every request on it fails, the window's last
    /// ones included, and each is overlooked. Any other failure is the former handler's.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteFailedRequest(nint display, nint error)
    {
        if (s_watched is not { } watched)
            return s_formerRequestErrorHandler is null ? 0 : s_formerRequestErrorHandler(display, error);

        // The event's kind and the display come first, then the resource, the serial number and the error's code.
        var resource = (ulong)Marshal.ReadInt64(error, ResourceOffset);
        var code = Marshal.ReadByte(error, CodeOffset);
        if (watched._isLost || (resource == watched._window && code is NoSuchWindow or NoSuchDrawable))
        {
            watched._wasDestroyed |= !watched._isLost;
            watched._isLost = true;
            return 0;
        }

        return s_formerRequestErrorHandler is null ? 0 : s_formerRequestErrorHandler(display, error);
    }

    /// <summary>Called by the X library in place of ending the process; every later request on it fails at once.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void NoteLoss(nint display, nint self) =>
        GCHandle<DisplayConnection>.FromIntPtr(self).Target._isLost = true;
}
