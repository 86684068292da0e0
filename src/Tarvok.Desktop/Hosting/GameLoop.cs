using System.Diagnostics;

namespace Tarvok.Desktop;

/// <summary>Runs an engine in a window until the player or the system asks it to end.</summary>
public sealed class GameLoop(GameWindow window, Engine engine)
{
    private const int RateWhileMinimised = 10;

    private readonly WindowEvents _events = new(window, engine);
    private readonly FrameLimiter _limiter = new();
    private readonly Housekeeping _housekeeping = new();
    private readonly DrawList _drawList = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly SceneArrival _arrival = new();
    private TimeSpan _lastFrame;

    private static int FrameRate => Application.IsPaused ? RateWhileMinimised
        : Quality.Current.TargetFrameRate is > 0 and var rate ? rate
        : Quality.DefaultFrameRate;

    public void RunUntil(Func<bool> isAskedToEnd)
    {
        while (!_events.WasClosed && !isAskedToEnd())
        {
            RunFrame();
            Rest();
        }
    }

    /// <summary>Delivers the window's events, runs the game up to the present, and shows it.</summary>
    public void RunFrame()
    {
        _events.Deliver();

        var now = _clock.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        if (Application.IsPaused)
            return;

        engine.RunFrame(seconds);
        var isCovered = _arrival.TakeWhetherArrived();
        if (window.IsVisible && !isCovered)
            window.Present(_drawList.Collect(window.Zoom));
        _housekeeping.EndFrame();
    }

    /// <summary>
    /// Sleeps until the next frame is due. SDL's sleep is fine-grained on every system, which <c>Thread.Sleep</c> is
    /// not on Windows.
    /// </summary>
    public void Rest() => SDL.SDL3.SDL_DelayNS((ulong)_limiter.PauseAt(_clock.Elapsed, FrameRate).TotalNanoseconds);
}
