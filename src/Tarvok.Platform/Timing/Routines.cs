/*
 * Runs a new routine's first steps at once, and lists it for later phases only if it is still
 * running.
 */
namespace Tarvok.Platform;

/// <summary>The routines in progress, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly LaunchLocal<List<Routine>> Waiting = new(() => []);

    public static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (!routine.IsRunning)
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");

        routine.Resume(FramePhase.Frame);
        if (routine.IsRunning)
            Waiting.Value.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    public static void Resume(FramePhase phase)
    {
        var waiting = Waiting.Value;
        // The count is fixed beforehand: routines that a step starts have already run in Start,
        // and wait for the next pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Resume(phase);
        // Removing only after the loop keeps its indexes valid.
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
