namespace Tarvok.Platform;

/// <summary>
/// A scene object, its transform or one of its components. Any of the three leads to the others, so any can be given
/// where a parent, a template or a place to search is wanted.
/// </summary>
public abstract class SceneElement : EngineObject
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string HierarchyPath => Transform.Parent is { } parent ? $"{parent.HierarchyPath}/{Name}" : Name;

    /// <summary>The object's first component of a type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{HierarchyPath}' has no {typeof(T).Name}.");

    /// <summary>The object's first component of a type or interface. Its transform and itself count too.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T ?? SceneObject as T;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsSearched(includeInactive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this object and its descendants, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Like <see cref="AllInChildren{T}"/>, but appends to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        if ((Transform as T ?? SceneObject as T) is { } own)
            matches.Add(own);

        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsSearched(includeInactive))
                child.CollectInChildren(matches, includeInactive);
        }
    }

    internal abstract void FinishDestruction();
}
