namespace Tarvok.Platform;

/// <summary>Steps that span frames, started by <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine
{
    // Frame durations are floats, so their sum can fall a hair short of the duration that they add up to.
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Component? _owner;
    private readonly int _generation;
    private Wait _wait;
    private int _dueFrame;
    private double _dueScaled;
    private double _dueReal;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps.Push(steps);
        _owner = owner;
        _generation = owner?.RoutineGeneration ?? 0;
    }

    public bool IsRunning =>
        _steps.Count > 0 && (_owner is null || (_owner.RoutineGeneration == _generation && _owner.MayRun));

    public void Stop() => _steps.Clear();

    /// <summary>Runs every step that is due. A step that throws is logged and ends the routine.</summary>
    internal void Resume(FramePhase phase)
    {
        try
        {
            if (!IsRunning || !IsDue(phase))
                return;

            do
            {
                Step();
            }
            while (IsRunning && IsDue(FramePhase.Frame));
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsDue(FramePhase phase) =>
        _wait.Phase == phase &&
        Time.Frame >= _dueFrame &&
        Time.PreciseNow >= _dueScaled &&
        Time.PreciseReal >= _dueReal &&
        (_wait.Condition?.Invoke() ?? true);

    private void Step()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.TryPop(out _);
            _wait = default;
            return;
        }

        _wait = steps.Current;
        _dueFrame = Time.Frame + _wait.FrameCount;
        _dueScaled = Time.PreciseNow + _wait.ScaledDuration - TimeTolerance;
        _dueReal = Time.PreciseReal + _wait.RealDuration - TimeTolerance;
        if (_wait.Steps is { } nested && IsRunning)
            _steps.Push(nested);
    }
}
