/*
 * DoRoutine starts the caller's routine on one shared, persistent runner, which it creates when
 * there is none. Perform wraps each routine and counts those still running, so with two started,
 * the first to end leaves the runner alive and the second destroys it.
 */
namespace Tarvok.Framework;

/// <summary>
/// Runs routines for code that has no component. It outlives scene loads and goes with its last routine.
/// </summary>
public class StaticRoutineRunner : Component
{
    private static readonly LaunchLocal<StaticRoutineRunner?> Shared = new();

    private int _running;

    private static StaticRoutineRunner? mInstance
    {
        get => Shared.Value.OrNull();
        set => Shared.Value = value;
    }

    public static void DoRoutine(IEnumerator<Wait> routine)
    {
        var runner = mInstance ??= Create();
        runner.StartRoutine(runner.Perform(routine));
    }

    protected override void OnCreated() => mInstance ??= this;

    protected override void OnApplicationQuit() => mInstance = null;

    private static StaticRoutineRunner Create()
    {
        var host = new SceneObject(nameof(StaticRoutineRunner));
        host.Persist();
        return host.Add(new StaticRoutineRunner());
    }

    private IEnumerator<Wait> Perform(IEnumerator<Wait> routine)
    {
        _running++;
        yield return Wait.For(StartRoutine(routine));
        if (--_running > 0)
            yield break;

        // Cleared before the host is destroyed, so that a later DoRoutine creates a new runner.
        mInstance = null;
        SceneObject.Destroy();
    }
}
