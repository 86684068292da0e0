using Tarvok.Content;

namespace Tarvok.Desktop;

/// <summary>
/// The window and the devices of a launch. The benchmark starts the game through this too, so that it measures what a
/// player gets.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Task _art;
    private readonly Task _sounds;
    private readonly Task _physics;
    private readonly Task _courses;
    private readonly GameWindow _window;
    private readonly AudioDevice _audio;

    /// <inheritdoc cref="GameWindow.Open" path="/exception"/>
    public DesktopHost()
    {
        NativeHeap.BeFrugal();

        // Painting starts first, to run while the window opens.
        _art = Art.PrepareInBackground();
        _sounds = Sounds.PrepareInBackground();
        _physics = Physics.PrepareInBackground();
        _courses = LevelTemplates.PrepareInBackground();
        _window = GameWindow.Open();
        _audio = new AudioDevice();
    }

    public FrameRenderer Renderer => _window.Renderer;

    public EngineOptions Equip(EngineOptions options) =>
        options with { Graphics = Renderer, Device = new DesktopDevice(), Mixer = _audio.Mixer, SavesInBackground = true };

    /// <summary>Starts the game on this thread's engine, which must have been equipped by this host.</summary>
    public GameLoop StartGame()
    {
        Log.Info($"Drawing with {Renderer.DriverName}");
        if (_audio.Silence is { } silence)
            Log.Info(silence);

        _art.Forget();
        _courses.Forget();

        // Made while the window opened. One that was still missing when played would be made in that frame, here.
        _sounds.Wait();

        // Done long since; the game's own bodies come after it, so that the physics library serves one thread at a time.
        _physics.Wait();

        GameContent.Start();
        return new GameLoop(_window, Engine.Current, _audio);
    }

    public void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
    }
}
