namespace Tarvok.Platform;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">The unit normal of the other collider's surface there.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
