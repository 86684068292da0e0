using System.Diagnostics;

namespace Tarvok.Desktop;

/// <summary>Runs an engine in a window until the player or the system asks it to end, or the display goes.</summary>
public sealed class GameLoop
{
    private const int RateWhileAway = 10;

    private readonly GameWindow _window;
    private readonly Engine _engine;
    private readonly AudioDevice _audio;

    private readonly WindowEvents _events;
    private readonly FrameLimiter _limiter = new();
    private readonly Housekeeping _housekeeping = new();
    private readonly DrawList _drawList = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly SceneArrival _arrival = new();
    private TimeSpan _lastFrame;

    internal GameLoop(GameWindow window, Engine engine, AudioDevice audio)
    {
        (_window, _engine, _audio) = (window, engine, audio);
        _events = new WindowEvents(window, engine);
    }

    /// <summary>Whether the loop ended because the display went away, rather than being asked to.</summary>
    public bool HasLostDisplay => _window.IsLost;

    private static int FrameRate => Application.IsPaused ? RateWhileAway
        : Quality.Current.TargetFrameRate is > 0 and var rate ? rate
        : Quality.DefaultFrameRate;

    /// <returns>Why it stopped.</returns>
    public Ending RunUntil(Func<bool> isAskedToEnd)
    {
        while (!_events.WasClosed && !HasLostDisplay && !isAskedToEnd())
        {
            RunFrame();
            Rest();
        }

        // The player sees the window go at once, not after the last saves. A lost window is not hidden: SDL would wait
        // for the server to tell that it was unmapped, which a destroyed window told before, or a lost server never does.
        if (!HasLostDisplay)
            _window.Hide();
        _audio.Pause(true);
        LibraryLines.LogRepeats();
        return _window.WasDestroyed ? Ending.WindowDestroyed
            : HasLostDisplay ? Ending.DisplayLost
            : _events.WasClosed ? Ending.WindowClosed
            : Ending.Asked;
    }

    /// <summary>
    /// Delivers the window's events, runs the game up to the present, and shows it. While the game is paused no frame
    /// runs, and the time that passes is never seen as one.
    /// </summary>
    public void RunFrame()
    {
        var phases = _engine.Options.Phases;
        phases?.BeginFrame();
        _events.Deliver();
        _audio.Pause(Application.IsPaused);
        LibraryLines.Log();

        var now = _clock.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        if (Application.IsPaused)
        {
            ShowLastPictureAgain();
            phases?.EndFrame();
            return;
        }

        _engine.RunFrame(seconds);
        var isCovered = _arrival.TakeWhetherArrived();
        if (_window.IsVisible && !isCovered)
            Present();
        _housekeeping.EndFrame();
        phases?.EndFrame();
    }

    /// <summary>
    /// Sleeps until the next frame is due. SDL's sleep is fine-grained on every system, which <c>Thread.Sleep</c> is
    /// not on Windows.
    /// </summary>
    public void Rest() => SDL.SDL3.SDL_DelayNS((ulong)_limiter.PauseAt(_clock.Elapsed, FrameRate).TotalNanoseconds);

    /// <summary>A window that was covered has lost its picture; the scene has not moved, so it draws the same.</summary>
    private void ShowLastPictureAgain()
    {
        if (_events.WasExposed && _window.IsVisible && !HasLostDisplay)
            Present();
    }

    private void Present()
    {
        var phases = _engine.Options.Phases;
        phases?.Enter(FramePart.Drawing);
        _window.Present(_drawList.Collect(_window.Zoom), phases);
        phases?.Enter(FramePart.Update);
    }
}
