using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// Keeps an X server's mouse button events from reaching SDL twice. SDL listens to the X input extension on the
/// mouse itself and on the pointer it drives, and the server tells of each press and release once for each of the
/// two. Left alone, SDL drops the second telling only while the button is still down; but when a window manager holds
/// the button for a moment, as it does to raise a window clicked on, the press and release of a quick click, or of a
/// touchpad's tap, come once for the mouse and then once more for the pointer, and SDL makes two clicks of them.
/// <para>
/// A copy carries the same device of origin, button and server time as the event it copies, but comes through the other
/// device, and perhaps only after the events that followed, when the window manager has let the pointer go. So each
/// event let through is remembered until a telling through another device matches it, which is then left out. A real
/// click is never such a match: even when a program sends many within one millisecond, each comes through the mouse and
/// the pointer once. No delay is involved, and two quick clicks stay two. Only button events are compared, so touch
/// screens and the smooth scrolling of the same extension pass untouched. Other systems do not tell of an event twice,
/// and nothing is watched there.
/// </para>
/// </summary>
internal static unsafe partial class ButtonCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>
    /// Far more events than a window manager holds back: should SDL ever hear of them through one device only, the
    /// oldest are forgotten, and nothing is left out.
    /// </summary>
    private const int Remembered = 256;

    private static readonly List<Telling> Unmatched = [];
    private static int _inputExtension;

    /// <summary>Starts leaving out the copies of the window's display. Call it on the thread that handles events.</summary>
    public static void LeaveOut(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XQueryExtension", out var queryExtension))
            return;

        int opcode, firstEvent, firstError;
        var query = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)queryExtension;
        fixed (byte* name = "XInputExtension"u8)
        {
            if (query(display, name, &opcode, &firstEvent, &firstError) == 0)
                return;
        }

        _inputExtension = opcode;
        SDL_SetX11EventHook(&Admit, 0);
    }

    public static void Stop()
    {
        if (_inputExtension == 0)
            return;

        SDL_SetX11EventHook(null, 0);
        _inputExtension = 0;
        Unmatched.Clear();
    }

    /// <summary>Called by SDL for each X event, with the extension's data already read; false leaves the event out.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Admit(nint userData, XEvent* xEvent)
    {
        var header = xEvent->Header;
        if (header.Type != GenericEvent || header.Extension != _inputExtension
            || header.Kind is not (ButtonPress or ButtonRelease) || xEvent->Data is null)
            return 1;

        var button = *xEvent->Data;
        var told = new Telling(new Event(header.Kind, button.SourceDevice, button.Button, button.Time), button.Device);
        var original = Unmatched.FindIndex(told.Copies);
        if (original >= 0)
        {
            Unmatched.RemoveAt(original);
            return 0;
        }

        if (Unmatched.Count == Remembered)
            Unmatched.RemoveAt(0);
        Unmatched.Add(told);
        return 1;
    }

    /// <summary>A press or release, as the server stamped it.</summary>
    private readonly record struct Event(int Kind, int Source, int Button, nuint Time);

    /// <summary>An event, and the device that it came through.</summary>
    private readonly record struct Telling(Event Event, int Device)
    {
        public bool Copies(Telling earlier) => earlier.Event == Event && earlier.Device != Device;
    }

    [LibraryImport("SDL3")]
    private static partial void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, XEvent*, byte> hook,
        nint userData);

    /// <summary>The start of every X event that an extension sends, as the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An extension's event as the X library hands it over, with its data read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XEvent
    {
        public ExtensionEvent Header;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The start of the input extension's event of a device.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionEvent Header;
        public nuint Time;
        public int Device;
        public int SourceDevice;
        public int Button;
    }
}
