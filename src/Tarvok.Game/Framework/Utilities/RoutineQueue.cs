namespace Tarvok.Framework;

/// <summary>Runs routines strictly one after another, each starting in the frame in which the last one ends.</summary>
public class RoutineQueue(Component owner) : OwnedLoop(owner)
{
    private readonly Queue<IEnumerator<Wait>> _actions = new();

    /// <summary>How many routines are waiting; the running one is not counted.</summary>
    public override int Count => _actions.Count;

    public void EnqueueAction(IEnumerator<Wait> routine)
    {
        _actions.Enqueue(routine);
        EnsureLooping();
    }

    protected override Wait Advance() => Wait.For(_owner.StartRoutine(_actions.Dequeue()));
}
