using System.Runtime.InteropServices;

namespace Tarvok.Platform;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the children. To move or remove them while iterating, take <c>ToArray()</c> first.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => Children.Length;

    /// <summary>The place among the parent's children; setting it clamps. A root's is always 0.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform Child(int index) => Children[index];

    /// <summary>Finds a child by name, or a deeper descendant by names joined with slashes.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsWithin(SceneElement ancestor) => this == ancestor.Transform || Parent?.IsWithin(ancestor) == true;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root when that is absent.</summary>
    public void SetParent(SceneElement? parent, bool keepWorldPose = true)
    {
        var newParent = parent?.Transform.OrNull();
        if (newParent == Parent || IsDestroyed)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{HierarchyPath}' cannot be put under its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SceneObject.IsPersistentRoot = newParent is null && SceneObject.IsPersistent;
        Unlink();
        Link(newParent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.CopySign(Divide(scale, newParent?.WorldScale ?? Vector3.One), LocalScale);
        }

        TellReparented();
        Stage.Current.UpdateActivity(SceneObject);
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Transform = this;
        // A copy arrives with its original's relatives and cache.
        _children = null;
        _isStale = true;
        Link(parent);
    }

    internal override void FinishDestruction()
    {
        IsDestroyed = true;
        Unlink();
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    private void TellReparented()
    {
        foreach (var component in SceneObject.Components)
            component.OnReparented();
        foreach (var child in Children)
            child.TellReparented();
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        else if (!SceneObject.AwaitsWaking)
            Stage.Current.AddRoot(SceneObject);

        MarkMoved();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void Unlink()
    {
        var parent = Parent;
        Parent = null;
        if (parent is not null)
            parent._children!.Remove(this);
        else if (SceneObject.IsDestroyed)
            Stage.Current.LoseRoot();
        else
            Stage.Current.RemoveRoot(SceneObject);

        parent?.OnChildrenChanged();
    }
}
