namespace Tarvok.Platform;

/// <summary>
/// One launch of the game. It belongs to the thread that made it and owns every <see cref="LaunchLocal{T}"/> value,
/// so nothing outlives it but files, and launches on different threads never meet.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] private static Engine? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context = new();
    private bool _hasQuit;

    public Engine(EngineOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs an engine.");

        Options = options;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Log.Written += LogFile.Append;
        Touches.Interceptor = UserInterface.Current.Pointer;
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineOptions Options { get; }

    /// <summary>Where the host reports the finger.</summary>
    public TouchInput Touches { get; } = new();

    internal LaunchState State { get; } = new();

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        var stage = Stage.Current;

        Time.BeginFrame(seconds);
        SceneLoader.FinishLoad();
        stage.RunFirstFrameSteps();

        var phases = Options.Phases;
        while (Time.BeginPhysicsStep())
        {
            stage.PhysicsStep.Run();
            phases?.Enter(FramePart.Physics);
            Log.Guard(PhysicsWorld.Current, static world => world.Step(Time.PhysicsStep));
            phases?.Enter(FramePart.Update);
            Routines.Resume(FramePhase.PhysicsStep);
        }

        phases?.Enter(FramePart.Physics);
        PhysicsWorld.Current.Interpolate(Time.PhysicsBlend);
        phases?.Enter(FramePart.Update);
        Log.Guard(Touches, static touches => touches.Step(Time.RealDelta));
        ColliderPresses.Deliver();
        UserInterface.Current.Keyboard.Step();
        stage.RunFirstFrameSteps();
        stage.Frame.Run();

        Routines.Resume(FramePhase.Frame);
        _context.RunPosted();
        TweenRunner.Current.Step(Time.Delta, Time.RealDelta);
        AnimationStep.Run();

        stage.RunFirstFrameSteps();
        stage.AfterFrame.Run();
        Log.Guard(UserInterface.Current, static ui => ui.Arrange());

        Routines.Resume(FramePhase.EndOfFrame);
        stage.DestroyDoomed();
        SaveJournal.EndFrame(Time.RealDelta);
    }

    /// <summary>Ends the launch in good order: focus loss, pause, quit, destruction, and the last saves.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Application.SetFocus(false);
        Application.SetPaused(true);
        Application.AnnounceQuit();
        Stage.Current.DestroyRoots(includePersistent: true);
        Application.AnnounceExit();
        SaveJournal.Current.CommitAndWait();
    }

    /// <summary>Releases what the launch holds. Without a <see cref="Quit"/> first, nothing is saved.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        State.Dispose();
        _current = null;
        if (SynchronizationContext.Current == _context)
            SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
