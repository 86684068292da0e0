/*
 * Turns the touches found during a step into one-time notices to components on both sides.
 * AddOverlap and AddTouch queue a pair only when BeginsNow finds it new. Deliver then tells the
 * listeners, empties the queues and keeps this step's pairs to compare the next step with, so it
 * has to run once after the touches of each step. A pair that stays in touch is not queued again
 * until a step has passed without it.
 */
namespace Tarvok.Platform;

/// <summary>Remembers which colliders touched in the last step, and tells listeners of those that begin to.</summary>
internal sealed class ContactReports
{
    private readonly List<(Collider First, Collider Second)> _entries = [];
    private readonly List<(Collider First, Collider Second, ContactPoint Contact)> _collisions = [];
    private readonly List<Component> _listeners = [];
    private HashSet<(uint, uint)> _touching = [];
    private HashSet<(uint, uint)> _touchedBefore = [];

    public void AddOverlap(Collider first, Collider second)
    {
        if (BeginsNow(first, second))
            _entries.Add((first, second));
    }

    public void AddTouch(Collider first, Collider second, in ContactPoint contact)
    {
        if (BeginsNow(first, second))
            _collisions.Add((first, second, contact));
    }

    /// <summary>
    /// Tells the listeners. A pair is skipped when an earlier report has switched one of the two off.
    /// </summary>
    public void Deliver()
    {
        foreach (var (first, second) in _entries)
        {
            if (first.IsRunning && second.IsRunning)
                TellBoth<ITriggerListener>(first, second, default, static (to, it) => to.OnTriggerEntered(it.Other));
        }

        foreach (var (first, second, contact) in _collisions)
        {
            if (first.IsRunning && second.IsRunning)
                TellBoth<ICollisionListener>(first, second, contact, static (to, it) => to.OnCollisionStarted(it));
        }

        _entries.Clear();
        _collisions.Clear();
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        // After the swap this is the set from one step earlier, emptied for reuse.
        _touching.Clear();
    }

    /// <summary>
    /// Has to run for old touches too, since it also records the pair for the next step. The
    /// smaller id goes first, so (7, 3) and (3, 7) are one key. Further pieces of the same pair
    /// fail the Add, which leaves the first contact as the one reported.
    /// </summary>
    private bool BeginsNow(Collider first, Collider second)
    {
        var pair = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));
        return _touching.Add(pair) && !_touchedBefore.Contains(pair);
    }

    private void TellBoth<T>(Collider first, Collider second, in ContactPoint contact, Action<T, Collision> tell)
        where T : class
    {
        // Both sides are gathered first, because telling one may take the other's collider away.
        Gather<T>(first);
        var firstCount = _listeners.Count;
        Gather<T>(second);

        for (var i = 0; i < _listeners.Count; i++)
        {
            // Each side is told of the other: with two listeners gathered for the first collider,
            // indexes 0 and 1 get the second collider and a reversed normal, and index 2 onward
            // gets the first.
            var collision = i < firstCount
                ? new Collision(second, contact.OnSecond, -contact.Normal)
                : new Collision(first, contact.OnFirst, contact.Normal);
            try
            {
                // An earlier listener may have switched this one off.
                if (_listeners[i].IsRunning && _listeners[i] is T listener)
                    tell(listener, collision);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        _listeners.Clear();
    }

    private void Gather<T>(Collider collider)
    {
        GatherOn<T>(collider.SceneObject);
        // The body's object hears of its colliders on other objects, but is not gathered twice
        // when it holds the collider itself.
        if (collider.Group?.Motion?.Body.SceneObject is { } holder && holder != collider.SceneObject)
            GatherOn<T>(holder);
    }

    private void GatherOn<T>(SceneObject holder)
    {
        foreach (var component in holder.Components)
        {
            if (component is T)
                _listeners.Add(component);
        }
    }
}
