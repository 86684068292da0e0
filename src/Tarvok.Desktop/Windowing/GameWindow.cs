using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>A portrait window with its OpenGL context and renderer. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarvok";
    public const int DefaultWidth = Screen.Width / 2;
    public const int DefaultHeight = Screen.Height / 2;

    /// <summary>The setting by which a user names the video driver, which SDL reads from the environment.</summary>
    internal const string VideoDriverSetting = "SDL_VIDEO_DRIVER";

    /// <summary>Room for the title bar, which the desktop's usable area does not allow for.</summary>
    private const int FrameAllowance = 48;

    private readonly SDL_GLContextState* _context;
    private DisplayConnection? _connection;
    private bool? _verticalSync;

    private GameWindow()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Nothing uses this depth buffer. Without one, Mesa's software driver takes a short cut through simple shaders
        // that paints whole tiles of the window in the wrong colour.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 16);

        var size = FirstSize();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null || (_context = SDL_GL_CreateContext(Handle)) is null)
            throw Failure("OpenGL 3.3, which this display does not offer. A newer graphics driver may offer it");

        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public FrameRenderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The display has gone, and the window with it: nothing is shown or heard of it any more.</summary>
    internal bool IsLost => _connection?.IsLost ?? false;

    /// <summary>Whether it is lost because another program destroyed it, while the display stayed.</summary>
    internal bool WasDestroyed => _connection?.WasWindowDestroyed ?? false;

    internal bool IsVisible => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>The size at which the screen is shown, over its own.</summary>
    internal float Zoom => (float)Letterbox.Fit(PixelSize.Width, PixelSize.Height).Height / Screen.Height;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        StartVideo();

        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw ChosenDriver is { } chosen ? Refused(chosen, "shows nothing") : Failure("a display, and found none");

        var window = new GameWindow();
        window._connection = new DisplayConnection(window.Handle);
        ButtonCopies.LeaveOut(window.Handle);
        WindowIcon.Apply(window.Handle);
        SDL_SetWindowMinimumSize(window.Handle, DefaultWidth / 4, DefaultHeight / 4);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>A window that is never shown, for a renderer that only takes photographs.</summary>
    /// <inheritdoc cref="Open" path="/exception"/>
    public static GameWindow OpenHidden()
    {
        StartVideo();
        return new GameWindow();
    }

    public void Dispose()
    {
        ButtonCopies.Stop();
        _connection?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void Hide() => SDL_HideWindow(Handle);

    /// <summary>Draws the list and shows it, telling the clock when drawing gives way to waiting for the driver.</summary>
    internal void Present(DrawList list, PhaseClock? phases)
    {
        // The request may be refused; the frame limiter stands behind it.
        if (_verticalSync != Quality.Current.VerticalSync)
        {
            _verticalSync = Quality.Current.VerticalSync;
            SDL_GL_SetSwapInterval(_verticalSync.Value ? 1 : 0);
        }

        var (width, height) = PixelSize;
        Renderer.Draw(list, width, height);
        phases?.Enter(FramePart.Waiting);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>The one conversion from the window's coordinates, which run down from its top left corner.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        var density = SDL_GetWindowPixelDensity(Handle);
        return Letterbox.Fit(width, height).ToScreen(new Vector2(x * density, height - y * density));
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "tarvok");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // On a desktop that names only an X display, SDL would still try Wayland first, and the Wayland library says
        // so on standard error when it finds no runtime folder. A hint yields to the user's own SDL_VIDEO_DRIVER.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw ChosenDriver is { } chosen
                ? Refused(chosen, "is not available here")
                : Failure("a display, and found none");
        }
    }

    private static Letterbox FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var (width, height) = ((int)(DefaultWidth * scale), (int)(DefaultHeight * scale));

        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            (width, height) = (Math.Min(width, room.w), Math.Min(height, room.h - (int)(FrameAllowance * scale)));
        return Letterbox.Fit(width, height);
    }

    /// <summary>The video drivers that the user has named, if any: SDL then tries no other.</summary>
    private static string? ChosenDriver =>
        Environment.GetEnvironmentVariable(VideoDriverSetting) is { Length: > 0 } chosen ? chosen : null;

    /// <summary>The driver that the desktop's own settings name, if any.</summary>
    private static string? OfferedDriver =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland"
        : Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? "x11"
        : null;

    private static StartupException Failure(string need) =>
        new($"{Title} cannot start: it needs {need}.{TakeDetail()}");

    /// <summary>The user's own choice of driver keeps the game from the display, and the user can change it.</summary>
    private static StartupException Refused(string chosen, string trouble)
    {
        var detail = TakeDetail();
        var instead = OfferedDriver is { } offered && offered != chosen
            ? $", or set it to {offered}, which this desktop offers"
            : "";
        return new StartupException($"{Title} cannot start: the video driver that {VideoDriverSetting} names, "
            + $"\"{chosen}\", {trouble}.{detail} Unset {VideoDriverSetting}{instead}.");
    }

    /// <summary>
    /// What the system said, for whoever can read it, unless it says nothing: a failure that did not set the C
    /// library's error still names that error, which reads "Success". Then video stops.
    /// </summary>
    private static string TakeDetail()
    {
        var reason = SDL_GetError()?.ReplaceLineEndings(" ").TrimEnd('.');
        SDL_Quit();
        return string.IsNullOrEmpty(reason) || reason.EndsWith("Success", StringComparison.Ordinal)
            ? ""
            : $" ({reason})";
    }
}
