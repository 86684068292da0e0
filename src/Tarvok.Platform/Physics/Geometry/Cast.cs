namespace Tarvok.Platform;

/// <summary>
/// A sphere, or with no radius a ray, sent along a line; it keeps the nearest hit of those it is tried on.
/// </summary>
internal struct Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance)
{
    private readonly Convex _probe = Convex.Sphere(origin, radius);

    public RayHit? Nearest { get; private set; }

    private readonly float Reach => Nearest?.Distance ?? maxDistance;

    public readonly bool MayReach(in Bounds extent) =>
        extent.IsInPathOf(_probe.Center, direction, _probe.Radius, Reach);

    public void Try(Collider collider)
    {
        foreach (ref readonly var piece in collider.Pieces)
        {
            if (MayReach(piece.Extent)
                && Intersection.Sweep(_probe, piece, direction, Reach, out var distance, out var contact))
            {
                Nearest = new RayHit(collider, contact.OnSecond, -contact.Normal, distance);
            }
        }
    }
}
