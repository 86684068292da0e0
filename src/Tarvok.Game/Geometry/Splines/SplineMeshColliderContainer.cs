/*
 * Ties a mesh collider to the piece it belongs to, so that code holding the collider's object can
 * find the piece's entries in the tiler's lists. Mesh, flags and material are passed straight
 * through to the wrapped collider, and no copy is kept here.
 */
namespace Corvane.Internal.Spline;

/// <summary>The collider of one piece of a tiled spline.</summary>
public sealed class SplineMeshColliderContainer : Component
{
    /// <summary>The piece's index.</summary>
    public int id;

    [Wired] public MeshCollider meshCollider = null!;

    public Mesh? sharedMesh
    {
        get => meshCollider.Mesh;
        set => meshCollider.Mesh = value;
    }

    public bool convex
    {
        get => meshCollider.IsConvex;
        set => meshCollider.IsConvex = value;
    }

    public bool isTrigger
    {
        get => meshCollider.IsTrigger;
        set => meshCollider.IsTrigger = value;
    }

    public PhysicsMaterial? sharedMaterial
    {
        get => meshCollider.Material;
        set => meshCollider.Material = value;
    }

    /// <summary>
    /// Fills in meshCollider at once, since every property here reads through it.
    /// </summary>
    public static SplineMeshColliderContainer Create(SceneElement? parent = null)
    {
        var holder = new SceneObject("colliderContainer", parent);
        return holder.Add(new SplineMeshColliderContainer { meshCollider = holder.Add<MeshCollider>() });
    }
}
