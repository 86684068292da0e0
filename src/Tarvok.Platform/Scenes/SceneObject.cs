using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>A node of the scene: a transform, the components that give it behaviour, and an on/off switch.</summary>
public sealed class SceneObject : SceneElement
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _isDoomed;

    /// <param name="name">Shown in messages, and found by <see cref="SceneGraph.FindNamed"/>.</param>
    /// <param name="parent">None makes a root of the current scene.</param>
    /// <param name="transform">A new transform of a derived kind, such as a rectangle of the interface.</param>
    public SceneObject(string name, SceneElement? parent = null, Transform? transform = null)
    {
        Name = name;
        SceneObject = this;
        Transform = transform ?? new Transform();
        AwaitsWaking = Stage.Current.TryKeepAsleep(this);
        Transform.Attach(this, parent?.Transform);
        UpdateActivity(changed: null);
    }

    public override string Name { get; set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the object runs: it and all its ancestors are active, in a scene that is awake.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True for every object of a tree whose root survives scene changes.</summary>
    public bool IsPersistent => Transform.Root.SceneObject.IsPersistentRoot;

    /// <summary>True for every object of a template, and of a tree that is still being built.</summary>
    public bool IsDormant => AwaitsWaking || Transform.Parent is { SceneObject.IsDormant: true };

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal bool AwaitsWaking { get; set; }

    internal bool IsPersistentRoot { get; set; }

    /// <summary>Builds objects and wires them whole before any of their components is told it was created.</summary>
    public static T Build<T>(Func<T> build) => Stage.Current.Construct(build, wake: true);

    /// <summary>Adds a component, which is created and enabled at once if the object is running.</summary>
    public T Add<T>(T component) where T : Component
    {
        Adopt(component);
        component.FollowActivity();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        Stage.Current.UpdateActivity(this);
    }

    /// <summary>Lets a root object survive scene changes. A child always shares its root's fate.</summary>
    public void Persist()
    {
        if (Transform.Parent is null)
            IsPersistentRoot = true;
    }

    /// <summary>Stops the object and its descendants now, and destroys them at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDoomed)
            return;

        _isDoomed = true;
        Stage.Current.Doom(this);
        Stage.Current.UpdateActivity(this);
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of scaled time.</summary>
    public void Destroy(float seconds) => Routines.Start(DestroyAfter(seconds), owner: null);

    /// <summary>Destroys the object before returning. Never call it on something that is being iterated.</summary>
    public void DestroyNow()
    {
        Destroy();
        FinishDestruction();
    }

    internal bool IsSearched(bool includeInactive) => !_isDoomed && (IsActive || includeInactive);

    internal void Adopt(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Brings the tree's activity up to date, and lists the components that have yet to hear of it.</summary>
    internal void UpdateActivity(List<Component>? changed)
    {
        bool isRunning = IsActive && !AwaitsWaking && !_isDoomed &&
            (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
        if (isRunning == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isRunning;
        changed?.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActivity(changed);
    }

    internal override void FinishDestruction()
    {
        if (IsDestroyed)
            return;

        // Each of these removes itself from its list, and a component's last words may remove others.
        _isDoomed = true;
        while (_components.Count > 0)
            _components[0].FinishDestruction();
        while (Transform.ChildCount > 0)
            Transform.Child(0).SceneObject.FinishDestruction();

        IsDestroyed = true;
        Transform.FinishDestruction();
    }

    private IEnumerator<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
