using System.Diagnostics;

namespace Tarvok.Desktop;

/// <summary>Runs an engine in a window until the player or the system asks it to end.</summary>
internal sealed class GameLoop(GameWindow window, Engine engine, QuitSignals signals)
{
    private const int RateWhileMinimised = 10;

    private readonly WindowEvents _events = new(window, engine);
    private readonly FrameLimiter _limiter = new();
    private readonly DrawList _drawList = new();

    private static int FrameRate => Application.IsPaused ? RateWhileMinimised
        : Quality.Current.TargetFrameRate is > 0 and var rate ? rate
        : Quality.DefaultFrameRate;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = clock.Elapsed;

        while (!_events.WasClosed && !signals.WasRaised)
        {
            _events.Deliver();

            var now = clock.Elapsed;
            if (!Application.IsPaused)
                RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            Sleep(_limiter.PauseAt(clock.Elapsed, FrameRate));
        }
    }

    /// <summary>SDL's sleep is fine-grained on every system, which <c>Thread.Sleep</c> is not on Windows.</summary>
    private static void Sleep(TimeSpan pause) => SDL.SDL3.SDL_DelayNS((ulong)pause.TotalNanoseconds);

    private void RunFrame(float seconds)
    {
        engine.RunFrame(seconds);
        if (window.IsVisible)
            window.Present(_drawList.Collect());
    }
}
