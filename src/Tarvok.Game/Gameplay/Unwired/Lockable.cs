namespace Tarvok;

/// <summary>Something that the aim laser can lock on to.</summary>
public class Lockable : Component
{
    // The bounds to use without a collider.
    public Vector3 center;
    public Vector3 size;
    public Collider? col;

    public bool NoCollider => !col.Exists;

    public Bounds GetBounds() => col.OrNull()?.Bounds ?? Bounds.Around(center, size);
}
