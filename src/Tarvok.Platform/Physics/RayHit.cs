namespace Tarvok.Platform;

/// <summary>What a cast met first.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">The point of its surface that was hit, in world space.</param>
/// <param name="Normal">The unit normal of the surface there.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
