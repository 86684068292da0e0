namespace Tarvok.Platform;

/// <summary>
/// A shape that follows its transform and can be touched, entered and hit by casts. It is part of the nearest
/// <see cref="PhysicsBody"/> on or above its object; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] private Convex[]? _pieces;
    [NotCopied] private Matrix4x4? _placement;
    [NotCopied] private Bounds _extent;
    [NotCopied] private HashSet<Collider>? _ignored;

    /// <summary>A trigger stops nothing and is not hit by casts; it only reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public PhysicsBody? AttachedBody => FindInParents<PhysicsBody>();

    /// <summary>The world-aligned box around the shape, where its transform now puts it.</summary>
    public Bounds Bounds
    {
        get
        {
            Place(Transform.LocalToWorld);
            return Pieces.IsEmpty ? Bounds.Around(Transform.Position, Vector3.Zero) : _extent;
        }
    }

    /// <summary>The shape in world space, as last placed.</summary>
    internal ReadOnlySpan<Convex> Pieces => _pieces;

    internal ref readonly Bounds Extent => ref _extent;

    /// <summary>New at every enabling, so that a collider switched off and on enters its triggers afresh.</summary>
    internal uint Id { get; private set; }

    [field: NotCopied]
    internal ColliderGroup? Group { get; set; }

    internal void Place(in Matrix4x4 placement)
    {
        if (_placement == placement)
            return;

        _placement = placement;
        _pieces = Shape(placement, _pieces ?? []);
        _extent = Bounds.Nowhere;
        foreach (ref readonly var piece in Pieces)
            _extent = _extent.Join(piece.Extent);
    }

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore) =>
        _ = ignore ? (_ignored ??= []).Add(other) : _ignored?.Remove(other);

    /// <summary>
    /// Gives the shape's pieces under a world matrix, in the array offered when that is the right size.
    /// </summary>
    private protected abstract Convex[] Shape(in Matrix4x4 placement, Convex[] pieces);

    /// <summary>Sets a dimension of the shape, so that the pieces are made anew.</summary>
    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        _placement = null;
    }

    private protected static Convex[] Only(in Convex piece, Convex[] pieces)
    {
        if (pieces.Length != 1)
            return [piece];

        pieces[0] = piece;
        return pieces;
    }

    internal override void OnReparented()
    {
        if (Group is not null)
            PhysicsWorld.Current.Colliders.Resort(this);
    }

    protected override void OnEnabled() => Id = PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Colliders.Remove(this);
}
