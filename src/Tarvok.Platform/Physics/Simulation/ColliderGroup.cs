namespace Tarvok.Platform;

/// <summary>
/// Colliders that move as one: all those of a body, or a single piece of scenery. One box and one set of layers stand
/// for the whole group, so an enemy of fifty spheres costs one test until something comes near it.
/// </summary>
internal sealed class ColliderGroup(BodyMotion? motion)
{
    public BodyMotion? Motion { get; } = motion;

    public List<Collider> Colliders { get; } = [];

    public Bounds Extent { get; private set; } = Bounds.Nowhere;

    /// <summary>One bit for each layer that a collider of the group is on.</summary>
    public int Layers { get; private set; }

    /// <summary>How far the group expects to move in the current step.</summary>
    public Vector3 Travel => Motion?.Travel ?? Vector3.Zero;

    public bool IsDynamic => Motion is { Body.IsKinematic: false };

    /// <summary>Puts every collider where its transform is, seen from the body's simulated pose.</summary>
    public void Place()
    {
        var drawnToSimulated = Motion?.DrawnToSimulated() ?? Matrix4x4.Identity;
        var (extent, layers) = (Bounds.Nowhere, 0);
        foreach (var collider in Colliders)
        {
            collider.Place(collider.Transform.LocalToWorld * drawnToSimulated);
            extent = extent.Join(collider.Extent);
            layers |= 1 << collider.SceneObject.Layer;
        }

        (Extent, Layers) = (extent, layers);
    }
}
