using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>The running objects of a launch, and the bookkeeping behind their life cycle.</summary>
internal sealed class Stage
{
    private static readonly LaunchLocal<Stage> PerLaunch = new(() => new Stage());

    private readonly HookList _firstFrame = new(Hooks.FirstFrame);
    private readonly List<SceneElement> _doomed = [];

    // Used as a stack: a hook that switches other objects pushes its batch above the one being told.
    private readonly List<Component> _toTell = [];
    private List<SceneObject>? _underConstruction;

    public static Stage Current => PerLaunch.Value;

    private readonly List<SceneObject> _roots = [];

    /// <summary>Roots destroyed while the doomed are destroyed, which the list still holds until that is over.</summary>
    private bool _hasLostRoots;

    private bool _isDestroyingDoomed;

    /// <summary>The objects without a parent, in the order in which they became roots.</summary>
    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(_roots);

    /// <summary>The objects made so far by the innermost <see cref="Construct{T}"/>.</summary>
    public IReadOnlyList<SceneObject> UnderConstruction => _underConstruction ?? [];

    public HookList PhysicsStep { get; } = new(Hooks.PhysicsStep);

    public HookList Frame { get; } = new(Hooks.Frame);

    public HookList AfterFrame { get; } = new(Hooks.AfterFrame);

    public void Enlist(Component component)
    {
        _firstFrame.Offer(component);
        PhysicsStep.Offer(component);
        Frame.Offer(component);
        AfterFrame.Offer(component);
    }

    public void RunFirstFrameSteps()
    {
        while (!_firstFrame.IsEmpty)
            _firstFrame.Run();
    }

    /// <summary>Keeps a new object from running, if it is being made inside <see cref="Construct{T}"/>.</summary>
    public bool TryKeepAsleep(SceneObject made)
    {
        _underConstruction?.Add(made);
        return _underConstruction is not null;
    }

    /// <summary>Holds what <paramref name="build"/> makes, then wakes it all together or leaves it dormant.</summary>
    public T Construct<T>(Func<T> build, bool wake)
    {
        if (wake && _underConstruction is not null)
            return build();

        var outer = _underConstruction;
        var made = _underConstruction = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            _underConstruction = outer;
        }

        var tops = made.FindAll(each => each.Exists && each.Transform.Parent?.SceneObject.AwaitsWaking != true);
        foreach (var each in made)
            each.AwaitsWaking = !wake && each.Transform.Parent is null;
        if (wake)
            Wake(tops);
        return result;
    }

    /// <summary>
    /// Runs one part of a build that is made ahead. What the part makes stays held, as inside <see cref="Construct{T}"/>,
    /// and joins <paramref name="made"/> until <see cref="WakeAhead"/>.
    /// </summary>
    public void ConstructAhead(Action part, List<SceneObject> made)
    {
        var outer = _underConstruction;
        var ahead = _underConstruction = [];
        try
        {
            part();
        }
        finally
        {
            _underConstruction = outer;
            made.AddRange(ahead);
        }
    }

    /// <summary>Wakes the parts of a build made ahead just as <see cref="Construct{T}"/> wakes one made at once.</summary>
    public void WakeAhead(List<SceneObject> made)
    {
        if (_underConstruction is not null)
        {
            _underConstruction.AddRange(made);
            return;
        }

        var tops = made.FindAll(each => each.Exists && each.Transform.Parent?.SceneObject.AwaitsWaking != true);
        foreach (var each in made)
            each.AwaitsWaking = false;
        Wake(tops);
    }

    /// <summary>Wakes a held root as if it had just been copied.</summary>
    public void Release(SceneObject root)
    {
        if (_underConstruction is not null)
        {
            _underConstruction.Add(root);
            return;
        }

        root.AwaitsWaking = false;
        Wake([root]);
    }

    public void UpdateActivity(SceneObject changed)
    {
        int first = _toTell.Count;
        changed.UpdateActivity(_toTell);
        TellFrom(first);
    }

    public void Doom(SceneElement element) => _doomed.Add(element);

    /// <summary>An object that has just become a root, at the end of the order.</summary>
    public void AddRoot(SceneObject root) => _roots.Add(root);

    /// <summary>A root that has just been given a parent.</summary>
    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>
    /// A root that has just been destroyed. Hundreds of them may go in one frame's destruction, and a search of the list
    /// for each would cost their square, so those leave it together when the destruction is over.
    /// </summary>
    public void LoseRoot()
    {
        _hasLostRoots = true;
        if (!_isDestroyingDoomed)
            DropLostRoots();
    }

    public void DestroyDoomed()
    {
        _isDestroyingDoomed = true;
        try
        {
            for (int i = 0; i < _doomed.Count; i++)
                _doomed[i].FinishDestruction();
        }
        finally
        {
            _isDestroyingDoomed = false;
        }

        _doomed.Clear();
        DropLostRoots();
    }

    /// <summary>Disables all the trees before it destroys any, and goes on until none is left behind.</summary>
    public void DestroyRoots(bool includePersistent)
    {
        while (_roots.FindAll(root => includePersistent || !root.IsPersistentRoot) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving)
                root.Destroy();
            DestroyDoomed();
        }
    }

    private void DropLostRoots()
    {
        if (!_hasLostRoots)
            return;

        _roots.RemoveAll(static root => root.IsDestroyed);
        _hasLostRoots = false;
    }

    private void Wake(List<SceneObject> tops)
    {
        int first = _toTell.Count;
        foreach (var top in tops)
        {
            if (top.Transform.Parent is null)
                AddRoot(top);
            top.UpdateActivity(_toTell);
        }

        TellFrom(first);
    }

    private void TellFrom(int first)
    {
        int end = _toTell.Count;
        for (int i = first; i < end; i++)
            _toTell[i].FollowActivity();
        _toTell.RemoveRange(first, end - first);
    }
}
