namespace Tarvok.Platform;

/// <summary>Every enabled collider, sorted into groups by the body that it belongs to.</summary>
internal sealed class ColliderSet
{
    private readonly List<ColliderGroup> _groups = [];
    private readonly List<Collider> _unsorted = [];
    private readonly List<ColliderGroup> _grown = [];
    private uint _lastId;

    /// <summary>The groups, with colliders that were enabled a moment ago already sorted in and placed.</summary>
    public List<ColliderGroup> Groups
    {
        get
        {
            if (_unsorted.Count > 0)
                SortIn();
            return _groups;
        }
    }

    /// <summary>Sorting waits until the groups are needed, by when the collider's body is there too.</summary>
    public uint Add(Collider collider)
    {
        _unsorted.Add(collider);
        return ++_lastId;
    }

    public void Remove(Collider collider)
    {
        if (collider.Group is not { } group)
            return;

        collider.Group = null;
        group.Colliders.Remove(collider);
        group.Motion?.ForgetShape();
        if (group.Colliders.Count == 0)
            _groups.Remove(group);
    }

    /// <summary>Has a collider look for its body again, after a body above it came or went.</summary>
    public void Resort(Collider collider)
    {
        Remove(collider);
        _unsorted.Add(collider);
    }

    public void PlaceAll()
    {
        foreach (var group in Groups)
            group.Place();
    }

    public void SortIn()
    {
        foreach (var collider in _unsorted)
        {
            if (collider.IsRunning && collider.Group is null)
                Join(collider, collider.AttachedBody?.Motion?.Group ?? new ColliderGroup(null));
        }

        foreach (var group in _grown)
            group.Place();
        _unsorted.Clear();
        _grown.Clear();
    }

    private void Join(Collider collider, ColliderGroup group)
    {
        if (group.Colliders.Count == 0)
            _groups.Add(group);
        if (_grown.Count == 0 || _grown[^1] != group)
            _grown.Add(group);

        collider.Group = group;
        group.Colliders.Add(collider);
        group.Motion?.ForgetShape();
    }
}
